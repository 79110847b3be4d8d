namespace Qel.Scenarios;

/// <summary>A game that the seed's tests play in a process of its own: it fails, telling the seeds that its dice got.</summary>
public sealed class SeededGame
{
    // The scenario process makes an instance of the class whose method it plays.
    public static void FailsTellingItsSeeds() =>
        Game.Play(game =>
        {
            var client = Dice.Range(0, int.MaxValue);
            throw new ScenarioFailure(
                $"Seeds: the sandbox's {game.Server.Options.Seed}, the client's first roll {client}."
            );
        });
}
