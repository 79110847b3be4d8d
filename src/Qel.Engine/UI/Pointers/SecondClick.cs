namespace Qel.Engine;

/// <summary>
/// Keeps the second click of a double-click from pressing what its first click opened under the pointer. A window
/// opens where the player clicked, so the second click would land on one of its controls, which the player never saw.
/// A control that stood there before the first click takes the second as any other click, and so does one on a panel
/// that <see cref="ShowsByItself"/>. A box guards itself as it comes up, through <see cref="GuardLastPress"/>, so that
/// the click that opened it need not. The other way round, a control that its first click took away, as a box's OK
/// closes the box, leaves the second click to no one: it must not walk the hero to the ground that lay beneath. Nor
/// does the second click press a control that was not under the first, or that moved or came up again since, as the
/// line that a closed list bares or the next goods that slide into the place of goods sold out.
/// </summary>
public static class SecondClick
{
    /// <summary>The longest and widest that the two clicks of a double-click lie apart.</summary>
    public const float Seconds = 0.5f;

    public const float Pixels = 8f;

    private static Vector2 s_point;
    private static double s_time = double.NegativeInfinity;
    private static int s_frame;

    private static Vector2 s_pressPoint;
    private static double s_pressTime = double.NegativeInfinity;
    private static int s_pressFrame;

    private static Vector2 s_uiPoint;
    private static double s_uiTime = double.NegativeInfinity;
    private static SceneObject? s_uiControl;

    // The first press of the last quick burst, and the control that stood under it.
    private static Vector2 s_firstPoint;
    private static double s_firstTime = double.NegativeInfinity;
    private static int s_firstFrame;
    private static SceneObject? s_firstControl;
    private static Vector2 s_firstMiddle;
    private static ScrollView? s_firstList;
    private static Vector2 s_firstScroll;

    /// <summary>
    /// Called by a click that may open something at the point: the next press there, if it comes as soon as a
    /// double-click's, presses nothing that has opened since this frame began.
    /// </summary>
    public static void Guard(Vector2 point)
    {
        s_point = point;
        s_time = Clock.PreciseRealTime;
        s_frame = Clock.FrameNumber;
    }

    /// <summary>
    /// Called as a box comes up, which may lie under the pointer: if a press came as lately as a double-click's first,
    /// its second presses nothing that has opened since that press. A box opened by the answer to a request comes up
    /// frames after the click that sent it, and is guarded all the same.
    /// </summary>
    public static void GuardLastPress()
    {
        bool isGuarded = s_time >= s_pressTime;
        bool isSoon = Clock.PreciseRealTime - s_pressTime < Seconds;
        if (isGuarded || !isSoon)
            return;

        s_point = s_pressPoint;
        s_time = s_pressTime;
        s_frame = s_pressFrame;
    }

    /// <summary>
    /// Whether the pointer's press over a node is the guarded second click, on a control that opened after the first.
    /// A third click of the same quick burst is held as the second was, until the first lies a double-click's time
    /// behind; a press on a control that stood there before takes the guard.
    /// </summary>
    internal static bool Takes(Vector2 pressed, SceneObject over)
    {
        if (!IsGuardedPlace(pressed))
            return false;

        SceneObject control = Handlers.Nearest<IClickHandler>(over) ?? over;
        bool isHeld = control.ActiveSinceFrame >= s_frame && control.FindAbove<ShowsByItself>() is null;
        if (isHeld)
            ForgetUiPress();
        else
            Forget();
        return isHeld;
    }

    /// <summary>
    /// Whether a press as soon and as near as a double-click's second lands on a control that was not under the first,
    /// or that has moved or come up again since: what a first click puts in its own place, as the next button sliding
    /// into a row or a line behind a list that closed, was never seen by the second. A control that stood there
    /// unchanged takes it as any click, so a row or a slot double-clicked still hears both.
    /// </summary>
    internal static bool LandsOnChange(Vector2 pressed, SceneObject over)
    {
        if (!IsSecondClickAfter(pressed, s_firstPoint, s_firstTime))
        {
            NoteFirst(pressed, over);
            return false;
        }

        SceneObject control = Handlers.Nearest<IClickHandler>(over) ?? over;
        if (!HasChangedSinceFirst(control) || control.FindAbove<ShowsByItself>() is not null)
        {
            NoteFirst(pressed, over);
            return false;
        }

        // The burst's first press stays the one to compare with, so that a third click is held as the second was.
        Log.Info("A quick click on a control that its first click put in its place is kept from it.");
        return true;
    }

