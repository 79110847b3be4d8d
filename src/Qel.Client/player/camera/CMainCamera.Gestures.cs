namespace Qel;

// Taps, swipes and pinches on the world. The mouse wheel pinches.
public partial class CMainCamera
{
    public const float c_fCamRotYLimit = 45;
    private const float DegreesPerPixel = 0.2f;
    private const float SpringBackSpeed = 180;

    /// <summary>The developer panel is shown, and taps inside <see cref="m_rcGuiPanel"/> are its own.</summary>
    public bool m_blLocalPanel;

    /// <summary>In pixels from the top left.</summary>
    public Rect m_rcGuiPanel;

    private bool m_blCamRotY;
    private float m_fCamRotYOffset;
    private bool m_blSwipeGesture;
    private TapGesture? m_Tap1Gesture;
    private SwipeGesture? m_SwipeGesture;
    private PinchGesture? m_ScaleGesture;

    /// <summary>Keeps a swipe's turn, which otherwise springs back.</summary>
    public bool CamRotY
    {
        get => m_blCamRotY;
        set => m_blCamRotY = value;
    }

    public float CamRotYOffset
    {
        get => m_fCamRotYOffset;
        set => m_fCamRotYOffset = value;
    }

    private static bool IsViewCovered =>
        CSleepMode.IsOn || (CUIResources.HasInstance && CUIResources.s_Instance.m_DevBox.IfAlive is { m_blShow: true });

    private IEnumerable<Gesture> AllGestures =>
        new Gesture?[] { m_Tap1Gesture, m_SwipeGesture, m_ScaleGesture }.OfType<Gesture>();

    public void AddAllGestures()
    {
        foreach (var gesture in AllGestures)
            Gestures.Add(gesture);
    }

    public void RemoveAllGestures()
    {
        foreach (var gesture in AllGestures)
            Gestures.Remove(gesture);

        // A swipe that is cut off never reports its end, and would block every later tap.
        m_blSwipeGesture = false;
    }

    public void RemoveSwipeGesture()
    {
        if (m_SwipeGesture is not null)
            Gestures.Remove(m_SwipeGesture);
    }

    private void CreateGestures()
    {
        m_Tap1Gesture = new TapGesture();
        m_Tap1Gesture.Updated += Tap1GestureUpdated;
        m_SwipeGesture = new SwipeGesture();
        m_SwipeGesture.Updated += SwipeGestureUpdated;
        m_ScaleGesture = new PinchGesture();
        m_ScaleGesture.Updated += ScaleGestureUpdated;
        AddAllGestures();
    }

    private void DropGestures()
    {
        RemoveAllGestures();
        m_Tap1Gesture = null;
        m_SwipeGesture = null;
        m_ScaleGesture = null;
    }

    private void Tap1GestureUpdated(Gesture tap)
    {
        if (CSleepMode.IsOn || m_blSwipeGesture || tap.State != GestureState.Ended)
            return;
        if (m_blLocalPanel && m_rcGuiPanel.Contains(tap.StartFocus with { Y = Display.Size.Y - tap.StartFocus.Y }))
            return;

        // A tap can open a window under the pointer, as a shop's over its keeper, which a double-click must not press.
        SecondClick.Guard(tap.StartFocus);
        Me?.OnPicking(tap.StartFocus, false);
    }

    private void SwipeGestureUpdated(Gesture swipe)
    {
        bool isRunning = swipe.State is GestureState.Began or GestureState.Executing;

        // The keys can start the joystick in the middle of a swipe, whose end must still be heard.
        bool endsOurs = m_blSwipeGesture && !isRunning;
        if (Me is not { } me || (!endsOurs && (IsViewCovered || me.JoystickExecuted)))
            return;
        if (CDevBox.s_blCamRotY)
        {
            TurnBy(swipe);
            return;
        }

        if (isRunning)
            me.OnSwiping(swipe.Focus, swipe.State == GestureState.Began);
        m_blSwipeGesture = isRunning;
        if (me.IsAlive())
            Hud.Main?.UIRaiderHUD.IfAlive?.m_bDragSearch = isRunning;
    }

    private void TurnBy(Gesture swipe)
    {
        m_blSwipeGesture = swipe.State == GestureState.Executing;
        if (!m_blSwipeGesture)
            return;

        float offset = m_fCamRotYOffset + swipe.Delta.X * DegreesPerPixel;
        m_fCamRotYOffset = Maths.Clamp(offset, -c_fCamRotYLimit, c_fCamRotYLimit);
        m_blForcedUpdateObjectAlpha = true;
    }

    private void SpringBackYaw()
    {
        if (m_blSwipeGesture || m_blCamRotY || m_fCamRotYOffset == 0)
            return;

        m_fCamRotYOffset = Maths.MoveTowards(m_fCamRotYOffset, 0, Clock.Delta * SpringBackSpeed);
        m_blForcedUpdateObjectAlpha = true;
    }

    private void ScaleGestureUpdated(Gesture gesture)
    {
        if (!IsViewCovered && gesture is PinchGesture { State: GestureState.Executing } pinch)
            CameraZoom(1 - pinch.ScaleMultiplier);
    }
}
