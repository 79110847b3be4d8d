/*
 * Run picks one of three IFiles by its kind, calls Load once and prints the result, then calls
 * Save in a loop without an exit, so that only a kill or an exception ends it. Each implementation
 * stores a generation redundantly, as equal values or as a run of numbered heroes, so that Load
 * can tell a whole state from a mixed one. Load must come before Save, because SandboxFiles starts
 * its server there.
 */
namespace Qel.Scenarios;

/// <summary>
/// A process that reports which generation of a saved file it finds, and then saves newer ones until it is killed.
/// A generation is whole when every value of it agrees; "found 0" means nothing was there. It says "saved" once, after
/// its first save.
/// </summary>
internal static class SavingLoop
{
    public const string Switch = "--save-loop";
    public const string Options = "options";
    public const string QuickSlots = "quick-slots";
    public const string Sandbox = "sandbox";

    private const string Account = "Keeper";
    private const uint Player = 7001;

    public static int Run(string kind, string folder, string content)
    {
        // Set before the files object is made, because QuickSlotFiles asks for its path while it
        // is constructed.
        Platform.DataFolder = folder;
        IFiles files = kind switch
        {
            Options => new OptionFiles(),
            QuickSlots => new QuickSlotFiles(),
            _ => new SandboxFiles(folder, content),
        };
        var found = files.Load();
        Console.WriteLine(found is { } kept ? $"found {kept}" : "found neither");
        Console.WriteLine("saving");
        // After finding 4 the first save is 5; after 0 or null it is 1.
        for (var generation = (found ?? 0) + 1; ; generation++)
        {
            files.Save(generation);
            if (generation == (found ?? 0) + 1)
                Console.WriteLine("saved");
        }
    }

    private interface IFiles
    {
        /// <summary>The generation on disk, 0 when there is none, and null when it is not whole.</summary>
        int? Load();

        void Save(int generation);
    }

    private sealed class OptionFiles : IFiles
    {
        private const int First = 0;
        private const int Last = 9;

        public int? Load()
        {
            COption.Load();
            if (COption.FistStart)
                return 0;

            var text = COption.GetChatMacroMsg(First);
            // Both phrases must agree and be a number: 7 and 7 give 7, while 7 and 6 give null.
            return text == COption.GetChatMacroMsg(Last) && int.TryParse(text, out var generation) ? generation : null;
        }

        public void Save(int generation)
        {
            // Keys 1 and 10 hold the phrases that Load reads back as 0 and 9.
            COption.s_Value.m_dicChatMacro[First + 1] = $"{generation}";
            COption.s_Value.m_dicChatMacro[Last + 1] = $"{generation}";
            COption.Save();
        }
    }

    private sealed class QuickSlotFiles : IFiles
    {
        private readonly QuickSlotPagesFile _file = new(
            PathHelper.CachPath(CUIQuickSlotManager.QUICKSLOT_SAVE_POSITION_NAME)
        );

        public int? Load()
        {
            if (!_file.Exists)
                return 0;
            // Pages 3,3,3,3 give 3; a load without a result or mixed pages such as 3,3,2,3 give
            // null.
            if (_file.Load(Player) is not var (pages, _) || pages.Distinct().Count() != 1)
                return null;
            return pages[0];
        }

        public void Save(int generation) => _file.Save(Player, [generation, generation, generation, generation], false);
    }

    private sealed class SandboxFiles(string folder, string content) : IFiles
    {
        private SandboxServer? _server;

        public int? Load()
        {
            try
            {
                _server = new SandboxServer(
                    new SandboxOptions(Path.Combine(folder, "sandbox")) { ContentFolder = content }
                );
            }
            catch (IOException)
            {
                return null;
            }
            var heroes = _server.Roster.AccountNamed(Account).Characters;
            // The heroes must be Hero1, Hero2 and so on in order, so that their count is the
            // generation; no heroes count as a whole 0.
            var isWhole = heroes.Select((hero, index) => hero.Name == Name(index + 1)).All(matches => matches);
            return isWhole ? heroes.Count : null;
        }

        /// <summary>
        /// Adds one hero to those already there, so generations must follow each other without a
        /// gap for the next Load to find them whole.
        /// </summary>
        public void Save(int generation)
        {
            var account = _server!.Roster.AccountNamed(Account);
            _server.Roster.Create(account, Name(generation), EPlayerClass.PC_WARRIOR);
            _server.Save();
        }

        private static string Name(int generation) => $"Hero{generation}";
    }
}
