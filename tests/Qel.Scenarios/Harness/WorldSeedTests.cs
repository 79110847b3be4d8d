/*
 * Checks how WorldSeed.Read turns the switch's text into a seed, passing the text in rather than
 * setting the environment variable, then runs a failing scenario through ScenarioProcess to see
 * its seed reach both dice and head the failure's message.
 */
namespace Qel.Scenarios;

/// <summary>The seed of a scenario's dice, which a drill may vary and a failure names.</summary>
public sealed class WorldSeedTests
{
    [Theory]
    [InlineData(null, WorldSeed.Usual)]
    [InlineData("", WorldSeed.Usual)]
    [InlineData("42", 42)]
    [InlineData("-7", -7)]
    public void The_switch_names_the_seed(string? text, int seed) =>
        Assert.Equal(seed, WorldSeed.Read(text, new Random(0)));

    [Fact]
    public void Random_draws_a_new_seed_for_each_scenario()
    {
        // The five reads share one generator: a new Random(0) for each would repeat its first draw
        // and leave one seed in the set.
        var dice = new Random(0);
        var seeds = Enumerable.Range(0, 5).Select(_ => WorldSeed.Read("random", dice)).ToHashSet();
        Assert.Equal(5, seeds.Count);
    }

    /// <summary>
    /// int.TryParse refuses both texts, and Read throws rather than fall back to the usual seed.
    /// </summary>
    [Theory]
    [InlineData("seven")]
    [InlineData("1.5")]
    public void A_switch_that_names_no_seed_stops_the_run(string text)
    {
        var failure = Assert.Throws<ScenarioFailure>(() => WorldSeed.Read(text, new Random(0)));
        Assert.Contains("QEL_WORLD_SEED", failure.Message);
    }

    /// <summary>Both dice of the game get the run's seed, and its failure says how to play it again.</summary>
    [Fact]
    public void A_failure_names_the_seed_that_plays_it_again()
    {
        // Must differ from WorldSeed.Usual, which is 1, since Repeat gives no line for that seed.
        const int seed = 9;
        var folder = Directory.CreateTempSubdirectory("qel-seed-");
        try
        {
            var run = new ScenarioRun(
                typeof(SeededGame).FullName!,
                nameof(SeededGame.FailsTellingItsSeeds),
                [],
                0,
                folder.FullName,
                BuiltContent.Folder,
                Seed: seed
            );
            var failure = Assert.ThrowsAny<Exception>(() => ScenarioProcess.Run(run, games: 1)).Message;

            Assert.StartsWith($"The world's seed was {seed}: QEL_WORLD_SEED={seed} plays this run again.", failure);
            // The same seed and bounds give the same first draw, which foretells the client's
            // roll.
            var roll = new Random(seed).Next(0, int.MaxValue);
            Assert.Contains($"Seeds: the sandbox's {seed}, the client's first roll {roll}.", failure);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
