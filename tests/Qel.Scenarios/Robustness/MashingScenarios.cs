namespace Qel.Scenarios;

/// <summary>Keys, clicks and resizes without pause through the fades and the loading screen of a change of map.</summary>
public sealed class MashingScenarios
{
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

            // The chat, which Enter opens, keeps the keys while its line has the focus.
            if (UiFocus.Current?.Get<TextField>() is not null)
                game.Press(Key.Escape);
            game.FindTheWayIn();
            game.WalkABit();
        });

    private static void Mash(Game game, RandomInput input, Random dice)
    {
        switch (dice.Next(6))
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
