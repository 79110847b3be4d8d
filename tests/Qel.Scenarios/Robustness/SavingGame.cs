namespace Qel.Scenarios;

/// <summary>
/// The game that the kill drill plays in a process of its own. It tells what its start found, enters the world, and then
/// saves its options, its quick-slot pages and, through its sandbox, a character, round after round until it is
/// killed. Before each save it names what it writes, so that the drill knows both the old and the new.
/// </summary>
public sealed class SavingGame
{
    public const string Options = "options";
    public const string QuickSlots = "quick-slots";
    public const string Characters = "characters";
    public const string Found = "found ";
    public const string Saving = "saving";
    public const string Round = "round ";

    /// <summary>What a start reports for a file that it could not read whole.</summary>
    public const string Neither = "neither";

    private const string Veteran = "Aldren";
    private const string Keeper = "Keeper";
    private const string HeroName = "Hero";
    private const int Macro = 0;

    // A little longer than the quick-slot bar waits after a turn of its page before it writes the pages.
    private const float PageWriteSeconds = 2.2f;

    // The scenario process makes an instance of the class whose method it plays.
    public static void SavesUntilKilled() =>
        Game.Play(game =>
        {
            var keeper = game.Server.Roster.AccountNamed(Keeper);
            var characters = FoundCharacters(game, keeper);
            Tell(Found + Characters, characters?.ToString() ?? Neither);
            game.Launch();
            Tell(Found + QuickSlots, FoundPages(game));

            game.EnterAs(Sample.Veteran);
            var options = int.TryParse(COption.GetChatMacroMsg(Macro), out var kept) ? kept : 0;
            Tell(Found + Options, $"{options}");
            Console.WriteLine(Saving);
            for (var round = 1; ; round++)
            {
                SaveOptions(options + round);
                SaveCharacter(game, keeper, (characters ?? 0) + round);
                TurnAPage(game, round);
                Console.WriteLine($"{Round}{round}");
            }
        });

    /// <summary>The macro's own way: the phrases tab stores a phrase so, and the options are written at once.</summary>
    private static void SaveOptions(int generation)
    {
        Tell(Options, $"{generation}");
        COption.SetChatMacro(Macro, $"{generation}");
    }

    /// <summary>The keeper's one hero gives way to the next, and the sandbox writes its state.</summary>
    private static void SaveCharacter(Game game, Account keeper, int generation)
    {
        var roster = game.Server.Roster;
        var old = keeper.Characters.ToList();
        roster.Create(keeper, Name(generation), EPlayerClass.PC_WARRIOR);
        foreach (var hero in old)
            roster.Delete(hero);
        Tell(Characters, $"{generation}");
        game.Server.Save();
    }

    /// <summary>
    /// Turns the page of one of the two bars with the wheel, so that the bars never come back to the first pages of a
    /// start afresh; the bar writes its pages a while later.
    /// </summary>
    private static void TurnAPage(Game game, int round)
    {
        var slots = Hud.Main!.UIQuickSlotManager!;
        PagedScrollView[] bars = [slots.m_ScrollSnap01, slots.m_ScrollSnap02];
        var bar = bars[round % bars.Length];
        var other = bars[(round + 1) % bars.Length];
        if (bar.Page == 1 && other.Page == 0)
            (bar, other) = (other, bar);

        var before = bar.Page;
        game.Wheel(bar, bar.Page == 0 ? -1 : 1);
        if (bar.Page == before)
            throw new ScenarioFailure($"The wheel left the quick-slot bar {bar.Node.Name} on page {before}.");

        game.Frames(1);
        Tell(
            QuickSlots,
            Pages([slots.m_ScrollSnap01, slots.m_ScrollSnap02, slots.m_subScrollSnap01, slots.m_subScrollSnap02])
        );
        game.WaitLong(PageWriteSeconds);
    }

    /// <summary>
    /// Read as the bar reads them, with the key of the started game, before the world is entered and the bar can write
    /// them again. Without a file the bars show their first pages, and write them so.
    /// </summary>
    private static string FoundPages(Game game)
    {
        var file = new QuickSlotPagesFile(PathHelper.CachPath(CUIQuickSlotManager.QUICKSLOT_SAVE_POSITION_NAME));
        if (!file.Exists)
            return string.Join(',', QuickSlotPagesFile.PageKeys.Select(_ => 0));
        if (game.Server.Roster.Find(Veteran) is not { } veteran || file.Load(veteran.Id) is not var (pages, _))
            return Neither;
        return string.Join(',', pages);
    }

    private static string Pages(IEnumerable<PagedScrollView> bars) => string.Join(',', bars.Select(bar => bar.Page));

    /// <summary>The generation of the keeper's one hero, 0 for none, and null when the state is not whole.</summary>
    private static int? FoundCharacters(Game game, Account keeper)
    {
        if (game.Server.Roster.Find(Veteran) is null)
            return null;
        return keeper.Characters switch
        {
            [] => 0,
            [var hero]
                when hero.Name.StartsWith(HeroName) && int.TryParse(hero.Name[HeroName.Length..], out var number) =>
                number,
            _ => null,
        };
    }

    private static string Name(int generation) => $"{HeroName}{generation}";

    private static void Tell(string what, string value) => Console.WriteLine($"{what} {value}");
}
