namespace Qel.Scenarios;

/// <summary>
/// How long the random-play drill plays: a minute in the suite, or the minutes that QEL_PLAY_MINUTES names for the
/// long run.
/// </summary>
internal static class PlayLength
{
    private const double ShortMinutes = 1;

    public static readonly TimeSpan Value = TimeSpan.FromMinutes(
        double.TryParse(Environment.GetEnvironmentVariable("QEL_PLAY_MINUTES"), out var minutes)
            ? minutes
            : ShortMinutes
    );
}
