namespace Qel.Scenarios;

/// <summary>
/// How long the random-play drill plays, in the game's own clock: ten minutes in the suite, or the minutes that
/// QEL_PLAY_MINUTES names.
/// </summary>
internal static class PlayLength
{
    public const double SuiteMinutes = 10;

    public static readonly TimeSpan Value = TimeSpan.FromMinutes(
        double.TryParse(Environment.GetEnvironmentVariable("QEL_PLAY_MINUTES"), out var minutes)
            ? minutes
            : SuiteMinutes
    );
}