    /// <summary>
    /// A first press that missed the UI leaves no control to compare with: there, only one that came up since is new,
    /// as a button beside which the world was tapped stood there all along.
    /// </summary>
    private static bool HasChangedSinceFirst(SceneObject control)
    {
        bool isShownSince = control.ActiveSinceFrame >= s_firstFrame;
        if (s_firstControl is null)
            return isShownSince;

        // Rows that the player's own drag or wheel carried along have moved in his sight: a second flick starts there.
        if (HasScrolledSinceFirst(control))
            return false;

        // A press may grow a button a little about its middle, which is no move.
        bool hasMoved = Vector2.Distance(MiddleOf(control), s_firstMiddle) > 1;
        return control != s_firstControl || isShownSince || hasMoved;
    }

    /// <summary>Notes a press that missed the UI, which puts no control under its place.</summary>
    internal static void NoteFirstOnWorld(Vector2 pressed)
    {
        s_firstPoint = pressed;
        s_firstTime = Clock.PreciseRealTime;
        s_firstFrame = Clock.FrameNumber;
        s_firstControl = null;
        s_firstMiddle = pressed;
        s_firstList = null;
    }

    private static void NoteFirst(Vector2 pressed, SceneObject over)
    {
        NoteFirstOnWorld(pressed);
        s_firstControl = Handlers.Nearest<IClickHandler>(over) ?? over;
        s_firstMiddle = MiddleOf(s_firstControl);
        s_firstList = s_firstControl.FindAbove<ScrollView>();
        s_firstScroll = s_firstList is null ? Vector2.Zero : ScrollOf(s_firstList);
    }

    private static bool HasScrolledSinceFirst(SceneObject control)
    {
        ScrollView? list = control.FindAbove<ScrollView>();
        return list is not null && list == s_firstList && ScrollOf(list) != s_firstScroll;
    }

    private static Vector2 ScrollOf(ScrollView list) => list.Content?.Offset ?? Vector2.Zero;

    private static Vector2 MiddleOf(SceneObject control) =>
        control.Transform is UiRect rect ? rect.ScreenRect.Center : Vector2.Zero;

    /// <summary>
    /// Notes a press for the next, and for a box that it may open: one on the UI also keeps a quick second press at its
    /// place from the world, should the first have taken its control away.
    /// </summary>
    internal static void Note(Vector2 pressed, SceneObject? over)
    {
        // A press elsewhere ends the guard: the click after it is no double-click's second, even back at the place.
        if (!IsGuardedPlace(pressed))
            s_time = double.NegativeInfinity;

        s_pressPoint = pressed;
        s_pressTime = Clock.PreciseRealTime;
        s_pressFrame = Clock.FrameNumber;
        if (over is null)
            return;

        s_uiPoint = pressed;
        s_uiTime = Clock.PreciseRealTime;
        s_uiControl = Handlers.Nearest<IClickHandler>(over) ?? over;
    }

    /// <summary>
    /// Whether a press that misses the UI is the second click on a control that the first took away. A third click of
    /// the same burst is held as the second was.
    /// </summary>
    internal static bool FellThroughGoneControl(Vector2 pressed)
    {
        bool isGone = s_uiControl is not { IfAlive.IsActiveInScene: true };
        if (IsSecondClickAfter(pressed, s_uiPoint, s_uiTime) && isGone)
        {
            Log.Info("A quick click where the control that it followed has just gone is kept from the world.");
            s_uiTime = Clock.PreciseRealTime;
            return true;
        }

        s_uiTime = double.NegativeInfinity;
        s_uiControl = null;
        return false;
    }

    private static bool IsGuardedPlace(Vector2 pressed) => IsSecondClickAfter(pressed, s_point, s_time);

    /// <summary>
    /// Whether a press at the point now comes as soon and as near after the last press as a double-click's second;
    /// asked before the press is noted.
    /// </summary>
    public static bool RepeatsTheLastPress(Vector2 pressed) => IsSecondClickAfter(pressed, s_pressPoint, s_pressTime);

    /// <summary>Whether a press now comes as soon and as near after the one at the point as a double-click's second.</summary>
    private static bool IsSecondClickAfter(Vector2 pressed, Vector2 point, double time) =>
        Clock.PreciseRealTime - time < Seconds && Vector2.Distance(pressed, point) <= Pixels;

    /// <summary>Forgets the presses too, as when the pointers start anew.</summary>
    internal static void Reset()
    {
        Forget();
        s_pressTime = double.NegativeInfinity;
        s_firstTime = double.NegativeInfinity;
        s_firstControl = null;
        s_firstList = null;
    }

    internal static void Forget()
    {
        s_time = double.NegativeInfinity;
        ForgetUiPress();
    }

    private static void ForgetUiPress()
    {
        s_uiTime = double.NegativeInfinity;
        s_uiControl = null;
    }
}
