namespace Qel;

/// <summary>
/// The ink behind a popup. It keeps a list of the popups on screen, so that toasts can keep off their titles, and lets
/// Enter press a box's default button.
/// </summary>
public sealed class PopupVeil : UiComponent, IHitFilter
{
    private static readonly List<PopupVeil> s_Shown = [];

    /// <summary>
    /// The ink of a veil over another popup. A box is often as wide as the popup that asked it, whose foot and buttons
    /// then show below it, under the plain ink, as a second row of buttons; the deeper ink sets that popup behind.
    /// </summary>
    private const float InkOverAPopup = 0.85f;

    private readonly EnterKeyPress m_EnterKey = new();

    /// <summary>The veil's own ink, as its layout gave it.</summary>
    private float? m_fInk;

    [Transient]
    private VeilReach? _reach;

    private VeilReach m_Reach => _reach ??= new VeilReach(Rect);

    static PopupVeil() => Frame.WasReset += s_Shown.Clear;

    public static IReadOnlyList<PopupVeil> Shown => s_Shown;

    /// <summary>The frame in which the popup came up.</summary>
    public int ShownFrame { get; private set; }

    private double m_dShownAt;

    /// <summary>
    /// The popup answers the player's own click on the HUD, as the question that one of its buttons asks: he looks for
    /// it, and the Enter that he strikes at once is meant for it.
    /// </summary>
    private bool m_blIsAskedFor;

    /// <summary>
    /// The popup came by surprise, too lately for the player to have seen it before the keys of this frame. One that he
    /// asked for is no surprise.
    /// </summary>
    public bool IsUnseen => !m_blIsAskedFor && IsNew;

    private bool IsNew => Clock.PreciseRealTime - OnScreenAt < UnseenBoxes.Seconds;

    /// <summary>The real time from which the player can have seen the popup: at once where he asked for it.</summary>
    public double SeenTime => m_blIsAskedFor ? m_dShownAt : OnScreenAt + UnseenBoxes.Seconds;

    /// <summary>
    /// When the popup was first on screen: the frame that brings it sets it up and draws it, and it shows once that
    /// frame is done, so the next frame's start is the time, however long the setting up and the drawing took. On a
    /// slow renderer they could use up most of the moment before the player has seen anything. Until then, now.
    /// </summary>
    private double OnScreenAt
    {
        get
        {
            NoteOnScreen();
            return m_dOnScreenAt ?? Clock.PreciseRealTime;
        }
    }

    private void NoteOnScreen()
    {
        if (Clock.FrameNumber > ShownFrame)
            m_dOnScreenAt ??= Clock.PreciseRealTime;
    }

    private double? m_dOnScreenAt;

    /// <summary>The popup answers a click of the player's on a control, of the HUD or of a window, which asked for it.</summary>
    private bool m_blAnswersAClick;

    /// <summary>
    /// The popup came again in its own time, as a quest's popup once the fight that it stepped aside for is over. The
    /// click just before it, as a blow at the last foe, did not bring it, so a double-click's second is no answer to it.
    /// </summary>
    public bool HasComeByItself { get; private set; }

    /// <summary>Called just after the popup has come up again by itself.</summary>
    public void ComesByItself()
    {
        m_blIsAskedFor = false;
        m_blAnswersAClick = false;
        HasComeByItself = true;
    }

    /// <summary>
    /// The button that Enter presses while nothing lies over it, as the confirm button of a box within a window; none
    /// where the box's buttons do something that a stray key should not.
    /// </summary>
    public Button? DefaultButton { get; set; }

    /// <summary>The panel in front of the veil, which the popup's frame names "Body".</summary>
    public UiRect? Panel => Node.Child("Body") is { IsActive: true } body ? body.Rect : null;

    /// <summary>The panel's close button, which the back key presses; none for a box that asks for an answer.</summary>
    private SceneObject? FindCloseButton() => Node.Child("Body")?.Child("Heading")?.Child("Btn_Close");

