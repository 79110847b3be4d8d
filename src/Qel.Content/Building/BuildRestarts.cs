namespace Qel.Content;

/// <summary>
/// Starts the content's building process again when the system kills it. On a crowded machine the system kills the
/// largest process when memory runs out, which is the one that builds. The steps that it had finished stay built, and
/// the builder's lock lets a build that another process has taken over end first; what a killed build had half written
/// is stale to the next build and to the check that follows it, so it is never read as built.
/// </summary>
public static class BuildRestarts
{
    /// <summary>The builds that are started before builds that are killed are given up on.</summary>
    public const int Attempts = 3;

    /// <summary>Runs builds until one ends by itself, and returns how that one ended, be it built or failed.</summary>
    /// <param name="build">Runs one build to its end; null when it was stopped on purpose, which starts none again.</param>
    /// <param name="tell">Where each new start after a killed build is told.</param>
    /// <returns>Null when a build was stopped on purpose.</returns>
    /// <exception cref="ContentException">The builds were killed at every attempt.</exception>
    public static BuildEnding? Run(Func<BuildEnding?> build, Action<string> tell)
    {
        for (var attempt = 1; ; attempt++)
        {
            BuildEnding? ending = build();
            if (ending is null || !ending.WasKilled)
                return ending;
            if (attempt == Attempts)
                throw new ContentException(KilledEveryTime(ending));
            tell($"The content's build was killed (exit code {ending.ExitCode}); it starts again.");
        }
    }

    /// <summary>
    /// The failure of builds killed at every attempt. A step of the content that takes all the memory it finds is killed
    /// as a crowded machine's build is, so the steps that the last build had begun and finished are told with it.
    /// </summary>
    private static IReadOnlyList<string> KilledEveryTime(BuildEnding last) =>
        [
            $"The content did not build: its builds were killed {Attempts} times, the last with exit code "
                + $"{last.ExitCode}, as the system kills the largest process when memory runs out, be it for a crowded "
                + "machine or a step that takes all the memory it finds. The last build had told:",
            .. last.Output,
            .. last.Errors,
        ];
}
