namespace Qel.Engine;

/// <summary>
/// The control that a pointer, or a key standing for one, last clicked, and when. What comes up soon after, as a box
/// with a request's answer, may be what that click asked for.
/// </summary>
public static class LastClick
{
    public static SceneObject? Control { get; private set; }

    /// <summary>The real time of the click, as <see cref="Clock.PreciseRealTime"/> gives it.</summary>
    public static double At { get; private set; } = double.NegativeInfinity;

    /// <summary>Noted before the control hears of the click, so that what the click opens at once finds it here.</summary>
    internal static void Note(SceneObject control)
    {
        Control = control;
        At = Clock.PreciseRealTime;
    }

    internal static void Reset()
    {
        Control = null;
        At = double.NegativeInfinity;
    }
}