    /// <summary>
    /// Offers the back key to the boxes shown within a window: the one on top is closed as its close button would close
    /// it. True when one was.
    /// </summary>
    public static bool CloseTopWithin(SceneObject window)
    {
        for (int i = s_Shown.Count - 1; i >= 0; i--)
        {
            PopupVeil veil = s_Shown[i];
            bool isWithin = veil.Node != window && veil.Node.IsWithin(window);
            if (isWithin && veil.FindCloseButton() is { IsActiveInScene: true } close && UiTap.CanReach(close))
            {
                UiTap.Tap(close);
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Whether the popup is drawn over a node: after it on the same layer, or on a layer of its own, which boxes such as
    /// the one that asks to quit stand on, over every window.
    /// </summary>
    public bool LiesOver(SceneObject node) =>
        Rect.RootCanvas != node.Rect.RootCanvas || (!node.IsWithin(Node) && ComesAfter(Node, node));

    /// <summary>Whether the popup stands over another one's panel, on the same layer or on a layer drawn over it.</summary>
    private bool IsOverAPopup()
    {
        foreach (PopupVeil other in s_Shown)
        {
            if (other == this || other.Panel is null || other.Node.IsWithin(Node))
                continue;

            Canvas? layer = Rect.RootCanvas;
            Canvas? otherLayer = other.Rect.RootCanvas;
            bool isOver =
                layer == otherLayer
                    ? ComesAfter(Node, other.Node)
                    : layer is not null && otherLayer is not null && layer.SortOrder > otherLayer.SortOrder;
            if (isOver)
                return true;
        }
        return false;
    }

    private void DeepenOverAPopup()
    {
        if (Node.Get<Image>() is not { } image)
            return;

        float ink = m_fInk ??= image.Alpha;
        image.Alpha = IsOverAPopup() ? Math.Max(ink, InkOverAPopup) : ink;
    }

    /// <summary>Whether a node comes after another in the tree's order, where a node comes after those that hold it.</summary>
    private static bool ComesAfter(SceneObject later, SceneObject earlier)
    {
        if (later.IsWithin(earlier))
            return true;

        // The two branches part below the first node that holds them both, where their order is that of its children.
        for (SceneObject branch = later; branch.Parent is { } parent; branch = parent)
        {
            if (!earlier.IsWithin(parent))
                continue;

            SceneObject other = earlier;
            while (other.Parent != parent)
                other = other.Parent!;
            return branch.SiblingIndex > other.SiblingIndex;
        }
        return false;
    }

    [Transient]
    private PressesThrough? _presses;

    private PressesThrough m_Presses => _presses ??= new PressesThrough(this);

    /// <summary>
    /// Whether a press on the popup now goes to what lies under it: the popup came up by itself too lately for the
    /// player to have seen it. One that answers his click is looked for where he clicked, and takes his next press.
    /// </summary>
    public bool LetsPressesThrough => IsNew && !m_blAnswersAClick;

    bool IHitFilter.TakesPointerAt(Vector2 screenPoint) => m_Presses.TakesPointerAt(screenPoint);

    /// <summary>Whether a press begun now at a window pixel would go through the popup to what lay there.</summary>
    public bool LetsAPressThroughAt(Vector2 screenPoint) => m_Presses.GoesThrough(screenPoint);

    /// <summary>The key presses the button only where a tap would reach it, so a box under another takes none.</summary>
    protected override void OnUpdate()
    {
        // In every frame, so that the first one after the frame that brought the popup sets its time.
        NoteOnScreen();
        DeepenOverAPopup();
        if (DefaultButton is { } button)
            m_EnterKey.TapOnRelease(button.Node.IsActiveInScene, button);
        m_Reach.Follow();
        m_Presses.ForgetThoseLetGo();
    }

    /// <summary>
    /// Every box comes up behind its veil, often under the pointer that opened it: the second click of that double-click
    /// must not answer it before it is read.
    /// </summary>
    protected override void OnEnable()
    {
        s_Shown.Add(this);
        ShownFrame = Clock.FrameNumber;
        m_dShownAt = Clock.PreciseRealTime;
        m_dOnScreenAt = null;
        m_blIsAskedFor = UnseenBoxes.IsAnswerToAHudClick();
        m_blAnswersAClick = UnseenBoxes.IsAnswerToAClick();
        HasComeByItself = false;
        m_Presses.Clear();
        m_Reach.Follow();
        DeepenOverAPopup();
        SecondClick.GuardLastPress();
    }

    protected override void OnDisable() => s_Shown.Remove(this);
}
