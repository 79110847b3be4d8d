namespace Qel.Scenarios;

/// <summary>
/// Every window and popup that a new hero or a veteran reaches from the HUD, the menu and the townsfolk answers, shows
/// each of its tabs with every text whole, and goes with Escape.
/// </summary>
public sealed class WindowTourScenarios
{
    private static readonly string[] HudButtons =
    [
        "Btn_Portrait",
        "Btn_CashPanel",
        "Btn_PartyInvite",
        "Btn_Emoticon",
        "Btn_Recover",
        "Btn_Nearby",
        "Btn_QuickSlotSettings",
        "Btn_Soul",
        "Btn_AutoDissolve",
    ];

    internal static readonly string[] Shortcuts = ["Btn_Shop", "Btn_Inven", "Btn_Skill", "Btn_Quest"];

    internal static readonly string[] MenuEntries =
    [
        "Btn_CharInfo",
        "Btn_Pet",
        "Btn_Collection",
        "Btn_Title",
        "Btn_WorldMap",
        "Btn_Making",
        "Btn_Enchant",
        "Btn_ItemCompose",
        "Btn_SoulStone",
        "Btn_Rune",
        "Btn_SoulImprint",
        "Btn_ForceOpen",
        "Btn_Dungeon",
        "Btn_DungeonStyle",
        "Btn_Schedule",
        "Btn_Guild",
        "Btn_GuildRace",
        "Btn_Domain",
        "Btn_SiegeWarfare",
        "Btn_OccupyWar",
        "Btn_OverLord",
        "Btn_CrossWorld",
        "Btn_PVP",
        "Btn_Ranking",
        "Btn_Exchange",
        "Btn_Season",
        "Btn_Attendance",
        "Btn_Event",
        "Btn_Sponsor",
        "Btn_Post",
        "Btn_Friend",
        "Btn_Option",
    ];

    /// <summary>Menu entries whose windows open at a later level, and the notice that says so until then.</summary>
    private static readonly Dictionary<string, Func<string>> LevelGated = new()
    {
        ["Btn_Exchange"] = () =>
            CLocalization.Format("msg_err_auction_open_level_low", CGameTable.AuctionData.OpenLevel),
        ["Btn_Schedule"] = () =>
            CLocalization.Format("msg_err_open_schedule", CGameTable.s_GameConfig.Schedule_Open_Level),
    };

    /// <summary>
    /// The shop keepers, the healer, the waykeeper, the warehouse, the bank, the ferry, the pawnbroker and the exchanger.
    /// </summary>
    private static readonly uint[] Townsfolk = [1002, 1003, 1004, 1005, 1006, 1008, 1009, 1014, 1017, 1033];

    private const uint GuildMaster = 1007;
    private static readonly float[] TalkDistances = [3, 2, 4];
    private const uint WarCry = 101;
    private const uint SmallHealthPotion = 1001;
    private const int LargestStack = 9999;

    /// <summary>The look's smallest text, in canvas pixels.</summary>
    private const float SmallestReadable = 13;

    private const float FontSizeTolerance = 0.05f;

    [Fact]
    public void Every_window_of_a_new_hero_answers_and_closes_with_Escape() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            ChatStartsWithAHint(game);

            // The newcomer's pets complete a collection, whose bonus the strip of buffs shows. Without it the strip is
            // empty, and an empty strip is no button, so a click there walks; with a buff on, it lists them.
            game.Until(() => game.CanClick("Btn_Buffs"));
            PseudoBuff.End(PseudoBuff.PetCollection);
            Assert.False(game.CanClick("Btn_Buffs"));
            game.Command($"/buff {WarCry}");
            game.Click("Btn_Buffs");

            // The cry raises the battle power, whose banner lies under the list, as every banner of the HUD does.
            var power = CUIManager.s_Instance.GetWindow(UI_UID.NoticeBattlePowerPopup)!;
            game.Until(() => power.IsVisible());
            Assert.True(LiesUnder(power, game.Find<CUIBuffList>()));
            VisitEveryWindow(game, "", LevelGated);

            // The guild master points the way to the guilds.
            TalkTo(game, GuildMaster, () => game.Shows("Seven guilds hold a charter in Aldmoor."));

            // A new hero finds a letter of welcome in the post, and the season tab says why it is empty.
            game.OpenFromMenu("Btn_Post");
            game.UntilShown("Welcome to Aldmoor", game.Find<CUIPostWindow>());
            game.Press(Key.Escape);

