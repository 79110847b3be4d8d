namespace Qel.Engine;

/// <summary>
/// How long something that changed on screen by itself is there before a player can answer it. He takes a fifth to a
/// quarter of a second to see what has just come or gone, and as long again to stop the keys that he had begun to
/// strike for what lay there before, as the Enter and the first letters of a line, or the Enter meant for a box that
/// has just stepped aside; nor has he read a box by then.
/// </summary>
public static class SeeingTime
{
    public const float Seconds = 0.6f;
}
