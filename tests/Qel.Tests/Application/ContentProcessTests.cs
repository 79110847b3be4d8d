using System.Diagnostics;
using Qel.App;
using Qel.Content;

namespace Qel.Tests;

/// <summary>The game's first start, which builds the content apart: a build killed on a crowded machine must not fail it.</summary>
public sealed class ContentProcessTests
{
    private const string Builds = "echo '[1/1] icons (0.4 s)'";
    private const string IsKilled = "kill -9 $$";
    private const string IsTerminated = "kill -15 $$";
    private const string IsKilledInAStep =
        "echo 'Building content: icons, vistas'; echo '[1/2] icons (0.4 s)'; echo 'vistas: 3 of 9' >&2; kill -9 $$";

    /// <summary>What each start of the builder does, and the starts that the game made.</summary>
    [Theory]
    [InlineData(new[] { Builds }, 1)]
    // The steps that a killed build finished stay built; the next start goes on from them.
    [InlineData(new[] { IsKilled, Builds }, 2)]
    [InlineData(new[] { IsTerminated, IsKilled, Builds }, 3)]
    public void A_killed_build_is_started_again_until_one_ends_by_itself(string[] starts, int startsMade)
    {
        var made = 0;

        Assert.True(ContentProcess.Build(() => Shell(starts[made++]), screen: null));
        Assert.Equal(startsMade, made);
    }

    /// <summary>A build that fails by itself, the problems that the player is shown.</summary>
    [Theory]
    [InlineData(
        "echo 'icons.csv:3: no such icon' >&2; echo 'maps.csv:9: no such map' >&2; exit 1",
        new[] { "icons.csv:3: no such icon", "maps.csv:9: no such map" }
    )]
    [InlineData("exit 2", new[] { "The content could not be built." })]
    public void A_build_that_fails_by_itself_fails_at_once_with_what_it_told(string script, string[] problems)
    {
        var (failure, made) = FailureOf(script);

        Assert.Equal(1, made);
        Assert.Equal(problems, failure.Problems);
    }

    [Fact]
    public void A_build_killed_at_every_attempt_fails_saying_so_and_where_it_was()
    {
        var (failure, made) = FailureOf(IsKilledInAStep);

        Assert.Equal(BuildRestarts.Attempts, made);
        Assert.Contains($"killed {BuildRestarts.Attempts} times, the last with exit code 137", failure.Problems[0]);
        Assert.Equal(
            ["Building content: icons, vistas", "[1/2] icons (0.4 s)", "vistas: 3 of 9"],
            failure.Problems.Skip(1)
        );
    }

    /// <summary>The failure of a game whose builder does the same at every start, and the starts that it made.</summary>
    private static (ContentException Failure, int Made) FailureOf(string script)
    {
        var made = 0;
        var failure = Assert.Throws<ContentException>(() =>
            ContentProcess.Build(
                () =>
                {
                    made++;
                    return Shell(script);
                },
                screen: null
            )
        );
        return (failure, made);
    }

    private static ProcessStartInfo Shell(string script) => new("sh", ["-c", script]);
}
