using static Qel.CGameManager;

namespace Qel.Scenarios;

public sealed class RandomPlayScenarios
{
    // QEL_PLAY_SEED plays another game, and QEL_PLAY_CLASS=PC_SORCERESS another class than the warrior.
    private static readonly double PlaySeconds = PlayLength.Value.TotalSeconds;

    private static readonly EPlayerClass PlayerClass = ChosenClass(
        Environment.GetEnvironmentVariable("QEL_PLAY_CLASS")
    );

    private const int ActionsBetweenWaysOut = 150;

    private static readonly Key[] Keys =
    [
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Digit1,
        Key.Digit2,
        Key.Digit5,
        Key.Escape,
        Key.B,
        Key.C,
        Key.K,
        Key.M,
        Key.O,
        Key.Tab,
        Key.Space,
        Key.Enter,
        Key.I,
        Key.J,
        Key.L,
        Key.Up,
        Key.Left,
    ];

    /// <summary>The keys of the HUD's windows; each one opens its window, and closes it again.</summary>
    private static readonly Key[] WindowKeys = [Key.B, Key.I, Key.C, Key.K, Key.J, Key.L, Key.M, Key.O];

    /// <summary>
    /// The veteran can open every window; the newcomer wakes in the glade, where the story begins. Two more games are
    /// played on a line that holds every answer for a while, and with a server that sends each of them twice. In the
    /// fifth, half the actions are the windows' keys, so that windows open and close over each other and under clicks.
    /// The last starts in the square between the merchant, the pawnbroker and the banker, where clicks reach the shops.
    /// </summary>
    [Theory]
    [InlineData(1, Sample.Veteran, "", false)]
    [InlineData(2, Sample.None, "", false)]
    [InlineData(3, Sample.Veteran, "/lag 2 3600", false)]
    [InlineData(4, Sample.Veteran, "/twice 3600", false)]
    [InlineData(5, Sample.Veteran, "", true)]
    [InlineData(6, Sample.Veteran, "/goto 52 61", false)]
    public void Random_clicks_and_keys_break_nothing(int seed, Sample sample, string setup, bool byWindowKeys) =>
        Game.Play(game =>
        {
            game.EnterAs(sample, PlayerClass);
            // Otherwise every line and message of a long game stays in the journal, some 600 a minute; a failure shows the last.
            game.KeepOnlyTheLogTail();
            if (setup.Length > 0)
                game.Command(setup);

            if (setup.StartsWith("/twice"))
                AllowRefusedRepeats(game);
            var dice = new Random(
                int.TryParse(Environment.GetEnvironmentVariable("QEL_PLAY_SEED"), out var other) ? other : seed
            );
            var input = new RandomInput(game, dice);
            var actions = 0;
            var memory = MemoryCurve.For($"game-{seed}");
            HashSet<string> screensLeft = [];
            for (var end = Clock.PreciseRealTime + PlaySeconds; Clock.PreciseRealTime < end && !game.HasQuit; )
            {
                // Each screen met for the first time, and whatever is open now and then, must let the player back out.
                // The time that takes is not counted as play.
                var isNew = game.Step == EGameStep.GS_INGAME && screensLeft.Add(game.OpenWindowKinds);
                if (isNew || ++actions % ActionsBetweenWaysOut == 0)
                {
                    var started = Clock.PreciseRealTime;
                    BackOutToTheWorld(game, dice);
                    end += Clock.PreciseRealTime - started;
                }

                // A back key pressed while the lobby loads asks to quit over the lobby, and that question comes first.
                var controls = ReachableControls(game);
                if (game.Step != EGameStep.GS_INGAME && !game.AsksToLeave)
                    GoBackIn(game);
                else if (game.IsAsleep)
                    game.WakeUp();
                else if (game.AsksToLeave)
                    game.DeclineToLeave();
                else if (byWindowKeys && dice.Next(2) == 0)
                    game.Press(WindowKeys[dice.Next(WindowKeys.Length)]);
                else if (dice.Next(5) == 0)
                    game.Press(Keys[dice.Next(Keys.Length)], dice.NextSingle());
                else if (dice.Next(20) == 0)
                    game.PressTogether(Keys[dice.Next(Keys.Length)], Keys[dice.Next(Keys.Length)]);
                else if (dice.Next(12) == 0)
                    input.Drag(controls);
                else if (dice.Next(12) == 0)
                    input.Type();
                else if (dice.Next(15) == 0)
                    input.TurnTheWheel();
                else if (dice.Next(40) == 0)
                    input.Resize();
                else if (dice.Next(8) == 0 || controls.Count == 0)
                    game.ClickAt(new Vector2(dice.Next(Display.Width), dice.Next(Display.Height)));
                else
                    game.ClickAt(controls[dice.Next(controls.Count)].Point, ImpatientClicks(dice));

                // Now and then the next action comes before the last one's window has finished opening.
                game.Wait(dice.Next(4) == 0 ? 0 : 0.3f);
                memory?.Note();
            }

            Console.WriteLine(
                $"Random play: {actions} actions in {PlaySeconds / 60:0.#} minutes; backed out of {screensLeft.Count} screens."
            );
            Assert.False(game.HasQuit);
            game.Shot($"random-play-{seed}-last");
            RandomInput.Resize(RandomInput.UsualSize);
            BackOutToTheWorld(game, dice);
        });

