namespace Qel.Sandbox;

/// <summary>Where something that runs in timed stages stands, in an operator's chat line.</summary>
internal static class StageStanding
{
    /// <summary>
    /// "The siege week: war, 1800 s left." A stage whose end has come, and which moves on within the step, has none
    /// left rather than less than none.
    /// </summary>
    public static string Of(string title, string stage, long end, long now) =>
        $"{title}: {stage}, {Math.Max(0, end - now)} s left.";
}
