/*
 * Turns a drag into movement amounts for the listeners of JoystickExecuted. Finger gestures arrive
 * through OnGesture and held keys through ReportKeys; both end in Follow, which picks Begin,
 * MoveKnob or TurnEffect, or Rest. Rest reports a zero vector, which tells listeners that movement
 * has stopped. UpdateResolution must have recorded the home position before Rest can restore it,
 * and OnEnable sees to that.
 */
namespace Qel;

/// <summary>
/// The movement stick. In knob mode the knob follows the finger and the amount is at most 1; in effect mode an arrow
/// turns toward the finger and the amount is in pixels.
/// </summary>
public partial class CFingersJoystick : Component
{
    public bool m_MoveJoystickToGestureStartLocation = true;
    public bool m_blNobMoveType;

    /// <summary>The dead zone of the knob, in pixels.</summary>
    public float m_fMoveDist = 10;
    public Image m_JoystickImage;
    public Image? m_BackgroundImage;
    public SceneObject? m_JoystickFX;
    public float m_fJoystickPower = 2;

    /// <summary>The knob's reach, as a share of the window's width plus its height.</summary>
    public float m_fMaxExtentPercent = 0.1f;

    /// <summary>Where a touch makes the stick jump to it.</summary>
    public SceneObject? m_PlatformSpecificView;
    public Action<CFingersJoystick, Vector2>? JoystickExecuted;

    private Vector2 m_vStartCenter;
    private Vector2 m_vStartPos;
    private Vector2 m_posJoystickCenterByScreen;

    /// <summary>
    /// Null until OnStart and again after OnDestroy. AreKeysHeard is then false, so no key drag can
    /// begin.
    /// </summary>
    [field: Transient]
    public PanGesture? m_PanGesture { get; private set; }
    public bool MoveJoystickToGestureStartLocation { get; set; }

    /// <summary>How far the drag has come. Held movement keys count as a drag.</summary>
    public GestureState State => IsSteeredByKeys ? m_keyState : m_PanGesture?.State ?? GestureState.Failed;

    public bool ACTIVE
    {
        get => Node.IsActive;
        set => SetActive(value);
    }

    /// <summary>
    /// In screen pixels and computed on each read, so it follows a resize: a 1920 by 1080 window at
    /// 0.1 gives 300.
    /// </summary>
    private float Reach => m_fMaxExtentPercent * (Display.Size.X + Display.Size.Y);

    public void ResetPanGesture()
    {
        m_PanGesture?.Reset();
        if (IsSteeredByKeys)
            ReportKeys(GestureState.Possible);
    }

    /// <summary>
    /// Takes the present offset as home. Called while the stick has jumped to a finger, it would
    /// make that spot the place Rest returns to.
    /// </summary>
    public void UpdateResolution()
    {
        m_vStartPos = Node.Rect.Offset;
        m_posJoystickCenterByScreen = m_JoystickImage.Rect.ScreenRect.Center;
    }

    protected override void OnEnable() => UpdateResolution();

    protected override void OnStart()
    {
        m_BackgroundImage?.Enabled = m_blNobMoveType;
        MoveJoystickToGestureStartLocation = m_MoveJoystickToGestureStartLocation;
        // The touch area is chosen once, here. Changing MoveJoystickToGestureStartLocation later
        // alters the jump but not the view that hears touches.
        m_PanGesture = new PanGesture
        {
            View = MoveJoystickToGestureStartLocation ? m_PlatformSpecificView : m_JoystickImage.Node,
            Threshold = 0,
        };
        m_PanGesture.Updated += OnGesture;
        Gestures.Add(m_PanGesture);
    }

    protected override void OnDisable() => ResetPanGesture();

    protected override void OnDestroy()
    {
        if (m_PanGesture is not null)
            Gestures.Remove(m_PanGesture);
        m_PanGesture = null;
    }

    private void OnGesture(Gesture pan)
    {
        // A finger takes over from the keys.
        if (pan.State == GestureState.Began)
            m_keyState = GestureState.Possible;
        // Until a finger's Began clears m_keyState, other pan updates are dropped, so they cannot
        // disturb a stick held by keys.
        if (!IsSteeredByKeys)
            Follow(pan.State, pan.StartFocus, pan.Focus);
    }

