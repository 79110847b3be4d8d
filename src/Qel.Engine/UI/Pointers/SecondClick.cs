namespace Qel.Engine;

/// <summary>
/// Keeps the second click of a double-click from pressing what its first click opened under the pointer. A window
/// opens where the player clicked, so the second click would land on one of its controls, which the player never saw.
/// A control that stood there before the first click takes the second as any other click, and so does one on a panel
/// that <see cref="ShowsByItself"/>.
/// </summary>
public static class SecondClick
{
    /// <summary>The longest and widest that the two clicks of a double-click lie apart.</summary>
    public const float Seconds = 0.5f;

    public const float Pixels = 8f;

    private static Vector2 s_point;
    private static double s_time = double.NegativeInfinity;
    private static int s_frame;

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
    /// Whether the pointer's press over a node is the guarded second click, on a control that opened after the first;
    /// any press where a double-click's second would come takes the guard.
    /// </summary>
    internal static bool Takes(Vector2 pressed, SceneObject over)
    {
        bool isSoon = Clock.PreciseRealTime - s_time < Seconds;
        bool isNear = Vector2.Distance(pressed, s_point) <= Pixels;
        if (!isSoon || !isNear)
            return false;

        Forget();
        SceneObject control = Handlers.Nearest<IClickHandler>(over) ?? over;
        return control.ActiveSinceFrame >= s_frame && control.FindAbove<ShowsByItself>() is null;
    }

    internal static void Forget() => s_time = double.NegativeInfinity;
}