    /// <summary>
    /// The client's guards log the repeats of a server that repeats itself, and refuse them: an item added twice, to
    /// the bag's records and to the changes that the bag's panel still has to draw, and a second entry into the map
    /// that is loading. Any other error fails the game.
    /// </summary>
    private static void AllowRefusedRepeats(Game game)
    {
        game.AllowError("There is Item in Inventory to add : uID : ");
        game.AllowError("여기오면 안됨... 추가한 아이템을 또 추가하라고 하는 상황...");
        game.AllowError("is already Loading... ");
    }

    /// <summary>The options sign out to the sign-in screen, and from there its own buttons lead back into the world.</summary>
    [Fact]
    public void A_player_who_signs_out_finds_the_way_back_in() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.OpenFromMenu("Btn_Option");
            game.Click("Account");
            game.Click("Sign out");
            game.Click("OK", within: game.Find<CMessageBox>());
            game.UntilStep(EGameStep.GS_LOGIN);

            GoBackIn(game);
            Assert.True(game.IsPlaying);
        });

    /// <summary>
    /// In the glade the back key closes no window, so the way back into the world keeps the account by the deletion's
    /// own button. The nearby list's cog reaches the options there, where the menu waits for the lesson.
    /// </summary>
    [Fact]
    public void The_way_in_from_the_glade_keeps_the_account_that_the_options_offer_to_delete() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.None);
            game.ReadDialogue();
            game.Click("Accept");
            game.Click("Btn_Nearby");
            game.Click("Btn_TargetOptions");
            game.Click("Account");
            game.Click(CLocalization.GetValue("Text_Option_Delete"));
            Assert.True(game.AsksToLeave);

            game.FindTheWayIn();
            Assert.True(game.IsPlaying);
        });

    /// <summary>
    /// The lobby, which the main menu and the options lead back to, starts its chosen hero; the sign-in screen, which
    /// the options' sign-out leads to, is left by what it offers.
    /// </summary>
    private static void GoBackIn(Game game)
    {
        if (game.Step == EGameStep.GS_LOBBY)
            game.StartGame();
        else
            game.FindTheWayIn();
    }

    /// <summary>A misspelt class stops the run, rather than playing the warrior again under another name.</summary>
    private static EPlayerClass ChosenClass(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return EPlayerClass.PC_WARRIOR;
        return Enum.TryParse<EPlayerClass>(name, out var playerClass) && Enum.IsDefined(playerClass)
            ? playerClass
            : throw new ArgumentException($"QEL_PLAY_CLASS names no class: {name}");
    }

    /// <summary>Mostly one click; now and then a player clicks again before the first has had its effect.</summary>
    private static int ImpatientClicks(Random dice) => dice.Next(6) == 0 ? dice.Next(2, 5) : 1;

    private static List<ClickTarget> ReachableControls(Game game) =>
        ClickTarget.Ready(game.All<Control>().ConvertAll(control => ClickTarget.On(control.Node)));

    /// <summary>
    /// The back key, or either button of the box on top, leads out of whatever is open; the sleep screen has its slider.
    /// Play goes on from the world, as a quest that the player follows may start a talk at any moment.
    /// </summary>
    private static void BackOutToTheWorld(Game game, Random dice) =>
        game.FindTheWayIn(dice.Next(2) == 0 ? BoxButton.First : BoxButton.Last);
}
