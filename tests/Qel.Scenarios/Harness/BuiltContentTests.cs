using System.Diagnostics;
using Qel.Content;

namespace Qel.Scenarios;

/// <summary>The runner's start of the content's build, which a build killed on a crowded machine must not fail.</summary>
public sealed class BuiltContentTests
{
    private const string Builds = "echo building; echo /built/content";
    private const string IsKilled = "kill -9 $$";
    private const string IsTerminated = "kill -15 $$";
    private const string IsKilledInAStep =
        "echo 'Building content: icons, vistas'; echo '[1/2] icons (0.4 s)'; echo 'vistas: 3 of 9' >&2; kill -9 $$";
    private const string HasMistakes = "echo 'icons.csv:3: no such icon' >&2; exit 1";

    /// <summary>What each start of the builder does, the folder that the runner takes, and the starts it made.</summary>
    [Theory]
    [InlineData(new[] { Builds }, "/built/content", 1)]
    // Another runner's build, waited for behind the lock, leaves the content built.
    [InlineData(new[] { IsKilled, Builds }, "/built/content", 2)]
    [InlineData(new[] { IsTerminated, IsKilled, Builds }, "/built/content", 3)]
    public void A_killed_build_is_started_again_until_one_ends_by_itself(string[] starts, string folder, int startsMade)
    {
        var made = 0;

        Assert.Equal(folder, BuiltContent.Build(() => Shell(starts[made++])));
        Assert.Equal(startsMade, made);
    }

    [Fact]
    public void Mistakes_in_the_content_fail_at_once_with_what_the_build_told()
    {
        var (failure, made) = FailureOf(HasMistakes);

        Assert.Equal(1, made);
        Assert.Contains("ended with exit code 1", failure);
        Assert.Contains("icons.csv:3: no such icon", failure);
    }

    /// <summary>A step that takes all the memory is killed at every attempt too: the failure tells how far it got.</summary>
    [Fact]
    public void A_build_killed_at_every_attempt_fails_saying_so_and_where_it_was()
    {
        var (failure, made) = FailureOf(IsKilledInAStep);

        Assert.Equal(BuildRestarts.Attempts, made);
        Assert.Contains($"killed {BuildRestarts.Attempts} times, the last with exit code 137", failure);
        Assert.Contains("Building content: icons, vistas\n[1/2] icons (0.4 s)", failure);
        Assert.Contains("vistas: 3 of 9", failure);
    }

    /// <summary>The failure of a runner whose builder does the same at every start, and the starts that it made.</summary>
    private static (string Failure, int Made) FailureOf(string script)
    {
        var made = 0;
        var failure = Assert.Throws<ContentException>(() =>
            BuiltContent.Build(() =>
            {
                made++;
                return Shell(script);
            })
        );
        return (failure.Message, made);
    }

    private static ProcessStartInfo Shell(string script) =>
        new("sh", ["-c", script]) { RedirectStandardOutput = true, RedirectStandardError = true };
}
