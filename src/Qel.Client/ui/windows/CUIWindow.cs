namespace Qel;

/// <summary>The base of every window. Without a window manager it opens and closes on its own.</summary>
public class CUIWindow : CUIBase
{
    public UI_UID m_nUID;

    protected EWindowType m_eWindowType;

    /// <summary>The child "Window". If there is one, only it is hidden, so that the window's routines go on.</summary>
    protected Transform? m_trWindow;
    protected bool m_blVisible;

    /// <summary>Without a child "Window": whether the whole object is hidden, or each of its children.</summary>
    protected bool m_blVisibleActiveCall = true;
    protected bool m_blUseEscape = true;
    protected bool m_blCloseMoveScene = true;
    protected bool m_blCloseDestroy = true;

    /// <summary>
    /// The window's layout also holds in the narrow room that the HUD takes in a narrow screen, as one 800 pixels
    /// across, where its text then draws larger. A window says so in its layout: <c>m_blNarrowForm="true"</c>.
    /// </summary>
    protected bool m_blNarrowForm;

    [Transient]
    protected bool m_bUIInitial;

    public enum EWindowType
    {
        Nomal,
        Dock,
        Popup,
        Group,
        GroupView,
    }

    public EWindowType WindowType => m_eWindowType;

    public UI_UID UID
    {
        get => m_nUID;
        protected set => m_nUID = value;
    }

    /// <summary>The window takes part in the open sequence and takes the back key.</summary>
    public bool UseEscape
    {
        get => m_blUseEscape;
        protected set => m_blUseEscape = value;
    }

    /// <summary>The manager's close-all closes the window.</summary>
    public bool CloseMoveScene
    {
        get => m_blCloseMoveScene;
        protected set => m_blCloseMoveScene = value;
    }

    /// <summary>The window lives from one opening to the next closing only.</summary>
    public bool CloseDestroy
    {
        get => m_blCloseDestroy;
        protected set => m_blCloseDestroy = value;
    }

    public bool IsInitial => m_bUIInitial;

    /// <summary>
    /// Whether the player has the window in hand while it shows, so that what the game would open over it waits for him
    /// to be done. A popup that gives its own answer, as a quest's that counts down, is the game's.
    /// </summary>
    public virtual bool IsInPlayersHands => true;

    /// <summary>As the full window on top, the window is laid out in the narrow room in a narrow screen.</summary>
    public bool HasNarrowForm => m_blNarrowForm;

    /// <summary>Set only by <see cref="CUIManager.OpenWindow"/>; most callers want <see cref="IsVisible"/>.</summary>
    public bool IsOpen { get; set; }

    private bool IsSequenced => m_blUseEscape && !IsGroupView() && m_nUID > UI_UID.MainHUD;

    public UI_UID GetUID() => m_nUID;

    public void SetUID(int nUID) => m_nUID = (UI_UID)nUID;

    public bool IsPopup() => m_eWindowType == EWindowType.Popup;

    public bool IsDock() => m_eWindowType == EWindowType.Dock;

    public bool IsGroup() => m_eWindowType == EWindowType.Group;

    public bool IsGroupView() => m_eWindowType == EWindowType.GroupView;

    public bool IsVisible() => ACTIVE && m_blVisible;

    /// <summary>Runs at creation and at every opening: an override returns early when <see cref="IsInitial"/>.</summary>
    public virtual void UIInitial()
    {
        if (m_bUIInitial)
            return;

        m_bUIInitial = true;
        m_trWindow ??= Node.Child("Window")?.Transform;
        if (m_nUID != UI_UID.None && !IsGroupView() && CUIManager.HasInstance)
            CUIManager.s_Instance.AddWindow(m_nUID, this);
    }

    public virtual void SetVisible(bool blVisible)
    {
        bool wasVisible = IsVisible();
        m_blVisible = blVisible;
        if (blVisible)
            ACTIVE = true;

        if (m_trWindow is not null)
            m_trWindow.SetActive(blVisible);
        else if (m_blVisibleActiveCall)
            ACTIVE = m_blVisible;
        else
            Node.Children.ToList().ForEach(child => child.SetActive(blVisible));

        // A window comes and goes at once: the names over the world make way for it, or come back, in this very frame.
        if (IsVisible() != wasVisible)
            HudCovers.Changed();
    }

    public virtual void Open() => OpenFrame();

    /// <summary>
    /// When a window that the back key closes last went from the screen by itself, in a frame in which the player
    /// touched nothing. Banners and notices that go by themselves all through a fight are never what the key meant.
    /// </summary>
    public static float LastClosedByItselfAt { get; private set; } = float.NegativeInfinity;

    public virtual void Close()
    {
        if (IsVisible() && m_blUseEscape && !IsGroupView() && !Input.AnythingPressed && !Input.AnythingReleased)
            LastClosedByItselfAt = Clock.Time;
        var leavesSequence = IsVisible() && IsSequenced;
        SetVisible(false);
        IsOpen = false;
        if (!CUIManager.HasInstance)
            return;

        if (leavesSequence)
            CUIManager.s_Instance.OpenSequencePop(this);
        if (m_blCloseDestroy && !IsGroupView())
        {
            m_blCloseDestroy = false;
            CUIManager.s_Instance.DestroyWindow(m_nUID);
        }
    }

    /// <summary>Offers the back key; true when the window took it.</summary>
    public virtual bool Escape()
    {
        if (!IsVisible() || !IsSequenced)
            return false;

        // A box shown within the window, as one that asks to confirm, goes before the window does.
        if (!PopupVeil.CloseTopWithin(Node))
            Close();
        return true;
    }

    /// <summary>A popup's close button closes the popup; a full window's goes all the way back to the world.</summary>
    public virtual void OnCloseButton()
    {
        if (IsVisible() && IsSequenced && !IsPopup() && CUIManager.HasInstance)
            CUIManager.s_Instance.CloseAllActivePopup();
        else
            Close();
    }

    /// <summary>
    /// Whether a finger or the mouse button is down on a part of the window that the test picks out: the player is
    /// pressing it, and his answer comes as the press ends.
    /// </summary>
    protected static bool IsPressedOn(Func<SceneObject, bool> isOnThePart)
    {
        foreach (var pointer in Input.Pointers)
        {
            if (!pointer.IsUp && Ui.HitTest(pointer.Position) is { } hit && isOnThePart(hit.Node))
                return true;
        }
        return false;
    }

    /// <summary>Receives the clicks and long presses of the window's slots.</summary>
    public virtual void OnEventBaseSlotClick(CUISlotBase slot, bool blLong, CUISlotBase.EventType type) { }

    protected override void OnCreate() => UIInitial();

    /// <summary>The plain opening, for a subclass that must get past the overrides between it and this class.</summary>
    protected void OpenFrame()
    {
        UIInitial();
        if (!IsVisible() && IsSequenced && CUIManager.HasInstance)
            CUIManager.s_Instance.OpenSequencePush(this);

        SetVisible(true);
        if (m_nUID >= UI_UID.FullUID)
            ClearWorldMessages();
    }

    private static void ClearWorldMessages()
    {
        foreach (var label in CUILabel.s_dicInitedUILabel.OfType<CHudUnitManager>().ToList())
            label.IfAlive?.RemoveTimeUnit();
        if (RepeatMessageHelper.HasInstance)
            RepeatMessageHelper.s_Instance.OffMessage();
    }
}
