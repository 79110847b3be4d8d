namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>What the back key asks where there is nothing left to close.</summary>
    public const string QuitQuestion = "Do you want to quit the game?";
}
