using static Qel.CGameManager;

namespace Qel.Scenarios;

public sealed class RandomPlayScenarios
{
    private const double PlaySeconds = 600;

    private static readonly Key[] Keys = [Key.W, Key.A, Key.S, Key.D, Key.Digit1, Key.Digit2, Key.Digit5, Key.Escape];

    private static readonly string[] Farewells = ["quit", "exit", "log out", "account", "restart", "the game"];

    [Theory]
    [InlineData(1)]
    public void Ten_minutes_of_random_clicks_and_keys_break_nothing(int seed) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var dice = new Random(seed);
            for (var end = Clock.PreciseRealTime + PlaySeconds; Clock.PreciseRealTime < end && !game.HasQuit; )
            {
                var controls = ReachableControls(game);
                if (game.Step != EGameStep.GS_INGAME)
                    game.StartGame();
                else if (IsAsleep(game))
                    WakeUp(game);
                else if (LeavesTheGame(game))
                    game.Press(Key.Escape);
                else if (dice.Next(5) == 0)
                    game.Press(Keys[dice.Next(Keys.Length)], dice.NextSingle());
                else if (dice.Next(8) == 0 || controls.Count == 0)
                    game.ClickAt(new Vector2(dice.Next(Display.Width), dice.Next(Display.Height)));
                else
                    game.ClickAt(controls[dice.Next(controls.Count)].Point);
                game.Wait(0.3f);
            }

            Assert.False(game.HasQuit);
            BackOutToTheWorld(game);
        });

    private static List<ClickTarget> ReachableControls(Game game) =>
        ClickTarget.Ready(game.All<Control>().ConvertAll(control => ClickTarget.On(control.Node)));

    /// <summary>Whether a question is up that would end the session, and with it the test.</summary>
    private static bool LeavesTheGame(Game game) =>
        game.All<CUIPopup>()
            .SelectMany(popup => Screen.Texts(popup.Node))
            .Any(text =>
                text.Contains('?') && Farewells.Any(word => text.Contains(word, StringComparison.OrdinalIgnoreCase))
            );

    private static bool IsAsleep(Game game) => game.All<CUISleepModeDrag>().Count > 0;

    private static void WakeUp(Game game)
    {
        var handle = game.Find<CUISleepModeDrag>().Rect.ScreenRect.Center;
        game.Drag(handle, handle + new Vector2(200, 0));
    }

    /// <summary>The back key must lead out of whatever is open, but for the sleep screen, which has its slider.</summary>
    private static void BackOutToTheWorld(Game game)
    {
        for (var presses = 0; presses < 12 && !game.CanClick("Btn_Inven"); presses++)
        {
            if (IsAsleep(game))
                WakeUp(game);
            else
                game.Press(Key.Escape);
            game.Wait(2);
        }
        game.OpenBag();
    }
}
