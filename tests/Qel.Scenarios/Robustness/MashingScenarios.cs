namespace Qel.Scenarios;

/// <summary>Keys, clicks and resizes without pause through the fades and the loading screen of a change of map.</summary>
public sealed class MashingScenarios
{
    // The back key is mashed too: over the world it asks to quit, and Mash answers that question no.
    private static readonly Key[] Keys =
    [
        Key.Escape,
        Key.Enter,
        Key.Space,
        Key.I,
        Key.M,
        Key.K,
        Key.C,
        Key.O,
        Key.J,
        Key.B,
        Key.Tab,
        Key.W,
        Key.Digit1,
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Mashing_through_a_change_of_map_still_arrives(int seed) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var dice = new Random(seed);
            var input = new RandomInput(game, dice);
            foreach (var map in new[] { SampleMaps.Field, Zones.Town, SampleMaps.Frostpine, Zones.Town })
            {
                game.Command($"/warp {map}");
                for (var frame = 0; frame < 400 && !(game.IsInWorld && CMapManager.s_Instance.MapID == map); frame++)
                    Mash(game, input, dice);

                RandomInput.Resize(RandomInput.UsualSize);
                game.FindTheWayIn();
                Assert.Equal(map, CMapManager.s_Instance.MapID);
            }
            TakeBackTheKeys(game);
            game.WalkABit();
        });

    /// <summary>A death and the revival's fade to the town, and a way out to the lobby and back in.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Mashing_through_a_revival_and_the_lobby_still_plays(int seed) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var dice = new Random(seed);
            var input = new RandomInput(game, dice);
            game.Command($"/warp {SampleMaps.Field}");
            game.UntilInMap(SampleMaps.Field);

            game.Command("/die");
            MashUntil(game, input, dice, () => game.CanClick("Btn_Revive"));
            game.Click("Btn_Revive");
            MashUntil(game, input, dice, () => game.IsInWorld && CMapManager.s_Instance.MapID == Zones.Town);
            TakeBackTheKeys(game);

            game.OpenFromMenu("Btn_Restart");
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            MashUntil(game, input, dice, () => game.Step == CGameManager.EGameStep.GS_LOBBY && game.IsSceneShown);
            RandomInput.Resize(RandomInput.UsualSize);
            game.FindTheWayIn();
            TakeBackTheKeys(game);
            game.WalkABit();
        });

    private static void MashUntil(Game game, RandomInput input, Random dice, Func<bool> condition)
    {
        for (var frame = 0; frame < 400 && !condition(); frame++)
            Mash(game, input, dice);
        RandomInput.Resize(RandomInput.UsualSize);
    }

    /// <summary>The chat, which Enter opens, keeps the keys while its line has the focus.</summary>
    private static void TakeBackTheKeys(Game game)
    {
        if (UiFocus.Current?.Get<TextField>() is not null)
            game.Press(Key.Escape);
        game.FindTheWayIn();
    }

    /// <summary>
    /// A question to leave the game is answered no, as random play does: a click on its OK would end the game on the
    /// player's own word.
    /// </summary>
    private static void Mash(Game game, RandomInput input, Random dice)
    {
        int action = dice.Next(6);
        if (game.AsksToLeave)
        {
            game.DeclineToLeave();
            return;
        }

        switch (action)
        {
            case 0:
                input.Resize();
                break;
            case 1:
                game.ClickAt(new Vector2(dice.Next(Display.Width), dice.Next(Display.Height)), dice.Next(1, 4));
                break;
            case 2:
                game.PressTogether(Keys[dice.Next(Keys.Length)], Keys[dice.Next(Keys.Length)]);
                break;
            default:
                game.Press(Keys[dice.Next(Keys.Length)]);
                break;
        }
    }
}
