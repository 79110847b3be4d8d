/*
 * Plays two starts in a row on the same data folder. The first enters the world and opens the
 * options, so that there are files to damage; the second spoils them all in one way before it
 * signs in, then opens the options and the bag to show that the game still works.
 */
namespace Qel.Scenarios;

/// <summary>Every file that the client keeps is damaged between two starts; the next start plays as from its defaults.</summary>
public sealed class DamagedFileScenarios
{
    public enum Damage
    {
        CutShort,
        Rubbish,
        Emptied,
        WrongShape,
    }

    [Theory]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.Rubbish)]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.WrongShape)]
    public void A_start_on_damaged_files_still_plays(Damage damage) =>
        Game.Play(
            game =>
            {
                game.EnterAs(Sample.Veteran);
                OpenWindowSteps.Open(game, OpenWindows.Options);
                game.Press(Key.Escape);
                game.Wait(3);
            },
            game =>
            {
                var files = Directory.GetFiles(Platform.DataFolder, "*", SearchOption.AllDirectories);
                Assert.NotEmpty(files);
                // A fixed seed, with one generator shared by all files, so that the rubbish does
                // not differ by chance from run to run.
                var dice = new Random(1);
                foreach (var file in files)
                    Spoil(file, damage, dice);

                game.EnterAs(Sample.Veteran);
                OpenWindowSteps.Open(game, OpenWindows.Options);
                game.Press(Key.Escape);
                game.OpenBag();
                game.Wait(3);
            }
        );

    private static void Spoil(string file, Damage damage, Random dice)
    {
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case Damage.CutShort:
                // Half the length, rounded down: 5 bytes leave 2.
                File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
                break;
            case Damage.Rubbish:
                dice.NextBytes(bytes);
                File.WriteAllBytes(file, bytes);
                break;
            case Damage.Emptied:
                File.WriteAllBytes(file, []);
                break;
            case Damage.WrongShape:
                // Well-formed JSON, so a parser accepts it, and only the types of the values can
                // be wrong.
                File.WriteAllText(file, """{"Version":[1,2],"key":{"a":null}}""");
                break;
        }
    }
}
