using static Qel.CGameManager;

namespace Qel.Scenarios;

public sealed class RandomPlayScenarios
{
    // The suite plays a short while; QEL_PLAY_MINUTES=10 plays the long run on demand, and QEL_PLAY_SEED another game.
    private const double ShortPlayMinutes = 1;

    private static readonly double PlaySeconds =
        60
        * (
            double.TryParse(Environment.GetEnvironmentVariable("QEL_PLAY_MINUTES"), out var minutes)
                ? minutes
                : ShortPlayMinutes
        );

    private const int ActionsBetweenWaysOut = 150;

    private static readonly Key[] Keys = [Key.W, Key.A, Key.S, Key.D, Key.Digit1, Key.Digit2, Key.Digit5, Key.Escape];

    [Theory]
    [InlineData(1)]
    public void Random_clicks_and_keys_break_nothing(int seed) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var dice = new Random(
                int.TryParse(Environment.GetEnvironmentVariable("QEL_PLAY_SEED"), out var other) ? other : seed
            );
            var actions = 0;
            for (var end = Clock.PreciseRealTime + PlaySeconds; Clock.PreciseRealTime < end && !game.HasQuit; )
            {
                // Now and then, whatever is open must let the player back out.
                if (++actions % ActionsBetweenWaysOut == 0 && game.Step == EGameStep.GS_INGAME)
                    BackOutToTheWorld(game);

                var controls = ReachableControls(game);
                if (game.Step != EGameStep.GS_INGAME)
                    game.StartGame();
                else if (IsAsleep(game))
                    WakeUp(game);
                else if (game.AsksToLeave)
                    game.Press(Key.Escape);
                else if (dice.Next(5) == 0)
                    game.Press(Keys[dice.Next(Keys.Length)], dice.NextSingle());
                else if (dice.Next(8) == 0 || controls.Count == 0)
                    game.ClickAt(new Vector2(dice.Next(Display.Width), dice.Next(Display.Height)));
                else
                    game.ClickAt(controls[dice.Next(controls.Count)].Point);
                game.Wait(0.3f);
            }

            Console.WriteLine($"Random play: {actions} actions in {PlaySeconds / 60:0.#} minutes.");
            Assert.False(game.HasQuit);
            BackOutToTheWorld(game);
        });

    private static List<ClickTarget> ReachableControls(Game game) =>
        ClickTarget.Ready(game.All<Control>().ConvertAll(control => ClickTarget.On(control.Node)));

    private static bool IsAsleep(Game game) => game.All<CUISleepModeDrag>().Count > 0;

    private static void WakeUp(Game game)
    {
        var handle = game.Find<CUISleepModeDrag>().Rect.ScreenRect.Center;
        game.Drag(handle, handle + new Vector2(200, 0));
    }

    /// <summary>The back key, or a button of the box on top, leads out of whatever is open; the sleep screen has its slider.</summary>
    private static void BackOutToTheWorld(Game game)
    {
        if (IsAsleep(game))
            WakeUp(game);
        game.FindTheWayIn();
        game.OpenBag();
    }
}