    private void Follow(GestureState state, Vector2 start, Vector2 focus)
    {
        // Possible passes even with a window open, so a reset can still bring the stick to rest.
        // Other states are ignored until the windows close.
        if (!CUIManager.HasInstance || (state != GestureState.Possible && CUIManager.s_Instance.IsAnyWindowOpen()))
            return;

        if (state is GestureState.Possible or GestureState.Ended)
            Rest();
        else if (state == GestureState.Began)
            Begin(focus);
        else if (state == GestureState.Executing && m_blNobMoveType)
            MoveKnob(focus - start);
        else if (state == GestureState.Executing)
            TurnEffect(focus - m_posJoystickCenterByScreen);
    }

    private void Rest()
    {
        if (MoveJoystickToGestureStartLocation)
            Node.Rect.Offset = m_vStartPos;
        m_JoystickImage.Rect.Offset = m_vStartCenter;
        JoystickExecuted?.Invoke(this, Vector2.Zero);
        if (m_blNobMoveType)
            return;

        ShowRing(false);
        m_JoystickFX?.SetActive(false);
    }

    private void Begin(Vector2 focus)
    {
        // Keys leave the stick at home, since their focus is its own centre and not a touched
        // point.
        if (MoveJoystickToGestureStartLocation && !IsSteeredByKeys)
            Node.Rect.MoveToScreenPoint(focus);
        m_JoystickImage.Rect.Offset = m_vStartCenter;

        // Taken afresh: the stick may have jumped, or the window may have been resized.
        m_posJoystickCenterByScreen = m_JoystickImage.Rect.ScreenRect.Center;
        if (!m_blNobMoveType)
            ShowRing(true);
    }

    private void MoveKnob(Vector2 drag)
    {
        if (drag.Length() > Reach)
            drag = Vector2.Normalize(drag) * Reach;
        // Inside the dead zone nothing is reported and the knob stays where it last was. The zero
        // test matters when m_fMoveDist is 0, as AmountOf could then divide zero by zero.
        if (drag.Length() < m_fMoveDist || drag == Vector2.Zero)
            return;

        m_JoystickImage.Rect.Offset = m_vStartCenter + (drag / m_JoystickImage.PixelScale);
        JoystickExecuted?.Invoke(this, AmountOf(drag));
    }

    /// <summary>
    /// Each axis is raised to the power on its own, and the signs are put back last. With Reach 300
    /// and power 2, a drag of (180, -240) has shares (0.6, 0.8) and gives (0.36, -0.64).
    /// </summary>
    private Vector2 AmountOf(Vector2 drag)
    {
        Vector2 share = Vector2.Abs(drag) / Reach;
        var amount = new Vector2(MathF.Pow(share.X, m_fJoystickPower), MathF.Pow(share.Y, m_fJoystickPower));
        // A power below 1 enlarges the shares, so each axis is weighted by its part of their sum.
        // At power 0.5, shares (0.6, 0.8) give about (0.33, 0.51) instead of (0.77, 0.89).
        if (m_fJoystickPower < 1)
            amount *= share / (share.X + share.Y);
        return Vector2.CopySign(amount, drag);
    }

    private void TurnEffect(Vector2 fromCenter)
    {
        // X comes first in Atan2, so the angle is measured from the Y axis: (0, 1) gives 0 degrees
        // and (1, 0) gives -90.
        float degrees = -float.RadiansToDegrees(MathF.Atan2(fromCenter.X, fromCenter.Y));
        m_JoystickFX?.Transform.LocalAngles = new Vector3(0, 0, degrees);
        m_JoystickFX?.SetActive(true);
        ShowRing(true);
        JoystickExecuted?.Invoke(this, fromCenter);
    }

    /// <summary>
    /// The ring and the stick's image replace each other; exactly one is enabled when both exist.
    /// </summary>
    private void ShowRing(bool isShown)
    {
        m_BackgroundImage?.Enabled = isShown;
        m_JoystickImage.Enabled = !isShown;
    }
}
