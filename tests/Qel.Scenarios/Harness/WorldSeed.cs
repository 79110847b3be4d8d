namespace Qel.Scenarios;

/// <summary>
/// The seed of both dice, the sandbox's (the world's fights, drops and simulated players) and the client's. Every
/// scenario plays on the same one unless QEL_WORLD_SEED names another, or "random" for a new one in each scenario; a
/// failure then names the seed, so that the run can be played again.
/// </summary>
internal static class WorldSeed
{
    public const int Usual = 1;

    private const string Variable = "QEL_WORLD_SEED";
    private const string Fresh = "random";

    /// <summary>The seed for the next scenario: one draw for all of its starts, which play on the same world.</summary>
    public static int Choose() => Read(Environment.GetEnvironmentVariable(Variable), Random.Shared);

    public static int Read(string? text, Random dice)
    {
        if (string.IsNullOrEmpty(text))
            return Usual;
        if (text == Fresh)
            return dice.Next(1, int.MaxValue);
        if (int.TryParse(text, out var seed))
            return seed;
        throw new ScenarioFailure($"{Variable} takes a number, or \"{Fresh}\", not \"{text}\".");
    }

    /// <summary>The line that a failure begins with, or none on the usual seed, which every run plays.</summary>
    public static string Repeat(int seed) =>
        seed == Usual ? "" : $"The world's seed was {seed}: {Variable}={seed} plays this run again.\n";
}
