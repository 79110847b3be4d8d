namespace Qel.Scenarios;

/// <summary>A game that the hang check's test plays in a process of its own: it steps a second and then stops.</summary>
public sealed class HangingGame
{
    // The scenario process makes an instance of the class whose method it plays.
    public static void StepsAndHangs() =>
        Game.Play(game =>
        {
            game.Frames(30);
            Thread.Sleep(Timeout.Infinite);
        });
}