            // An empty friend list says where a request is sent from.
            game.OpenFriends();
            game.UntilShown("Add a friend by name under Requests", game.Find<CUIFriend>());
            game.Press(Key.Escape);
            game.OpenChallenges("Season");
            game.UntilShown(CLocalization.GetValue("Text_SeasonQuest_Not"), game.Find<CUIChallenge>());
        });

    /// <summary>
    /// A hero far into the game, with a full bag and the most gold that a purse holds, opens the same windows in a
    /// small 4:3 window: their lists are full and their figures long, and no text may run out of its box.
    /// </summary>
    [Fact]
    public void Every_window_of_a_veteran_holds_full_lists_and_long_figures() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            Display.Size = new Vector2(1024, 768);

            // Far more potions than a hero may carry to drink by itself, and so the longest count that a slot shows.
            game.Command($"/give {SmallHealthPotion} {LargestStack}");
            game.UntilShown("10,119", game.Find<CUIPlayerInfo>());
            game.Command($"/money normal_soul {GameDefine.PropertyMax.MAX_NORMAL_SOUL}");
            game.UntilShown("9,200", game.Find<CUISoulButton>());
            game.Command("/fillbag");
            game.Command($"/gold {int.MaxValue}");
            game.Command($"/money dia {int.MaxValue}");
            game.Command($"/buff {WarCry}");
            game.Click("Btn_Buffs");
            VisitEveryWindow(game, "veteran-", []);
        });

    [Fact]
    public void The_equipment_and_skill_windows_of_a_tenth_level_hero_show_each_page_and_close_their_popups_first() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Click("Btn_Inven");
            var equip = game.Find<CUIEquip>();

            // The level's banner and its notices belong to the world: the window covers them.
            game.Command("/level 10");
            game.Until(() => CUILevelupFX.IsShown() && CUIManager.s_Instance.IsVisible(UI_UID.SkillGain));
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.MissionAchievePopup));
            foreach (UI_UID notice in new[] { UI_UID.LevelupFX_1, UI_UID.SkillGain, UI_UID.MissionAchievePopup })
                Assert.True(LiesUnder(CUIManager.s_Instance.GetWindow(notice)!, equip), $"{notice} lies on the window");

            // So do the gains of the hunt that goes on behind a window.
            var gains = CUIManager.s_Instance.GetCreateWindow<CUIRewardFX>(UI_UID.RewardFX)!;
            Assert.True(LiesUnder(gains, equip), "the gains lie on the window");
            Assert.False(CUIManager.s_Instance.GetWindow(UI_UID.SkillGain)!.Rect.ScreenRect.Overlaps(KeepClear()));
            game.Shot("tour-equip-level-up", 0);
            game.Until(() => !CUILevelupFX.IsShown() && !CUIManager.s_Instance.IsVisible(UI_UID.MissionAchievePopup));
            SlotsKeepToTheHeroInAWideWindow(game, equip);
            for (int page = 1; page <= equip.m_listCharInfoPage.Count; page++)
            {
                game.Shot($"tour-equip-page-{page}");
                game.Click("Btn_NextPage", equip);
            }

            // Escape closes the popup and leaves the window open.
            OpenAndEscape<CUIStatsSetting>(game, "tour-equip-stat-points", () => game.Click("Stat points", equip));
            OpenAndEscape<CUIWebViewPopup>(game, "tour-equip-help", () => game.Click("Btn_Help", equip));
            OpenAndEscape<CUIPlayerAlignmentPopup>(game, "tour-equip-alignment", () =>
                game.Click("m_btnAlignment", equip)
            );
            game.Click("Gear", equip);
            OpenAndEscape<CUIItemInfoWindow>(game, "tour-equip-sword", () =>
            {
                game.PickNamedByTheWindow("Iron Sword");
                NameKeepsOffTheTabs(game, equip);
            });
            game.Click("Use", equip);
            OpenAndEscape<CUIItemInfoWindow>(game, "tour-equip-potion", () =>
                game.Click(game.Slot("Small Health Potion"))
            );
            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.Equip));

            // The skills' details close first too.
            game.Click("Btn_Skill");
            var skills = game.Find<CUISkill>();
            game.Click("Class", skills);
            game.Click(game.All<Button>(skills).Find(button => button.Node.Name == "Btn_SkillInfo")!);
            game.Find<CUISkillInfo>();
            game.Shot("tour-skill-info", 1);
            game.Press(Key.Escape);
            game.Until(() => CUIManager.s_Instance.GetCurrentWindow() is CUISkill);
            game.Click("m_btnSort", skills);
            game.Shot("tour-skill-sort", 1);
        });

    /// <summary>In a 21:9 window the slot columns stand as far from the hero as in a 16:9 one, not at the far edges.</summary>
    private static void SlotsKeepToTheHeroInAWideWindow(Game game, CUIEquip equip)
    {
        // A window narrower than 16:9 draws them closer, so the tour's own window size is not the measure.
        float gap = 0;
        game.AtWindowSize(new Vector2(1280, 720), () => gap = HeadSlotFromTheHero(equip));
        game.AtWindowSize(new Vector2(2560, 1080), () =>
        {
            Assert.Equal(gap, HeadSlotFromTheHero(equip), 1);
            game.Shot("tour-equip-21-9", 0);
        });
    }

    /// <summary>In canvas units, so that window sizes compare.</summary>
    private static float HeadSlotFromTheHero(CUIEquip equip)
    {
        var head = equip.m_listEquipSlot.Find(slot => slot.m_eSlotType == EItemEquipSlot.IES_HEAD)!;
        float apart = equip.m_rawPlayer.Node.Rect.ScreenRect.Center.X - head.Node.Rect.ScreenRect.Center.X;
        return apart / equip.Node.Rect.RootCanvas!.Scale;
    }

    private static void OpenAndEscape<T>(Game game, string shot, Action open)
        where T : CUIBase
    {
        open();
        game.Until(IsShown, what: $"the {typeof(T).Name} to open");
        game.Shot(shot, 1);
        game.Press(Key.Escape);
        game.Until(() => !IsShown(), what: $"Escape to close the {typeof(T).Name}");
        Assert.True(CUIManager.s_Instance.IsVisible(UI_UID.Equip));

        // A window that hides only its child "Window" stays active.
        bool IsShown() => game.All<T>().Exists(ui => ui is not CUIWindow window || window.IsVisible());
    }

    /// <summary>The floating name of an item in the bag's top row goes under it, off the tabs above the bag.</summary>
    private static void NameKeepsOffTheTabs(Game game, CUIEquip equip)
    {
        SceneObject name = CUIManager.s_Instance.m_ItemNameObj;
        Assert.True(name.IsActiveInScene);
        var tabs = game.All<CUIInvenTabCtrl>(equip);
        Assert.NotEmpty(tabs);
        Assert.DoesNotContain(tabs, tab => tab.Rect.ScreenRect.Overlaps(name.Rect.ScreenRect));
    }

    /// <summary>The middle of the screen, where the hero fights, which the look keeps clear of notices.</summary>
    private static Rect KeepClear()
    {
        Vector2 scale = Display.Size / new Vector2(1280, 720);
        return new Rect(new Vector2(416, 720 - 536) * scale, new Vector2(464, 264) * scale);
    }

    /// <summary>Whether the one is drawn before the other, which then covers it where they meet.</summary>
    private static bool LiesUnder(CUIBase lower, CUIBase upper)
    {
        SceneObject canvas = CUIManager.s_Instance.m_Canvas.Node;
        return LayerOf(lower) < LayerOf(upper);

        int LayerOf(CUIBase ui) => canvas.Children.ToList().FindIndex(layer => ui.Node.IsWithin(layer));
    }

    /// <summary>The chat says where its lines come from until the first one arrives.</summary>
    private static void ChatStartsWithAHint(Game game)
    {
        game.Click("Btn_Chatting");
        var chat = game.Find<CUIChatting>();
        string hint = CLocalization.GetValue("Text_Chat_NoLines");
        Assert.True(chat.ChatView.m_listViewChat.ListCount == 0 && game.Shows(hint, chat));
        Visit(game, "Btn_Chatting", closes: false);
        game.Click("Chat", chat);
        game.Type("m_InputFieldMsg", "Hello, Aldmoor!", chat);
        game.Press(Key.Enter);
        game.UntilShown("Hello, Aldmoor!", chat);
        Assert.False(game.Shows(hint, chat));
        CloseAll(game, "Btn_Chatting");
    }

    /// <summary>
    /// Visits the buffs' list, which must be open, then every HUD popup, shortcut, the menu and each of its entries, and
    /// each townsfolk's answer.
    /// A menu entry that is gated shows its notice instead of a window.
    /// </summary>
    private static void VisitEveryWindow(Game game, string prefix, Dictionary<string, Func<string>> gated)
    {
        Visit(game, prefix + "Btn_Buffs", mustAnswer: true);
        foreach (string button in HudButtons)
        {
            game.Click(button);
            Visit(game, prefix + button);
        }

        foreach (string shortcut in Shortcuts)
        {
            game.Click(shortcut);
            Visit(game, prefix + shortcut, mustAnswer: true);
        }

        game.Click("Btn_Menu");
        Visit(game, prefix + "Btn_Menu");
        foreach (string entry in MenuEntries)
        {
            game.OpenFromMenu(entry);
            if (gated.TryGetValue(entry, out var notice))
                game.UntilShown(notice());
            Visit(game, prefix + entry, mustAnswer: !gated.ContainsKey(entry));
        }

        foreach (uint npc in Townsfolk)
        {
            TalkTo(game, npc, () => Answered(game));
            Visit(game, $"{prefix}npc-{npc}", mustAnswer: true);
        }
    }

    private static void TalkTo(Game game, uint index, Func<bool> answered)
    {
        Transform npc = CMapManager.s_Instance.FindNpc(index)!.Transform;
        game.TalkTo(npc, Game.Before(npc, TalkDistances), answered);
    }

    private static bool Answered(Game game) =>
        CUIManager.s_Instance.GetCurrentWindow() is not null
        || game.Shows(CLocalization.GetValue("Msg_WindowNotBuilt"));

    /// <summary>Looks at what opened and at each of its tabs, then leaves it with Escape.</summary>
    private static void Visit(Game game, string opener, bool mustAnswer = false, bool closes = true)
    {
        if (mustAnswer)
            game.Until(() => Answered(game), what: $"an answer to {opener}");
        game.Shot("tour-" + opener, 1);
        TextsAreWhole(opener);
        if (CUIManager.s_Instance.GetCurrentWindow() is { } window)
            VisitTabs(game, window, opener);
        if (closes)
            CloseAll(game, opener);
    }

    /// <summary>
    /// Clicks each tab and side tab of the window once. The tabs inside a view come before the next view's, so that
    /// each view's own tabs are seen too. What else each tab must hold is checked by <paramref name="holds"/>.
    /// </summary>
    internal static void VisitTabs(Game game, CUIWindow window, string opener, Action? holds = null)
    {
        HashSet<Toggle> visited = [];
        ToggleGroup? outer = null;
        while (
            Tabs(game, window).Where(tab => !visited.Contains(tab) && tab.Interactable).ToList() is [var first, ..] left
        )
        {
            outer ??= first.Group;
            Toggle next = left.Find(tab => tab.Group != outer) ?? first;
            visited.Add(next);
            game.Click(next);
            game.Shot($"tour-{opener}-{string.Join('-', Screen.Texts(next.Node)).Replace(' ', '-')}", 0.7f);
            TextsAreWhole($"{opener}, {next.Node.Name}");
            holds?.Invoke();
        }
    }

    /// <summary>
    /// No text on screen is cut short, nor shrunk below the smallest size that stays readable: the sample texts and
    /// a veteran's figures fit where they stand.
    /// </summary>
    internal static void TextsAreWhole(string where)
    {
        var labels = Screen.Labels();
        var cut = labels.Where(label => label.ShownLength < label.PlainText.Length).ToList();
        Assert.True(cut.Count == 0, $"At {where}, cut short: {string.Join(", ", cut.Select(Described))}");
        var shrunk = labels.Where(ShrunkBelowReadable).ToList();
        Assert.True(shrunk.Count == 0, $"At {where}, shrunk to fit: {string.Join(", ", shrunk.Select(Described))}");

        static string Described(Label label) =>
            $"\"{label.PlainText}\" at {label.ShownFontSize:0.#} px in {label.Node.Path}";
    }

    /// <summary>A label that shrinks to fit may go down to the smallest caption, and no further.</summary>
    internal static bool ShrunkBelowReadable(Label label) =>
        label.ShownFontSize < Math.Min(label.FontSize, SmallestReadable) - FontSizeTolerance;

    internal static List<Toggle> Tabs(Game game, CUIWindow window)
    {
        Sprite[] tabLooks = [Theme.Get("tab-on"), Theme.Get("row-on")];
        return game.All<Toggle>(window).Where(IsTab).ToList();

        bool IsTab(Toggle toggle) =>
            toggle.Group is not null && tabLooks.Contains(toggle.OnSprite) && toggle.Node.Child("Text") is not null;
    }

    internal static void CloseAll(Game game, string opener)
    {
        for (int presses = 0; CUIManager.s_Instance.IsAnyWindowOpen() || Hud.Main?.UIMainMenu?.On == true; presses++)
        {
            Assert.True(presses < 4, $"Escape does not close what {opener} opened");
            game.Press(Key.Escape);
            game.Wait(0.5f);
        }
    }
}
