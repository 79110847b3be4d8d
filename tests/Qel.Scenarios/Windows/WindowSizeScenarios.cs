namespace Qel.Scenarios;

public sealed partial class WindowSizeScenarios
{
    /// <summary>The look's smallest caption, in canvas units, and the least that it may draw at in a usual window.</summary>
    private const float SmallestCaption = 13;

    private const float ReadablePixels = 12;

    /// <summary>The narrowest window that keeps the smallest caption readable.</summary>
    private const float ReadableFrom = 1024;

    /// <summary>The look's body text, in canvas units, and the narrowest window whose HUD keeps it readable.</summary>
    private const float BodyText = 14;

    private const float HudReadableFrom = 800;

    /// <summary>
    /// The rooms a window's small-window case is looked at in: the narrow room of a window 800 pixels across, and the
    /// least rooms of windows 1024 x 600 and 1152 x 648.
    /// </summary>
    public static readonly TheoryData<int, int> SmallRooms = new()
    {
        { 800, 600 },
        { 1024, 600 },
        { 1152, 648 },
    };

    /// <summary>
    /// Below this width the HUD, and a full window with a narrow form, give up room across to keep their text readable,
    /// down to 930 units.
    /// </summary>
    private const float GivesUpWidthBelow = 943;

    /// <summary>The least room, in canvas units, between two parts of the HUD, so that they read as two.</summary>
    private const float Apart = 3;

    /// <summary>How far a picture may be stretched before it draws soft.</summary>
    private const float MostStretch = 2;

    /// <summary>The room, in canvas units, that a well keeps between its edge and what it holds.</summary>
    private const float WellPadding = 12;

    /// <summary>How far, in canvas units, a chosen tile's frame reaches beyond the tile.</summary>
    private const float SlotFrameRoom = 4;

    private const uint ParcelStamp = 1391;
    private const uint SmallHealthPotion = 1001;
    private const uint Merchant = 1002;
    private const uint Blacksmith = 1003;
    private const uint Pawnbroker = 1017;
    private const uint Scribe = 1004;

    /// <summary>The bag's tabs beside a shop, whose items the shop's bag shows by kind.</summary>
    private static readonly string[] BagTabs = ["Tab_All", "Tab_Gear", "Tab_Use", "Tab_Other", "Tab_Runes"];
    private const uint HealthPotion = 1002;
    private const uint HuntersBundle = 102;
    private const uint CryptCofferBundle = 103;
    private const uint Banker = 1009;

    /// <summary>
    /// The game starts in a wide window, which the player then drags narrower or wider. The screens keep the room that
    /// their layouts are made for, in both directions, so no text runs over its neighbour: the auction, the options,
    /// the map, the titles, the quests, the collections, the season, the battle record, the rankings, the events, the
    /// occupy war, the monarch war, the siege war, the guild, the skills, the enchanting, the composing and the
    /// equipment, which have a narrow form, and the HUD behind them give up room across where that keeps their text
    /// readable.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(800, 600)]
    [InlineData(720, 720)]
    [InlineData(700, 1000)]
    [InlineData(2560, 1080)]
    public void A_window_resized_in_play_still_holds_every_screen(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            HoldsTheNarrowRoom<CUIAuctionWindow>(game, "Btn_Exchange", $"auction-{width}x{height}", width);
            HoldsTheNarrowRoom<CUIOption>(game, "Btn_Option", $"options-{width}x{height}", width);
            HoldsTheNarrowRoom<CUILocalMap>(game, "Btn_WorldMap", $"map-{width}x{height}", width);
            HoldsTheNarrowRoom<CUITitleWindow>(game, "Btn_Title", $"titles-{width}x{height}", width);
            game.Click("Btn_Quest");
            ShowsTheNarrowRoom<CUIChallenge>(game, $"quests-{width}x{height}", width);
            HoldsTheNarrowRoom<CUIItemCollect>(game, "Btn_Collection", $"collections-{width}x{height}", width);
            HoldsTheNarrowRoom<SeasonWindow>(game, "Btn_Season", $"season-{width}x{height}", width);
            HoldsTheNarrowRoom<CUIBattleRecordWindow>(game, "Btn_PVP", $"battle-record-{width}x{height}", width);
            HoldsTheNarrowRoom<CUIRanking>(game, "Btn_Ranking", $"rankings-{width}x{height}", width);
            HoldsTheNarrowRoom<CUIEventWindow>(game, "Btn_Event", $"events-{width}x{height}", width);
            HoldsTheNarrowRoom<CUIMonarchWar>(game, "Btn_OverLord", $"monarch-war-{width}x{height}", width);
            HoldsTheNarrowRoom<CUIOccupyWindow>(game, "Btn_OccupyWar", $"occupy-war-{width}x{height}", width);
            HoldsTheNarrowRoom<CUISiegeWarWindow>(game, "Btn_SiegeWarfare", $"siege-war-{width}x{height}", width);
            HoldsTheNarrowRoom<CUIGuild_New>(game, "Btn_Guild", $"guild-{width}x{height}", width);
            game.Click("Btn_Skill");
            ShowsTheNarrowRoom<CUISkill>(game, $"skills-{width}x{height}", width);
            HoldsTheNarrowRoom<CUIEnchant>(game, "Btn_Enchant", $"enchant-{width}x{height}", width);
            HoldsTheNarrowRoom<CUIItemComposeWindow>(game, "Btn_ItemCompose", $"compose-{width}x{height}", width);

            game.OpenBag();
            game.Until(() => game.Find<CUIQuickSlotManager>().ParentUID == UI_UID.Equip);
            game.Frames(2);
            game.Shot($"equipment-{width}x{height}");
            AssertNarrowRoomReadable(width);
            AssertReadable(width);
            EquipmentKeepsItsPartsApart(game.Find<CUIEquip>(), game.Find<CUIQuickSlotManager>());

            game.Press(Key.Escape);
            game.Until(() => game.IsPlaying);
            game.Shot($"hud-{width}x{height}");
            HudKeepsOffTheQuickSlots(game, width);

            // The chat strip keeps its button on screen, so Enter still opens the chat.
            game.Press(Key.Enter);
            game.Until(() => game.Chat.IsVisible() && game.Chat.m_InputFieldMsg.IsFocused);
        });

    /// <summary>
    /// The equipment window and the warehouse have a narrow form: with a veteran's bag their text keeps 12 pixels in a
    /// window 800 pixels across, the bag and the stock keep five whole slots to a row, and a compared item stands beside
    /// the worn one on the screen, clear of the bag.
    /// </summary>
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1024, 600)]
    [InlineData(1280, 720)]
    public void The_equipment_and_the_warehouse_keep_their_text_and_slots_whole(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            var bag = game.OpenBag();
            var sheet = game.Find<CUIEquip>();
            game.Until(() => game.Find<CUIQuickSlotManager>().ParentUID == UI_UID.Equip);
            game.Frames(2);
            game.Shot($"equipment-narrow-{width}x{height}");
            AssertNarrowRoomReadable(width);
            AssertRowsWhole(bag.m_scrollRect);
            EquipmentKeepsItsPartsApart(sheet, game.Find<CUIQuickSlotManager>());
            // Each page of facts, and the bag beside them.
            var shrunk = new List<string>();
            foreach (var page in sheet.m_listCharInfoPage)
            {
                game.Until(() => page.IsActive);
                game.Wait(0.5f);
                shrunk.AddRange(ShrunkTexts(sheet.Node, width));
                game.Click(sheet.m_btnCharInfoNext);
            }
            Assert.True(shrunk.Count == 0, string.Join('\n', shrunk.Distinct()));
            game.Click("Tab_Runes");
            game.Until(() => bag.RuneInventory.runeInventoryScrollView.Content!.Node.Children.Count > 0);
            game.Shot($"equipment-runes-{width}x{height}");
            AssertRowsWhole(bag.RuneInventory.runeInventoryScrollView);
            game.Click("Tab_All");

            game.Click(game.Slot("Sunforged Longsword"));
            var worn = game.Details(CUIItemInfo.EItemInfoPosition.LEFT);
            var picked = game.Details();
            // A long figure beside the comparison and the corner's buttons still fits the narrower panel.
            picked.m_txtBattlePower.Text = CLocalization.Format("Text_ItemInfo_BattlePower", "12,480");
            game.Shot($"equipment-comparison-{width}x{height}");
            AssertBodyTextReadable(picked.Node, width);
            AssertOnScreenBesideTheBag([worn.Node, picked.Node], sheet.m_trRight.Node);
            game.Press(Key.Escape);
            game.Until(() => game.All<CUIItemInfo>().Count == 0);
            game.Press(Key.Escape);
            game.Until(() => game.IsPlaying);

            var warehouse = game.OpenWarehouse();
            game.Frames(2);
            game.Shot($"warehouse-narrow-{width}x{height}");
            AssertNarrowRoomReadable(width);
            AssertBodyTextReadable(warehouse.Node, width);
            AssertRowsWhole(warehouse.m_scStorage);
            AssertRowsWhole(game.Find<CUIInven>().m_scrollRect);
        });

    /// <summary>Each slot of a grid that scrolls lies across the whole of it, none cut at its sides.</summary>
    private static void AssertRowsWhole(ScrollView grid)
    {
        Rect view = grid.Viewport!.Rect.ScreenRect.Expanded(Screen.HalfAPixel);
        var cut = grid.Content!.Node.Children.Where(slot => slot.IsActive)
            .Select(slot => slot.Rect.ScreenRect)
            .Where(slot => slot.Left < view.Left || slot.Right > view.Right)
            .Select(Text)
            .ToList();
        Assert.True(cut.Count == 0, $"Slots {string.Join(", ", cut)} reach beyond the grid's sides {Text(view)}.");
    }

    /// <summary>Text of the body's size or more draws at 12 pixels at least, not shrunk to fit a narrower box.</summary>
    private static void AssertBodyTextReadable(SceneObject window, int width)
    {
        var shrunk = ShrunkTexts(window, width);
        Assert.True(shrunk.Count == 0, string.Join('\n', shrunk));
    }

    /// <summary>Texts of the body's size or more that draw below 12 pixels in a window wide enough for that.</summary>
    private static List<string> ShrunkTexts(SceneObject window, int width)
    {
        float scale = CUIManager.s_Instance.m_Canvas.Scale;
        return Screen
            .Labels(window)
            .Where(label => width >= HudReadableFrom && label.FontSize >= BodyText)
            .Where(label => label.ShownFontSize * scale < ReadablePixels - 0.01f)
            .Select(label =>
                $"\"{label.PlainText}\" draws at {label.ShownFontSize * scale:F1} px in {label.Node.Path}."
            )
            .ToList();
    }

    /// <summary>Panels lie whole on the screen, side by side, and none on the bag that they stand beside.</summary>
    private static void AssertOnScreenBesideTheBag(SceneObject[] panels, SceneObject bag)
    {
        Rect screen = CUIManager.s_Instance.m_Canvas.Rect.ScreenRect.Expanded(Screen.HalfAPixel);
        Rect bagArea = bag.Rect.ScreenRect.Expanded(-Screen.HalfAPixel);
        var areas = panels.Select(panel => (panel.Name, Area: panel.Rect.ScreenRect)).ToList();
        var faults = new List<string>();
        foreach (var (name, area) in areas)
        {
            if (!screen.Contains(area))
                faults.Add($"{name} {Text(area)} reaches off the screen {Text(screen)}.");
            if (area.Overlaps(bagArea))
                faults.Add($"{name} {Text(area)} lies on the bag {Text(bagArea)}.");
        }
        if (areas[0].Area.Expanded(-Screen.HalfAPixel).Overlaps(areas[1].Area))
            faults.Add($"The panels {Text(areas[0].Area)} and {Text(areas[1].Area)} lie on each other.");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The guild window keeps the least room with readable text on every page that it shows, to a hero without a guild
    /// and to the master of one with members and loot on sale, and no text of any page spills out of its box.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void Every_page_of_the_guild_holds_the_least_room(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            ShowsEveryGuildPage(game, game.OpenGuild(), width, height);
            game.Press(Key.Escape);
            game.Until(() => game.IsPlaying);

            game.EnterGuild("Ironwood", EGuildUserPosition.GUP_MASTER, level: 3);
            ShowsEveryGuildPage(game, game.OpenGuild(), width, height);
        });

    private static void ShowsEveryGuildPage(Game game, CUIGuild_New window, int width, int height)
    {
        var tabs = window.Node.Descendant("SideTabs")!.FindAllBelow<UIToggle>().Where(tab => tab.Node.IsActiveInScene);
        foreach (var tab in tabs.ToList())
        {
            game.Click(tab);
            game.Until(() => window.m_nSelectViewID == tab.GroupViewID);
            game.Frames(2);
            game.Shot($"guild-page-{tab.GroupViewID}-{width}x{height}");
            AssertRoom(new Vector2(1100, 720));
            AssertReadable(width);
        }
    }

    /// <summary>Opens a screen that has a narrow form from the menu, and looks at it as below.</summary>
    private static void HoldsTheNarrowRoom<T>(Game game, string menuButton, string shot, int width)
        where T : Component
    {
        game.OpenFromMenu(menuButton);
        ShowsTheNarrowRoom<T>(game, shot, width);
    }

    /// <summary>
    /// Checks that a screen that has a narrow form gives up room across in a narrow window as the HUD does, with its
    /// body text readable, and closes it.
    /// </summary>
    private static void ShowsTheNarrowRoom<T>(Game game, string shot, int width)
        where T : Component
    {
        game.Find<T>();
        game.Shot(shot);
        AssertNarrowRoomReadable(width);
        AssertReadable(width);
        game.Press(Key.Escape);
        game.Until(() => game.IsPlaying);
    }

    /// <summary>
    /// The HUD's bottom row holds the clock, the experience, the quick slots, the souls, the automatic dissolving and
    /// the battle controls side by side, in the least room too: none of the slots' neighbours covers them, as the souls
    /// once covered the last one and the experience ran under the slots' page buttons.
    /// </summary>
    private static void HudKeepsOffTheQuickSlots(Game game, int width)
    {
        AssertNarrowRoomReadable(width);
        AssertReadable(width);
        Rect slots = game.Find<CUIQuickSlotManager>().Node.Rect.ScreenRect;
        var neighbours = new[] { game.Find<CUISoulButton>().Node, Hud.Main!.Node.Descendant("ExpFigure")! };
        foreach (var neighbour in neighbours)
            Assert.False(neighbour.Rect.ScreenRect.Overlaps(slots), $"{neighbour.Name} lies over the quick slots.");
    }

    /// <summary>
    /// The equipment window's slots, set buttons, battle power and figure stand apart, between the facts and the bag,
    /// and the quick slots that it borrows lie on none of them and on neither panel, however narrow its middle is.
    /// </summary>
    private static void EquipmentKeepsItsPartsApart(CUIEquip sheet, CUIQuickSlotManager quickSlots)
    {
        Rect screen = CUIManager.s_Instance.m_Canvas.Rect.ScreenRect;
        Rect facts = sheet.m_charStats.Node.Parent!.Rect.ScreenRect;
        Rect bag = sheet.m_trRight.Rect.ScreenRect;
        var shown = sheet.m_listEquipSlot.Select(place => place.Node).ToList();
        shown.AddRange([sheet.m_btnASet.Node, sheet.m_btnBSet.Node, sheet.m_rawPlayer.Node]);
        shown.Add(sheet.Node.Descendant("Btn_BattlePower")!);
        var parts = shown.Select(part => (part.Name, Area: part.Rect.ScreenRect)).ToList();
        parts.Add(("quick slots", DrawnArea(quickSlots.Node, screen)!.Value));
        var faults = new List<string>();
        foreach (var (name, area) in parts)
        {
            foreach (var (panel, panelArea) in new[] { ("the facts", facts), ("the bag", bag) })
            {
                if (Inner(area).Overlaps(panelArea))
                    faults.Add($"{name} {Text(area)} lies on {panel} {Text(panelArea)}.");
            }
        }
        for (int i = 0; i < parts.Count; i++)
        {
            for (int j = i + 1; j < parts.Count; j++)
            {
                if (Inner(parts[i].Area).Overlaps(Inner(parts[j].Area)))
                    faults.Add($"{parts[i].Name} {Text(parts[i].Area)} lies on {parts[j].Name} {Text(parts[j].Area)}.");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // Parts that meet edge to edge do not lie on each other.
        static Rect Inner(Rect area) => area.Expanded(-0.5f);
    }

    /// <summary>
    /// In the least room, which a window 1024 pixels across gives the screens, and in the narrow room of a window 800
    /// pixels across, the check-in keeps its text readable and still shows its seven days side by side within their
    /// panel, the premium calendar's name whole, and its premium days with their offer; a row of the watch list keeps
    /// its memo and its button within the row.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(800, 600)]
    public void In_a_small_window_the_check_in_and_the_watch_list_show_all_they_hold(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            var checkIn = game.OpenAttendance();
            var rewards = checkIn.m_uiDaily.m_uiDailyReward!;
            game.Until(() => rewards.m_listDailySlot.Count == 7);
            game.Frames(2);
            game.Shot($"check-in-{width}x{height}");
            AssertNarrowRoomReadable(width);
            AssertReadable(width);
            foreach (var day in rewards.m_listDailySlot)
                AssertInside(day.Node, rewards.m_DailyAttendanceInfoRoot!);
            // The veteran follows no calendar yet, and is asked to choose one.
            game.UntilShown(CLocalization.GetValue("ATT_SelectAlert"));
            game.Shot($"check-in-choose-{width}x{height}");
            WindowTourScenarios.TextsAreWhole($"the check-in's box at {width}x{height}");
            game.Click("Close");

            var premium = checkIn.m_uiDaily.m_uiGroupSelector.m_listPremiumGroupSlot.Single();
            game.Click(premium.m_tg);
            game.Until(() => rewards.m_PremiumAttendanceInfoRoot!.IsActiveInScene);
            game.Frames(2);
            game.Shot($"check-in-premium-{width}x{height}");
            WindowTourScenarios.TextsAreWhole($"the premium check-in at {width}x{height}");
            // The premium days show whole or not at all: none is cut at the row's edge.
            Rect days = rewards.m_ScrollRect!.Viewport!.ScreenRect.Expanded(Screen.HalfAPixel);
            foreach (var day in rewards.m_listDailySlot_Premium)
            {
                Rect card = day.Node.Rect.ScreenRect;
                bool isCut = card.Expanded(-Screen.HalfAPixel).Overlaps(days) && !days.Contains(card);
                Assert.False(isCut, $"A premium day is cut at the row's edge at {width}x{height}.");
            }

            // Once the veteran follows a calendar, its mark shows beside or under its name.
            var traveller = checkIn.m_uiDaily.m_uiGroupSelector.m_listGroupSlot[0];
            game.Click(traveller.m_tg);
            game.Click(traveller.m_btnSelect);
            game.Click("OK");
            game.Until(() => checkIn.State == CUIAttendance.EState.END && traveller.m_goProceeding.IsActive);
            game.Frames(2);
            game.Shot($"check-in-following-{width}x{height}");
            WindowTourScenarios.TextsAreWhole($"the check-in followed at {width}x{height}");
            Rect mark = traveller.m_goProceeding.Rect.ScreenRect;
            Assert.False(mark.Overlaps(traveller.m_txtSlotName.Rect.ScreenRect), "The mark lies on the name.");
            AssertInside(traveller.m_goProceeding, traveller.Node);
            game.Press(Key.Escape);
            game.Until(() => game.IsPlaying);

            game.OpenFriends();
            game.Click("Watch list");
            var row = game.Find<CUIAlretSlot>();
            game.Frames(2);
            game.Shot($"watch-list-{width}x{height}");
            foreach (var part in row.Node.Children.Where(part => part.IsActive))
                AssertInside(part, row.Node);
        });

    /// <summary>
    /// In a window 800 pixels across, what lies over every screen keeps its text at 12 px and whole, as the screens
    /// under it do: the loading screen's map name and description, the question to quit, over the world and over the
    /// death report, a question with two answers, and the box that asks for a name.
    /// </summary>
    [Fact]
    public void In_a_narrow_window_the_loading_screen_and_the_boxes_read_whole() =>
        Game.Play(game =>
        {
            Display.Size = new Vector2(800, 600);
            game.ReachLobby(SampleAccounts.Veteran);
            game.Until(() => game.All<CUILobbySelect>().Exists(select => select.GetCurrentSelectedSlot() is not null));
            game.Click("m_btnGameStart");
            game.Until(() => CLoading.Background);
            game.UntilShown("Every road in the realm begins at the fountain of Aldmoor.");
            OverlayLooksWhole(game, "loading-800x600");

            game.UntilInWorld();
            game.Press(Key.Escape);
            game.UntilShown(Game.QuitQuestion);
            OverlayLooksWhole(game, "quit-box-800x600");
            game.Press(Key.Escape);

            game.Command("/die");
            game.UntilShown("You can revive in");
            game.Press(Key.Escape);
            game.UntilShown(Game.QuitQuestion);
            OverlayLooksWhole(game, "death-quit-box-800x600");
            game.Press(Key.Escape);

            CMessageBox.ShowTwoButton("Return to the character list?", "Return", "Stay", _ => { });
            game.UntilShown("Return to the character list?");
            OverlayLooksWhole(game, "two-button-box-800x600");
            CMessageBox.CloseLatestPopup();

            CSearchMessageBox.Show("Add a friend", "Who would you like to add?", 12, "Name", (_, _) => { });
            game.UntilShown("Who would you like to add?");
            OverlayLooksWhole(game, "text-box-800x600");
        });

    /// <summary>The layer over every screen at 800 x 600: its body text at 12 px, and no text on it cut short.</summary>
    private static void OverlayLooksWhole(Game game, string shot)
    {
        game.Frames(2);
        game.Shot(shot);
        float body = BodyText * CUIResources.s_Instance.m_Canvas.Scale;
        Assert.True(body >= ReadablePixels - 0.01f, $"At {shot}, the body text draws at {body} px.");
        WindowTourScenarios.TextsAreWhole(shot);
    }

    /// <summary>
    /// In the narrow room of a window 800 pixels across, the monarch war's draw keeps its text at 12 px and every name
    /// whole: while the first round is fought, with a guild that goes on alone, and once the war has ended, with each
    /// match's record and the final under its crown; so do the rewards of the war.
    /// </summary>
    [Fact]
    public void In_a_narrow_window_the_monarch_war_shows_its_draw_and_its_rewards_whole() =>
        Game.Play(game =>
        {
            MonarchWarScenarios.EnterAsMasterOfTheHomeGuild(game);
            Display.Size = new Vector2(800, 600);
            game.Command("/monarchwar 300");
            game.Command("/monarchwar next");
            game.Command("/monarchwar next");
            var draw = MonarchWarScenarios.OpenDraw(game);
            game.Until(() =>
                MonarchWarScenarios.MatchRows(game, draw) is { Count: 3 } rows
                && rows[0].m_Team_1.m_Obj_GuildInfo.IsActive
                && rows[2].m_Team_1.m_Obj_Win.IsActive
            );
            LooksWhole(game, "monarch-draw-battle-800x600");
            // Without a record under it, a match's number has its row's middle.
            var fought = MonarchWarScenarios.MatchRows(game, draw)[0];
            float offMiddle = fought.m_Text_Match.Rect.ScreenRect.Center.Y - fought.Node.Rect.ScreenRect.Center.Y;
            Assert.True(Math.Abs(offMiddle) < 1, $"The match's number sits {offMiddle} px off its row's middle.");

            // The war goes on without the player, round after round. While the final is fought, the buttons of its
            // three rounds share the bar with the count of matches under way, all in sight without scrolling.
            var war = CNetData.s_Instance.MonarchWar.m_eState;
            game.Press(Key.Escape);
            game.Until(() => game.IsPlaying);
            for (int phase = 0; phase < 8; phase++)
                game.Command("/monarchwar next");
            game.Until(() => war.Value == GameDefine.EMonarchWarState.MS_WAR_STARTED);
            draw = MonarchWarScenarios.OpenDraw(game);
            game.Until(() =>
                MonarchWarScenarios.RoundButtons(game, draw).Count == 3 && draw.m_Text_MatchCount.Node.IsActiveInScene
            );
            LooksWhole(game, "monarch-draw-final-battle-800x600");
            AssertInside(MonarchWarScenarios.RoundButtons(game, draw)[2].Node, draw.m_scRoundButton.Node);

            // Then on to its end.
            for (int phase = 0; phase < 12 && war.Value != GameDefine.EMonarchWarState.MS_WAR_END; phase++)
                game.Command("/monarchwar next");
            game.Until(() => war.Value == GameDefine.EMonarchWarState.MS_WAR_END);
            game.Press(Key.Escape);
            game.Until(() => game.IsPlaying);
            draw = MonarchWarScenarios.OpenDraw(game);
            game.Until(() => MonarchWarScenarios.RoundButtons(game, draw).Count == 3);
            var rounds = MonarchWarScenarios.RoundButtons(game, draw);
            game.Click(rounds[0].m_Toggle_Select);
            game.Until(() =>
                MonarchWarScenarios.MatchRows(game, draw) is { Count: 3 } rows && rows[0].m_Btn_Select.Node.IsActive
            );
            LooksWhole(game, "monarch-draw-ended-800x600");
            var first = MonarchWarScenarios.MatchRows(game, draw)[0];
            Rect number = first.m_Text_Match.Rect.ScreenRect;
            Assert.False(first.m_Btn_Select.Rect.ScreenRect.Overlaps(number), "The record lies on the match's number.");
            game.Click(rounds[2].m_Toggle_Select);
            game.Until(() => draw.m_Slot_Final.m_Team_1.m_Obj_GuildInfo.IsActive);
            LooksWhole(game, "monarch-draw-final-800x600");
            AssertInside(draw.m_Slot_Final.Node, draw.Node.Descendant("Rounds")!);

            game.Click(CLocalization.GetValue("Text_MonarchWar_RewardTab"));
            var rewards = game.Find<CUIMonarchWarRewardView>();
            game.Until(() => rewards.IsVisible() && rewards.m_Group_List.IsActive);
            LooksWhole(game, "monarch-rewards-800x600");
        });

    /// <summary>
    /// In the narrow room of a window 800 pixels across, the auction house keeps its text at 12 px and whole on each of
    /// its pages: the items of a category with the search and the filters over them, one item's listings, the listing of
    /// an item from the bag beside it, with the item's name clear of the bag, the player's own listing on sale, and the
    /// sales waiting to be collected; and its bar holds the largest purses of gold and diamonds.
    /// </summary>
    [Fact]
    public void In_a_narrow_window_the_auction_house_shows_each_page_whole() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            Display.Size = new Vector2(800, 600);
            AuctionScenarios.Open(game);
            game.UntilShown("Frostpine Blade");
            LooksWhole(game, "auction-items-800x600");

            // The largest purses that a hero may hold still fit in the bar beside the tabs.
            game.Command($"/money dia {int.MaxValue}");
            game.Command($"/gold {int.MaxValue}");
            game.UntilShown("2,147,483,647 2,147,483,647", game.Find<CUIAuctionWindow>());
            LooksWhole(game, "auction-largest-purses-800x600");
            // There the switch between the auctions lies over the views, and still turns them.
            game.Click("All worlds");
            game.UntilShown("Frostpine Boots");
            LooksWhole(game, "auction-world-800x600");
            game.Click("This world");
            game.UntilShown("Frostpine Blade");
            game.Until(() => CNetData.s_Instance.AuctionType == 0);

            game.Click("Weapons");
            game.Click("All weapons");
            game.Until(() => CNetData.s_Instance.m_nAuctionLastMainCategory == 2 && !game.Shows("Arcane Crystal"));
            game.Click(AuctionScenarios.Row(game, "Frostpine Blade"));
            game.UntilShown("+5 Frostpine Blade");
            game.Click(AuctionScenarios.Row(game, "+2 Frostpine Blade"));
            game.UntilShown("140 each");
            LooksWhole(game, "auction-listings-800x600");

            game.Click("Sell");
            game.UntilShown("You have nothing on sale");
            AuctionScenarios.PickForSale(game, "Boar Tusk");
            game.TypeNumber("Btn_Amount", 3);
            game.TypeNumber("Btn_Price", 30);
            LooksWhole(game, "auction-new-listing-800x600");
            game.Click("Btn_Register");
            game.Click("Btn_ConfirmListing");
            game.UntilShown("Waiting to go on sale");
            LooksWhole(game, "auction-own-listings-800x600");

            AuctionScenarios.SellTheListing(game);
            game.Click("Settle");
            game.UntilShown("Collect all");
            LooksWhole(game, "auction-to-collect-800x600");
            game.Click("Collect all");
            game.UntilShown("No sale is waiting to be collected");
            game.Click("Records");
            game.UntilShown("Sales collected");
            LooksWhole(game, "auction-records-800x600");

            // A window as wide but less high keeps the switch in the bar beside the largest purses.
            Display.Size = new Vector2(1024, 600);
            game.Frames(2);
            game.Shot("auction-records-1024x600");
            WindowTourScenarios.TextsAreWhole("auction-records-1024x600");
        });

    /// <summary>
    /// A window dragged onto a 4K screen shows three pixels to a unit: the frames, rules and icons that the game paints
    /// itself are painted anew as finely, at the same size, where stretched they would draw soft.
    /// </summary>
    [Fact]
    public void In_a_4K_window_the_frames_and_icons_are_painted_as_finely_as_they_are_shown() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.OpenBag();
            var equip = game.Find<CUIEquip>();
            Dictionary<Sprite, Vector2> sizes = ThemeSprites(game)
                .ToDictionary(sprite => sprite, sprite => sprite.Size);
            Assert.NotEmpty(sizes);

            game.AtWindowSize(new Vector2(3840, 2160), () =>
            {
                float scale = equip.Node.Rect.RootCanvas!.Scale;
                var soft = ThemeSprites(game).Where(sprite => sprite.Density < scale).Select(sprite => sprite.Name);
                Assert.True(!soft.Any(), $"Stretched soft at {scale} px a unit: {string.Join(", ", soft)}");
                game.Shot("equipment-3840x2160");
                WindowTourScenarios.TextsAreWhole("the equipment at 3840 x 2160");
            });
            foreach ((Sprite sprite, Vector2 size) in sizes)
                Assert.Equal(size, sprite.Size);
        });

    /// <summary>
    /// The store's goods show their pictures as large cards: in a 4K window each is drawn from a picture stretched at
    /// most twice, where one made for a slot would draw soft.
    /// </summary>
    [Fact]
    public void In_a_4K_window_the_stores_goods_keep_their_pictures_sharp() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var store = game.OpenStore();
            game.UntilShown("Hunter's Bundle", store);
            game.AtWindowSize(new Vector2(3840, 2160), () =>
            {
                AssertDrawnSharp(game.All<Image>(store), "Store_");
                game.Shot("store-3840x2160");
            });
        });

    /// <summary>The force's figure stands in a ring over 200 units across, which in a 4K window keeps a sharp edge.</summary>
    [Fact]
    public void In_a_4K_window_the_forces_ring_keeps_its_edge_sharp() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.OpenFromMenu("Btn_ForceOpen");
            var force = game.Find<CUIForceWindow>();
            game.AtWindowSize(new Vector2(3840, 2160), () =>
            {
                AssertDrawnSharp(game.All<Image>(force), "ring");
                game.Shot("force-3840x2160");
            });
        });

    /// <summary>The pictures whose names begin so are there, and none is stretched beyond what keeps it sharp.</summary>
    private static void AssertDrawnSharp(List<Image> images, string names)
    {
        var named = images.Where(image => image.ShownSprite?.Name.StartsWith(names, StringComparison.Ordinal) == true);
        Assert.NotEmpty(named);
        var soft = named.Where(image => Stretch(image) > MostStretch).Select(Described);
        Assert.True(!soft.Any(), $"Stretched soft: {string.Join(", ", soft)}");

        static float Stretch(Image image) => image.Rect.ScreenRect.Width / image.ShownSprite!.Area.Width;
        static string Described(Image image) => $"{image.ShownSprite!.Name} {Stretch(image):0.#} times";
    }

    /// <summary>The sprites on screen that the game paints itself, by the names that the theme gives them.</summary>
    private static HashSet<Sprite> ThemeSprites(Game game) =>
        [
            .. game.All<Image>()
                .Select(image => image.ShownSprite)
                .OfType<Sprite>()
                .Where(sprite => sprite.Name is { } name && (Theme.Names.Contains(name) || name.Contains(':'))),
        ];

    /// <summary>
    /// In the narrow room of a window 800 pixels across, the friends keep their text at 12 px and whole on each tab,
    /// with a veteran's friends online and away, requests received and sent and a watched player's memo; so does the
    /// box that asks for a name over them.
    /// </summary>
    [Fact]
    public void In_a_narrow_window_the_friends_show_each_tab_whole() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            Display.Size = new Vector2(800, 600);
            game.Command("/befriend Vesper");
            game.OpenFriends();
            game.UntilShown("3d ago");
            LooksWhole(game, "friends-800x600");

            game.Click("Requests");
            game.EnterFriendName("Add friend", "Oswin");
            game.UntilShown("Waiting for an answer");
            LooksWhole(game, "friends-requests-800x600");
            game.Click("Add friend");
            game.UntilShown(CLocalization.GetValue("Text_InputCharacterNickName"));
            LooksWhole(game, "friends-add-800x600");
            game.Click("Cancel");

            game.Click("Watch list");
            game.UntilShown("Steals kills");
            LooksWhole(game, "friends-watch-list-800x600");
        });

    /// <summary>
    /// In the narrow room of a window 800 pixels across, and in windows as low but wider, the windows where a veteran's
    /// pets, collections, soul stones and force grow keep their text at 12 px and whole on each of their tabs, with the
    /// veteran's own in them.
    /// </summary>
    [Theory]
    [InlineData("Btn_Pet")]
    [InlineData("Btn_Collection")]
    [InlineData("Btn_SoulStone")]
    [InlineData("Btn_SoulImprint")]
    [InlineData("Btn_ForceOpen")]
    public void In_a_narrow_window_each_tab_of_a_veterans_growth_reads_whole(string entry) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.OpenFromMenu(entry);
            var window = CUIManager.s_Instance.GetCurrentWindow()!;
            foreach (var (width, height) in LowWindows)
            {
                Display.Size = new Vector2(width, height);
                string shot = $"{entry}-{width}x{height}";
                game.Frames(2);
                game.Shot(shot);
                AssertNarrowRoomReadable(width);
                WindowTourScenarios.TextsAreWhole(shot);
                TabsKeepToTheirRows(window);
                WindowTourScenarios.VisitTabs(game, window, shot, () => AssertNarrowRoomReadable(width));
            }
        });

    /// <summary>Each row of tabs in the window holds its tabs: none runs past the row's end, over what stands beside it.</summary>
    private static void TabsKeepToTheirRows(CUIWindow window)
    {
        foreach (var group in window.Node.FindAllBelow<ToggleGroup>())
        {
            if (!group.Node.IsActiveInScene || group.Node.Get<StackLayout>() is null)
                continue;
            Rect row = group.Node.Rect.ScreenRect.Expanded(0.5f);
            foreach (var tab in group.Node.Children)
            {
                if (tab.IsActive && tab.Get<Toggle>() is not null)
                    Assert.True(
                        row.Contains(tab.Rect.ScreenRect),
                        $"The tab {tab.Name} {Text(tab.Rect.ScreenRect)} runs past its row {Text(row)}."
                    );
            }
        }
    }

    /// <summary>The narrowest window, and two wider ones about as low, whose rooms the layouts fit in other ways.</summary>
    private static readonly (int Width, int Height)[] LowWindows = [(800, 600), (1024, 600), (1152, 648)];

    /// <summary>
    /// In the narrow room of a window 800 pixels across, and in windows as low but wider, the townsfolk's shops keep
    /// their text at 12 px and whole beside the bag, and whole in narrower windows too: the merchant's goods with a
    /// cart of them, the smith's goods with their locks and daily limits, and the pawnbroker's items sold for a price,
    /// each named beside the bag, and bought back.
    /// </summary>
    [Theory]
    [InlineData(720, 720)]
    [InlineData(700, 1000)]
    [MemberData(nameof(SmallRooms))]
    public void In_a_narrow_window_the_shops_show_their_goods_and_cart_whole(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            var shop = game.VisitShop(Merchant);
            game.UntilShown("Tax 5%", shop);
            game.Click(game.Goods(shop, HealthPotion));
            game.Click("Btn_Add100", shop);
            game.Until(() => shop.m_dicReserveItems[HealthPotion].nCount == 101);
            LooksWhole(game, $"shop-cart-{width}x{height}", width);
            // The goods start at the window's edge: where the keeper steps aside, they take his room.
            float scale = CUIManager.s_Instance.m_Canvas.Scale;
            Assert.InRange(shop.m_trGoods.Node.Rect.ScreenRect.Left, 0, (16 * scale) + 1);
            game.Click(game.Goods(shop, HealthPotion).m_btnDetail);
            var details = game.Details(CUIItemInfo.EItemInfoPosition.LEFT);
            game.UntilShown("Restores 250 HP.", details);
            LooksWhole(game, $"shop-goods-details-{width}x{height}", width);
            Rect goods = shop.m_GoodsList.Node.Parent!.Rect.ScreenRect;
            bool onGoods = details.Node.Rect.ScreenRect.Expanded(-Screen.HalfAPixel).Overlaps(goods);
            Assert.False(onGoods, "The details lie on the goods list.");
            game.Press(Key.Escape);
            game.Until(() => game.All<CUIItemInfo>().Count == 0);
            foreach (string tab in BagTabs)
            {
                game.Click(tab, shop);
                LooksWhole(game, $"shop-bag-{tab}-{width}x{height}", width);
            }
            game.Click(BagTabs[0], shop);
            game.Press(Key.Escape);
            game.Until(() => !shop.IsVisible());

            shop = game.VisitShop(Scribe);
            game.Until(() => game.All<CUIShopSlot>(shop).Count > 0);
            LooksWhole(game, $"shop-scribe-{width}x{height}", width);
            game.Press(Key.Escape);
            game.Until(() => !shop.IsVisible());

            shop = game.VisitShop(Blacksmith);
            game.UntilShown("Daily, (0/5)", shop);
            LooksWhole(game, $"shop-blacksmith-{width}x{height}", width);
            game.PickBesideTheBag("Sunforged Longsword", shop, mayStandOnTheBag: true);
            LooksWhole(game, $"shop-blacksmith-pick-{width}x{height}", width);
            game.Press(Key.Escape);
            game.Until(() => !shop.IsVisible());

            shop = game.VisitShop(Pawnbroker);
            game.PickBesideTheBag("Boar Tusk", shop, mayStandOnTheBag: true);
            LooksWhole(game, $"pawnbroker-sell-{width}x{height}", width);
            game.Click("Btn_Buy", shop);
            game.Until(() => shop.m_dicWithdrawItems.Count > 0);
            LooksWhole(game, $"pawnbroker-sold-{width}x{height}", width);
            game.Click(game.Find<CUIShopSlot>(slot => slot.Node.IsActiveInScene, shop));
            game.UntilShown(CLocalization.GetValue("msg_npcstore_change_mode_rebuy"), shop);
            LooksWhole(game, $"pawnbroker-rebuy-{width}x{height}", width);
        });

    /// <summary>
    /// In the narrow room of a window 800 pixels across, and in windows as low but wider, the store keeps its text at
    /// 12 px and whole on each of its tabs, and whole in narrower windows too, with a veteran's purses; and so do a
    /// bundle's details, its purchase and the safebox over it, and the offer that a level brings, with its purchase.
    /// </summary>
    [Theory]
    [InlineData(720, 720)]
    [InlineData(700, 1000)]
    [MemberData(nameof(SmallRooms))]
    public void In_a_narrow_window_the_store_shows_each_tab_and_popup_whole(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            var store = game.OpenStore();
            game.UntilShown("Hunter's Bundle", store);
            LooksWhole(game, $"store-{width}x{height}", width);
            foreach (var featured in store.m_popularSlot)
                AssertInside(featured.m_btnGoodsDetail.Node, featured.Node);
            game.Click(game.GoodsSlot(store, CryptCofferBundle).m_btnGoodsDetail);
            var details = game.Find<CUIStorePopupGoodsInfo>();
            game.UntilShown("Per character monthly limit: 5", details);
            LooksWhole(game, $"store-goods-details-{width}x{height}", width);
            TextsKeepOffTheWellsEdge(details.m_scrollview);
            game.Press(Key.Escape);
            game.Until(() => !details.IsVisible());
            var purchase = game.OpenPurchase(store, HuntersBundle);
            game.UntilShown("Hunter's Bundle Buy", purchase);
            LooksWhole(game, $"store-buy-popup-{width}x{height}", width);
            TextsKeepOffTheWellsEdge(purchase.m_scrollview);
            game.Press(Key.Escape);
            game.Until(() => !purchase.IsVisible());
            game.Click("Btn_Storage", store);
            game.UntilShown(CLocalization.GetValue("Text_Store_TakeAll"), store);
            LooksWhole(game, $"store-safebox-{width}x{height}", width);
            game.Press(Key.Escape);
            game.Until(() => !store.m_storeStorage.Node.IsActiveInScene);

            WindowTourScenarios.VisitTabs(game, store, $"store-{width}x{height}", () =>
                AssertNarrowRoomReadable(width)
            );
            game.Press(Key.Escape);
            game.Until(() => !store.IsVisible());

            // The offer that a level brings, and its purchase.
            game.Command("/level 80");
            var offer = game.Find<CUIConditionalShopPopup>();
            game.Until(() => offer.IsVisible());
            Assert.False(CUILevelupFX.IsShown(), "The offer opened over the new level's banner.");
            game.UntilShown("Bought 0 / 1", offer);
            LooksWhole(game, $"offer-{width}x{height}", width);
            game.Click("Btn_Buy", offer);
            var offered = game.Find<CUIStorePopupBuyInfo>();
            game.Until(() => offered.IsVisible());
            LooksWhole(game, $"offer-buy-{width}x{height}", width);
        });

    /// <summary>The texts in a popup's well keep the room inside its edge that every well keeps, not a crowded half of it.</summary>
    private static void TextsKeepOffTheWellsEdge(ScrollView scroll)
    {
        Rect well = scroll.Node.Parent!.Rect.ScreenRect;
        float least = WellPadding * CUIManager.s_Instance.m_Canvas.Scale - Screen.HalfAPixel;
        foreach (var label in Screen.Labels(scroll.Node))
        {
            float room = label.Rect.ScreenRect.Left - well.Left;
            Assert.True(
                room >= least,
                $"\"{label.PlainText}\" stands {room:F1} px from its well's edge, less than {least:F1}."
            );
        }
    }

    /// <summary>
    /// In the narrow room of a window 800 pixels across, and in windows as low but wider, the bank keeps its text at
    /// 12 px and whole beside its levels, and whole in narrower windows too, with no deposit yet and with a veteran's;
    /// and so do the pad and the question of a deposit over it.
    /// </summary>
    [Theory]
    [InlineData(720, 720)]
    [InlineData(700, 1000)]
    [MemberData(nameof(SmallRooms))]
    public void In_a_narrow_window_the_bank_shows_its_deposit_and_levels_whole(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            var bank = game.VisitBank(Banker);
            game.UntilShown(CLocalization.GetValue("Text_Bank_EmptyDeposit"), bank);
            LooksWhole(game, $"bank-empty-{width}x{height}", width);
            game.Click("Btn_Deposit", bank);
            game.TypeOnPad(10_000_000);
            LooksWhole(game, $"bank-deposit-pad-{width}x{height}", width);
            game.Click(game.Find<CUINumberPadPopup>().m_btnConfirm!);
            game.UntilShown("Deposit 10,000,000 gold?");
            LooksWhole(game, $"bank-deposit-confirm-{width}x{height}", width);
            game.Click("OK");
            game.UntilShown("Level 50 deposit", bank.m_BankDepositView);
            LooksWhole(game, $"bank-deposit-{width}x{height}", width);
        });

    /// <summary>
    /// In the narrow room of a window 800 pixels across, and in the least room of a window as low or of one 1152 x 648,
    /// the dungeon window keeps its text at 12 px and whole on each of its tabs, with a veteran's fares and entries,
    /// each card whole in the row's height; and so do its popups: a dungeon's drops, another's facts, the question to
    /// enter with its fare, the pit's ranks, the world boss's difficulties and the season's floors.
    /// </summary>
    [Theory]
    [MemberData(nameof(SmallRooms))]
    public void In_a_small_window_the_dungeons_and_their_popups_read_whole(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            game.Command("/colosseum 600");
            game.Command("/worldboss 600");
            var window = game.OpenDungeons();
            foreach (var tab in window.CategoryTab.Where(tab => tab.Node.IsActive))
            {
                game.Click(tab);
                game.Until(() => window.m_eCategoryTab == (CUIDungeon.ECategoryTab)tab.GroupViewID);
                LooksWhole(game, $"dungeons-{tab.GroupViewID}-{width}x{height}", width);
                CardsAreWhole(game, window);
            }

            // Each popup over the window, opened as its card opens it.
            var popups = new (uint Map, bool Details, Func<CUIPopup> Popup)[]
            {
                (DungeonMaps.Barrow, true, () => window.m_UIDungeonDropItemPopup!),
                (DungeonMaps.Tower, true, () => window.m_UIDungeonInfoPopup!),
                (DungeonMaps.Barrow, false, () => window.m_UIDungeonEnterPopup!),
                (DungeonMaps.Colosseum, false, () => window.m_UIDungeonEnterRankingPopup!),
                (DungeonMaps.WorldBoss, false, () => window.m_UIWorldBossEnterPopup!),
                (DungeonMaps.Season, false, () => window.m_UISeasonDungeonEnterPopup!),
            };
            foreach (var (map, details, popup) in popups)
            {
                var card = ShowCard(game, window, map);
                game.Click(details ? card.m_DetailInfoButton : card.m_SlotButton);
                game.Until(() => popup().IsVisible());
                game.Wait(0.5f);
                LooksWhole(game, $"dungeon-{popup().Node.Name}-{width}x{height}", width);
                game.Press(Key.Escape);
                game.Until(() => !popup().IsVisible());
            }
        });

    /// <summary>The dungeons whose popups the narrow window shows.</summary>
    private static class DungeonMaps
    {
        public const uint Barrow = 7001;
        public const uint Tower = 6001;
        public const uint Colosseum = 5001;
        public const uint WorldBoss = 9001;
        public const uint Season = 7101;
    }

    /// <summary>Shows the tab that holds a dungeon's card, and brings the card into sight.</summary>
    private static CUIDungeonSlot ShowCard(Game game, CUIDungeon window, uint map)
    {
        var row = CGameTable.MapDataDungeonUI.GetValue(map);
        game.Click(window.CategoryTab.Single(tab => tab.GroupViewID == (int)row.UI_Category_Tab));
        var card = game.Find<CUIDungeonSlot>(slot => slot.m_nMapIndex == map && slot.Node.IsActive);
        ClickTarget.On(card.Node).ScrollIntoView();
        return card;
    }

    /// <summary>Each card lies within the height of the row, neither its top nor its fare cut off.</summary>
    private static void CardsAreWhole(Game game, CUIDungeon window)
    {
        Rect row = window.m_uiListView.Node.Rect.ScreenRect.Expanded(Screen.HalfAPixel);
        var cut = game.All<CUIDungeonSlot>(window)
            .Select(card => card.Rect.ScreenRect)
            .Where(card => card.Bottom < row.Bottom || card.Top > row.Top)
            .Select(Text)
            .ToList();
        Assert.True(cut.Count == 0, $"Cards {string.Join(", ", cut)} reach beyond the row's height {Text(row)}.");
    }

    /// <summary>
    /// In the narrow room of a window 800 pixels across, and in the least room of a window as low or of one 1152 x 648,
    /// the tower keeps its text at 12 px and whole: the choice of where a new hero begins over it, and the floors
    /// beside the rewards of the floor in sight, the first floor's or, once it is cleared, the second's with the first
    /// under it.
    /// </summary>
    [Theory]
    [InlineData(0, "Floor 1", 800, 600)]
    [InlineData(1, "Floor 2", 800, 600)]
    [InlineData(0, "Floor 1", 1024, 600)]
    [InlineData(1, "Floor 2", 1152, 648)]
    public void In_a_small_window_the_tower_reads_whole(int cleared, string floor, int width, int height) =>
        Game.PlayIn(Sample.Newcomer, width, height, game =>
        {
            game.Command("/level 5");
            game.Player.Saved<TowerProgress>().HighestFloor = cleared;
            var tower = game.OpenTower();
            if (cleared == 0)
            {
                game.UntilShown("Floors 1 to 10", tower.m_choicePopup);
                LooksWhole(game, $"tower-choice-{width}x{height}", width);
                game.Click("Btn_SelectBand", tower.m_choicePopup);
            }
            var rewards = tower.m_cRewardPopup;
            var current = rewards.m_currentTowerRewrad;
            game.Until(() => current.m_txtTitle.Text == floor && current.m_listItemReward[0].ItemCount > 0);
            game.Wait(0.5f);
            LooksWhole(game, $"tower-{cleared}-cleared-{width}x{height}", width);
            foreach (var slot in current.m_listItemReward.Where(slot => slot.Node.IsActive))
                AssertInside(slot.Node, rewards.Node);
        });

    /// <summary>
    /// In the narrow room of a window 800 pixels across, the post keeps its text at 12 px and whole on each of its pages:
    /// a veteran's mail, with a long name of what one brings, the parcels offered to him and one of them opened, a new
    /// parcel beside the bag with its choice of receivers, the parcel in transit and sold, and the history of his trades; and its
    /// bar holds the largest purses.
    /// </summary>
    [Fact]
    public void In_a_narrow_window_the_post_shows_each_page_whole() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            Display.Size = new Vector2(800, 600);
            game.Command($"/gold {int.MaxValue}");
            game.Command($"/money dia {int.MaxValue}");
            game.Command($"/give {ParcelStamp} 3");
            // A long name of what a mail brings takes a second line.
            game.Command($"/mail {SampleItems.SunforgedLongsword} 1");
            game.OpenFromMenu("Btn_Post");
            game.UntilShown("Mail 6/100");
            game.UntilShown("2,147,483,647 2,147,483,647", game.Find<CUIPostWindow>());
            LooksWhole(game, "post-mail-800x600");

            game.Click("Parcels");
            game.UntilShown("2/100");
            LooksWhole(game, "post-offers-800x600");
            game.Click("Inspect", PostScenarios.Row(game, "Frostpine Blade"));
            game.Until(() => game.CanClick("Btn_BuyParcel"));
            LooksWhole(game, "post-offer-800x600");
            game.Click("Btn_BuyParcel");
            game.Click("OK");
            game.Until(() => !game.Shows("Frostpine Blade"));

            game.Click("Sent");
            game.Click("New parcel", game.All<CUIParcelSlot>()[0]);
            game.Click(game.Slot("Boar Tusk"));
            game.UntilShown("2 (lowest)");
            LooksWhole(game, "post-new-parcel-800x600");
            game.Click("Btn_Recipient");
            game.UntilShown("Brannoc");
            LooksWhole(game, "post-receivers-800x600");
            game.Type("m_inpFindRecipient", "Bra");
            game.Click(Assert.Single(game.All<CUIParcelSendListPopupSlot>()).m_btnSelect);
            game.TypeNumber("Btn_Amount", 3);
            game.TypeNumber("Btn_Price", 30);
            PostScenarios.Confirm(game);
            game.UntilShown("[In transit]");
            LooksWhole(game, "post-sent-800x600");
            // Brannoc buys them, and the row adds what the sale brings after fees.
            game.WaitLong(80);
            game.UntilShown("After fees");
            LooksWhole(game, "post-sold-800x600");

            game.Click("History");
            game.UntilShown("Bought");
            LooksWhole(game, "post-history-800x600");
        });

    /// <summary>
    /// In the narrow room of a window 800 pixels across, and in the least room of a window as low or of one 1152 x 648,
    /// the style dungeons keep their text at 12 px and whole: each category's dungeons beside the chosen one's panel,
    /// and the popups over them, the new room's settings, the list of rooms, the veteran's own room with each of its
    /// settings open, the friends and the guild he may invite to it, the count down to its start, and a room that
    /// another leads.
    /// </summary>
    [Theory]
    [MemberData(nameof(SmallRooms))]
    public void In_a_small_window_the_style_dungeons_and_their_rooms_read_whole(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            var window = game.OpenStyleDungeons();
            foreach (var (category, tab) in window.m_uiTabObj.dicTabs)
            {
                game.Click(tab);
                foreach (var slot in window.m_uiBossSlot.listBossSlots)
                {
                    game.Click(slot.m_toggle);
                    game.Until(() => window.SelectedMapIndex == slot.CurrentMapIndex);
                    LooksWhole(game, $"style-{slot.CurrentMapIndex}-{width}x{height}", width);
                    RoomsStandClear(window.m_uiDunInfo);
                }
            }
            game.Click(window.m_uiTabObj.dicTabs.Values.First());

            var list = game.OpenStyleRoomList(window);
            game.UntilShown("Oswin", list);
            LooksWhole(game, $"style-room-list-{width}x{height}", width);
            game.Press(Key.Escape);
            game.Until(() => !list.Node.IsActive);

            game.Click("Btn_RoomCreate", window);
            var create = game.Find<CUIStyleRoomCreatePopup>();
            game.Until(() => create.Node.IsActive);
            LooksWhole(game, $"style-room-create-{width}x{height}", width);
            game.Press(Key.Escape);
            game.Until(() => !create.Node.IsActive);

            var room = game.CreateStyleRoom(window, "Tg_CountMid", isOpen: false);
            LooksWhole(game, $"style-room-{width}x{height}", width);
            foreach (var (setting, panel) in RoomSettings(room))
            {
                game.Click(setting, room);
                game.Until(() => panel.IsActiveInScene);
                LooksWhole(game, $"style-room-{setting}-{width}x{height}", width);
                game.Click(setting, room);
                game.Until(() => !panel.IsActiveInScene);
            }
            game.Click("Btn_Invite", room);
            var invite = game.Find<CUIStyleInvitePopup>();
            game.Click("Tg_Guild", invite);
            LooksWhole(game, $"style-invite-guild-{width}x{height}", width);
            game.Click("Tg_Friends", invite);
            game.UntilShown("Brannoc", invite);
            LooksWhole(game, $"style-invite-{width}x{height}", width);

            // A friend says yes, and the room's start counts down over it.
            var brannoc = game.Find<CUIStyleRoomInviteSlot>(slot => slot.m_sMemberData.m_chCharName == "Brannoc");
            game.Click(brannoc.m_btnInvite);
            game.Click("Btn_BackToRoom", invite);
            game.Until(() => room.m_uiNormalWidget.btnStart.Interactable, seconds: 10);
            LooksWhole(game, $"style-room-ready-{width}x{height}", width);
            game.Click("Btn_Start", room);
            var countdown = game.Find<CUIStyleEnterNotiPopup>();
            game.Until(() => countdown.IsVisible());
            LooksWhole(game, $"style-countdown-{width}x{height}", width);
            game.Click("Btn_CancelEnter", countdown);
            game.Until(() => !StyleDungeonHelper.AmIEnteredRoom());

            // Someone else's room, whose settings are the leader's.
            list = game.OpenStyleRoomList(window);
            var oswin = game.Find<CUIStyleRoomSlot>(slot => slot.m_uiWidget.txtRoomMasterName.Text == "Oswin", list);
            game.Click(oswin.m_uiWidget.btnEnter);
            game.Until(() => room.Node.IsActive && StyleDungeonHelper.AmIEnteredRoom());
            LooksWhole(game, $"style-room-joined-{width}x{height}", width);
            game.Click("Btn_ExitRoom", room);
            game.Until(() => !StyleDungeonHelper.AmIEnteredRoom() && !room.Node.IsActive);
        });

    /// <summary>The buttons of a room's two settings, and the panel of choices that each opens under it.</summary>
    private static (string Button, SceneObject Panel)[] RoomSettings(CUIStyleRoomPopup room) =>
        [("Btn_SetOpen", room.m_uiOpenToggle.m_goSetPrivate), ("Btn_SetCount", room.m_uiOpenToggle.m_goSetAutoCount)];

    /// <summary>
    /// The dungeon's panel holds its three buttons, and the count of rooms waiting stands over them, not in their row.
    /// </summary>
    private static void RoomsStandClear(CUIStyleDungeonWindow.CDungeonInfo panel)
    {
        AssertInside(panel.btnAutoEnterRoom.Node, panel.trContentParent);
        if (!panel.trBottomWidgetParent.IsActive)
            return;
        Rect count = panel.txtRoomCount.Rect.ScreenRect;
        Rect buttons = panel.btnOpenRoomList.Rect.ScreenRect;
        Assert.True(count.Bottom >= buttons.Top - 0.5f, $"The count of rooms {Text(count)} lies by the buttons.");
    }

    /// <summary>
    /// On screens wider than 16:9 the novice tasks keep the width that they have at 16:9, beside the group's reward in
    /// the middle of the window, so that a task's bar stays near its name and count.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 1600)]
    public void On_a_wide_screen_the_novice_tasks_keep_their_width(int width, int height) =>
        Game.Play(game =>
        {
            game.EnterAsVeteranOfToday();
            Display.Size = new Vector2(width, height);
            var novice = game.OpenEvents().m_NoviceView;
            game.Until(() => novice.m_FinalNoviceSlot.MissionIdx == 5101);
            game.UntilShown("Defeat 10 monsters", novice);
            LooksWhole(game, $"events-novice-wide-{width}x{height}", width);

            float scale = CUIManager.s_Instance.m_Canvas.Scale;
            var tasks = novice.m_NoviceSlots.Select(task => task.Node.Rect.ScreenRect).ToList();
            Assert.NotEmpty(tasks);
            Assert.All(tasks, task => Assert.InRange(task.Width / scale, 700, 800));
            float left = novice.m_FinalNoviceSlot.Node.Rect.ScreenRect.Left;
            float right = tasks.Max(task => task.Right);
            Assert.InRange((left + right) / 2, width / 2f - scale * 16, width / 2f + scale * 16);
        });

    /// <summary>
    /// In the narrow room of a window 800 pixels across, and in the least room of a window as low or of one 1152 x 648,
    /// the events keep their text at 12 px and whole on each tab: the
    /// novice tasks beside the group's reward, the season pass's steps beside the premium offer, the dice board beside
    /// its rolls and round rewards, every cell of the board in its frame, and the dice missions and the board's help
    /// over them.
    /// </summary>
    [Theory]
    [MemberData(nameof(SmallRooms))]
    public void In_a_small_window_the_events_show_each_tab_whole(int width, int height) =>
        Game.Play(game =>
        {
            game.EnterAsVeteranOfToday();
            Display.Size = new Vector2(width, height);
            game.Command("/passpoints 150");
            var window = game.OpenEvents();
            var novice = window.m_NoviceView;
            game.Until(() => novice.m_FinalNoviceSlot.MissionIdx == 5101);
            game.UntilShown("Defeat 10 monsters", novice);
            LooksWhole(game, $"events-novice-{width}x{height}", width);
            foreach (var task in novice.m_NoviceSlots)
                AssertInside(task.m_btnGetReward.Node, novice.Node);

            game.Click("Season Pass", window);
            var pass = window.m_SeasonPassView;
            game.Until(() => pass.IsVisible() && pass.m_ScrollView.VisibleItems.Any());
            LooksWhole(game, $"events-pass-{width}x{height}", width);

            game.Click("Dice Board", window);
            var dice = window.m_DiceView;
            game.Until(() => dice.IsVisible());
            game.UntilShown("Meadow Path", dice);
            LooksWhole(game, $"events-dice-{width}x{height}", width);
            AssertBodyTextReadable(dice.Node, width);
            SceneObject board = dice.Node.Descendant("Board")!;
            foreach (var cell in dice.m_goBoardSlotParent.FindAllBelow<CUIEventDiceSlot>())
                AssertWithin(cell.Node, board);
            AssertWithin(dice.m_btnMissionPopup.Node, dice.Node);
            EventWindowScenarios.AssertTokenOnItsCell(game, dice);

            // The token hops along the closer cells, and stays on its own as the window is made wide and narrow again.
            game.Click(dice.m_btnNormalDiceRoll);
            game.Until(() => dice.m_btnDiceEffectBack.Node.IsActive);
            game.Until(() => !dice.m_btnDiceEffectBack.Node.IsActive);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.RewardPopup));
            foreach (var size in new[] { new Vector2(1280, 720), new Vector2(width, height) })
            {
                Display.Size = size;
                game.Frames(2);
                EventWindowScenarios.AssertTokenOnItsCell(game, dice);
            }
            LooksWhole(game, $"events-dice-rolled-{width}x{height}", width);

            game.Click(dice.m_btnDiceHelpPopup);
            game.Until(() => dice.m_UIDiceHelpPopup.IsVisible());
            LooksWhole(game, $"events-dice-help-{width}x{height}", width);
            game.Press(Key.Escape);
            game.Until(() => !dice.m_UIDiceHelpPopup.IsVisible());

            game.Click(dice.m_btnMissionPopup);
            var missions = game.Find<CUIEventDiceMissionPopup>();
            game.Until(() => missions.IsVisible());
            game.UntilShown("Daily Hunt", missions);
            LooksWhole(game, $"events-dice-missions-{width}x{height}", width);
        });

    /// <summary>
    /// In the narrow room of a window 800 pixels across, and in the least room of a window as low or of one 1152 x 648,
    /// the festival roulette keeps its text at 12 px and whole: the
    /// wheel beside the prizes and the price of the spins, the winnings of two spins over the prizes' column, and the
    /// list of prizes over them all.
    /// </summary>
    [Theory]
    [MemberData(nameof(SmallRooms))]
    public void In_a_small_window_the_roulette_shows_its_wheel_prizes_and_winnings_whole(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            var roulette = game.OpenRoulette();
            game.UntilShown("Festival Roulette Ticket", roulette);
            LooksWhole(game, $"roulette-{width}x{height}", width);
            AssertBodyTextReadable(roulette.Node, width);
            SceneObject prizes = roulette.m_trDisplayItems.Node;
            foreach (var prize in prizes.Children.Where(prize => prize.IsActive))
                AssertWithin(prize, prizes.Parent!);

            game.Click(roulette.m_btnRotateCount_Plus);
            game.Click(roulette.m_btnRouletteStart);
            game.Until(() => roulette.m_btnItemList_Close.Node.IsActive);
            LooksWhole(game, $"roulette-winnings-{width}x{height}", width);
            AssertWithin(roulette.m_btnItemList_Close.Node, roulette.Node);
            Rect wheel = roulette.Node.Descendant("WheelFrame")!.Rect.ScreenRect.Expanded(-Screen.HalfAPixel);
            Assert.False(roulette.m_Group_ItemList.Rect.ScreenRect.Overlaps(wheel), "The winnings lie on the wheel.");
            game.Click(roulette.m_btnItemList_Close);

            game.Click(roulette.m_btn_GetItemInfo);
            game.Until(() => roulette.m_Group_GetItemInfo.IsActive);
            LooksWhole(game, $"roulette-prize-list-{width}x{height}", width);
        });

    /// <summary>
    /// In the narrow room of a window 800 pixels across, their side tabs in a row over the views, and in the least room
    /// of a window as low or of one 1152 x 648, the siege war and the domains keep their text at 12 px and whole on each
    /// tab: to the master of a guild that holds a castle, with
    /// its income and members, the castles' bidding, the mercenaries, the castle tax and the territory; and the domains'
    /// bidding and their map. Every button of a tab lies inside the window.
    /// </summary>
    [Theory]
    [MemberData(nameof(SmallRooms))]
    public void In_a_small_window_the_siege_war_and_the_domains_show_each_tab_whole(int width, int height) =>
        Game.Play(game =>
        {
            const int aldmoor = 10199;
            game.EnterAsCastleLord(aldmoor);
            Display.Size = new Vector2(width, height);

            ShowsEachTabWhole(game, SiegeWarScenarios.OpenSiegeWar(game), $"siege-war-{width}x{height}", width);
            game.Press(Key.Escape);
            game.Until(() => game.IsPlaying);
            ShowsEachTabWhole(game, DomainBattleScenarios.OpenDomains(game), $"domains-{width}x{height}", width);
        });

    private static void ShowsEachTabWhole(Game game, CUIGroupWindow window, string name, int width)
    {
        var tabs = window.Node.Descendant("SideTabs")!.FindAllBelow<UIToggle>().Where(tab => tab.Node.IsActiveInScene);
        foreach (var tab in tabs.ToList())
        {
            game.Click(tab);
            game.Until(() => window.m_nSelectViewID == tab.GroupViewID);
            game.Wait(0.5f);
            LooksWhole(game, $"{name}-{tab.GroupViewID}", width);
            AssertBodyTextReadable(window.Node, width);
            // A list's rows may scroll out of sight; the rest must all be in the window.
            var buttons = game.All<Button>(window).Where(button => button.Node.FindAbove<ScrollView>() is null);
            foreach (var button in buttons)
                AssertWithin(button.Node, window.Node);
            foreach (var row in game.All<CUIBidDomainInfo>(window))
                StateStandsUnderTheName(row.m_txtDomainName, row.m_goBidState, row.Node);
            foreach (var row in game.All<CUIDomainDetailInfoSlot_New>(window))
                StateStandsUnderTheName(row.m_txtDomainName, row.m_goBidState, row.Node);
            foreach (var row in game.All<CUISiegeWarMSSiegeDomainSlot>(window))
                StateStandsUnderTheName(row.m_txtSiegeDomainName, row.m_txtMercenarySoldierRecriutment.Node, row.Node);
        }
    }

    /// <summary>
    /// A castle's or a domain's state, as "Held", stands in its row under the name, clear of its letters. A row without
    /// a state has its name in its middle, where the tax and the bid stand.
    /// </summary>
    private static void StateStandsUnderTheName(Label nameLabel, SceneObject state, SceneObject row)
    {
        Rect name = nameLabel.Rect.ScreenRect;
        if (!state.IsActiveInScene)
        {
            float middle = row.Rect.ScreenRect.Center.Y;
            Assert.True(
                Math.Abs(name.Center.Y - middle) <= 1,
                $"The name {Text(name)} of a row without a state stands off the row's middle {middle}."
            );
            return;
        }

        Rect shown = state.Rect.ScreenRect;
        Assert.True(
            shown.Top <= name.Bottom + Screen.HalfAPixel && shown.Left >= name.Left - Screen.HalfAPixel,
            $"The state {Text(shown)} lies on the name {Text(name)} of its row."
        );
        AssertWithin(state, row);
    }

    /// <summary>A part lies wholly within another on the screen, on every side.</summary>
    private static void AssertWithin(SceneObject part, SceneObject whole)
    {
        Rect inner = part.Rect.ScreenRect;
        Rect outer = whole.Rect.ScreenRect.Expanded(Screen.HalfAPixel);
        Assert.True(outer.Contains(inner), $"{part.Name} {Text(inner)} reaches out of {whole.Name} {Text(outer)}.");
    }

    /// <summary>
    /// In the narrow room of a window 800 pixels across, the card book keeps its text at 12 px and whole: the book
    /// with its bar beside the grade, an area's cards under its title, and the fusion and the registration of many
    /// cards, whose grades and aims take two lines, with their buttons still in the panel.
    /// </summary>
    [Fact]
    public void In_a_narrow_window_the_card_book_shows_its_areas_fusion_and_registration_whole() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            Display.Size = new Vector2(800, 600);
            var view = game.OpenCollections().m_MonsterCollect;
            game.Click("Tab_Cards");
            game.UntilShown("Slime King", view.m_UIViewList);
            LooksWhole(game, "cards-book-800x600");
            Assert.True(view.m_UIViewList.m_ViewTitleAll.m_EffectSlider.Rect.Size.X > 0, "The book's bar has no room.");
            game.Click("Glade Critters", view);
            game.UntilShown("Glade Critters : ", view.m_UIViewList);
            LooksWhole(game, "cards-area-800x600");

            game.Click("Btn_Fusion", view);
            game.Until(() => view.m_UIViewCompose.ACTIVE);
            game.Click("Btn_AutoAll", view);
            game.Until(() => view.m_dicSlotData.Count >= 2);
            LooksWhole(game, "cards-fusion-800x600");
            AssertWithin(view.Node.Descendant("Btn_Fuse")!, view.Node.Descendant("Panels")!);
            AssertBesideItsIcon(view.m_UIViewCompose.m_UIGoldText, view.m_UIViewCompose.m_imgGold);

            game.Click("Btn_CardBack", view);
            game.Click("Btn_CardRegister", view);
            game.Until(() => view.m_UIViewRegister.ACTIVE);
            game.Click("Btn_AutoAll", view);
            game.Until(() => view.m_dicSlotData.Count > 1);
            LooksWhole(game, "cards-register-800x600");
            AssertWithin(view.Node.Descendant("Btn_RegisterCards")!, view.Node.Descendant("Panels")!);
            AssertBesideItsIcon(view.m_UIViewRegister.m_UIGoldText, view.m_UIViewRegister.m_imgGold);
        });

    /// <summary>A price's figure starts just past its coin, rather than at the far end of a wide cell.</summary>
    private static void AssertBesideItsIcon(Label figure, Image icon)
    {
        float start = figure.Rect.LocalToScreen(figure.TextBounds.Min).X;
        float gap = start - icon.Rect.ScreenRect.Right;
        Assert.True(gap is >= 0 and <= 12, $"The figure \"{figure.Text}\" stands {gap} px from its coin.");
    }

    /// <summary>
    /// In the narrow room of a window 800 pixels across, and in the least room of a window as low or of one 1152 x 648,
    /// the hunt schedule keeps its text at 12 px and whole: a veteran's maps beside his list, empty and with two maps
    /// in it, the help over them, and a map paid with items, as the crypt is here, with the choices of its item and
    /// their list.
    /// </summary>
    [Theory]
    [MemberData(nameof(SmallRooms))]
    public void In_a_small_window_the_hunt_schedule_reads_whole(int width, int height) =>
        Game.Play(game =>
        {
            const uint barrow = 7001;
            const uint crypt = 101;
            const uint deepBarrow = 7003;
            const uint teleportScroll = 1101;
            const uint riftScroll = 1104;
            game.EnterAs(Sample.Veteran);
            Display.Size = new Vector2(width, height);
            Game.ReplaceRows(
                CGameTable.HuntSchedule,
                $"{barrow}|{barrow}|0|0|0|0|0|UI_Dungeon_Barrow",
                $"{crypt}|{crypt}|100|{teleportScroll}|{riftScroll}|0|1|UI_Dungeon_Crypt",
                $"{deepBarrow}|{deepBarrow}|1|0|0|0|20000|UI_Dungeon_Deep"
            );
            var window = game.OpenFromMenu<CUIHuntScheduleWindow>("Btn_Schedule");
            game.Until(window.IsVisible);
            LooksWhole(game, $"schedule-{width}x{height}", width);
            foreach (var map in new[] { barrow, crypt })
                game.Click(window.m_List_MapSlot.Single(slot => slot.GetSelectMapindex() == map).m_Btn_Select);
            game.Until(() => window.m_List_SelectMap.Count == 2);
            LooksWhole(game, $"schedule-list-{width}x{height}", width);
            foreach (var slot in window.m_List_MapSlot)
                AssertInside(slot.Node, window.m_ScrollRect_MapSlot.Node);

            game.Click("Btn_Help", window);
            game.Until(() => window.m_Obj_Help.IsActive);
            LooksWhole(game, $"schedule-help-{width}x{height}", width);
            game.Press(Key.Escape);
            game.Until(() => !window.m_Obj_Help.IsActive);

            var paidWithItems = window.m_List_MapSlot.Single(slot => slot.GetSelectMapindex() == crypt);
            game.Click(paidWithItems.m_SlotUse);
            var option = window.m_goMaterialOptionPopup;
            game.Until(() => option.Node.IsActive && option.m_btnChange.Node.IsActive);
            LooksWhole(game, $"schedule-cost-options-{width}x{height}", width);
            game.Click(option.m_btnChange);
            game.Until(() => window.m_materialChangePopup.Node.IsActive);
            LooksWhole(game, $"schedule-cost-change-{width}x{height}", width);
            game.Press(Key.Escape);
            game.Until(() => !window.m_materialChangePopup.Node.IsActive);

            // Under way, and paused, each place of the list shows how its map fares beside its name.
            game.Click("Btn_Start", window);
            game.UntilInMap(barrow);
            window = game.OpenFromMenu<CUIHuntScheduleWindow>("Btn_Schedule");
            game.Until(() => window.IsVisible() && window.m_List_SelectMapSlot[0].m_Group_Ing.IsActive);
            LooksWhole(game, $"schedule-running-{width}x{height}", width);
            game.Click("Btn_Stop", window);
            game.Until(() => window.m_List_SelectMapSlot[0].m_Group_Pause.IsActive);
            LooksWhole(game, $"schedule-paused-{width}x{height}", width);

            // Each mark keeps clear of the name and of the longest time that a place shows, that none is left, which a
            // map passed over may show as well as one whose time is used up.
            var place = window.m_List_SelectMapSlot[0];
            var marks = new (string Name, SceneObject Node)[]
            {
                ("hunting", place.m_Group_Ing),
                ("paused", place.m_Group_Pause),
                ("passed-over", place.m_Group_Fail),
                ("done", place.m_Group_Success),
            };
            place.m_Text_Time.Text = CLocalization.GetValue("msg_usage_time_expired");
            foreach (var (name, mark) in marks)
            {
                foreach (var (_, other) in marks)
                    other.SetActive(other == mark);
                LooksWhole(game, $"schedule-{name}-{width}x{height}", width);
                Rect area = mark.Rect.ScreenRect;
                Assert.False(area.Overlaps(TextArea(place.m_Text_MapName)), $"The mark {name} lies on the map's name.");
                Assert.False(area.Overlaps(TextArea(place.m_Text_Time)), $"The mark {name} lies on the time.");
            }
        });

    /// <summary>
    /// On screens wider than 16:9 the hunt schedule's maps keep the two columns that they have at 16:9, beside the list
    /// in the middle of the window, so that a map's card stays near the list it is put on.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(3440, 1440)]
    public void On_a_wide_screen_the_hunt_schedule_keeps_its_width(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            // Six maps: three rows of two at 16:9, where a wider window would put four or more on a row.
            uint[] maps = [7001, 101, 7003, 102, 103, 104];
            Game.ReplaceRows(
                CGameTable.HuntSchedule,
                [.. maps.Select(map => $"{map}|{map}|0|0|0|0|0|UI_Dungeon_Crypt")]
            );
            var window = game.OpenFromMenu<CUIHuntScheduleWindow>("Btn_Schedule");
            game.Until(() => window.IsVisible() && window.m_List_MapSlot.Count == maps.Length);
            LooksWhole(game, $"schedule-wide-{width}x{height}", width);

            float scale = CUIManager.s_Instance.m_Canvas.Scale;
            var cards = window.m_List_MapSlot.Select(slot => slot.Node.Rect.ScreenRect).ToList();
            float firstRow = cards.Max(card => card.Top);
            Assert.Equal(2, cards.Count(card => Math.Abs(card.Top - firstRow) < 1));
            float left = cards.Min(card => card.Left);
            float right = window.m_trSelectMapSlotContent.Node.Rect.ScreenRect.Right;
            Assert.InRange((right - left) / scale, 1200, 1256);
            Assert.InRange((left + right) / 2, width / 2f - scale * 16, width / 2f + scale * 16);
        });

    /// <summary>Where a label's text draws on the screen.</summary>
    private static Rect TextArea(Label label)
    {
        Rect text = label.TextBounds;
        return Rect.FromMinMax(label.Rect.LocalToScreen(text.Min), label.Rect.LocalToScreen(text.Max));
    }

    /// <summary>
    /// In the narrow room of a window 800 pixels across, and in the least room of a window as low or of one 1152 x 648,
    /// the window across the worlds keeps its text at 12 px and whole: the chaos rift's card with its count of heroes,
    /// whole in the row's height, and its guide, drops and entry over it.
    /// </summary>
    [Theory]
    [MemberData(nameof(SmallRooms))]
    public void In_a_small_window_the_dungeons_across_the_worlds_read_whole(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            var window = game.OpenFromMenu<CUICrossWorldDungeon>("Btn_CrossWorld");
            game.Until(window.IsVisible);
            var rift = game.Find<CUIDungeonSlot>(slot => slot.m_LimitPeople!.IsActive, window);
            game.Until(() => rift.m_txtLimitPeople!.Text == "0 / 50");
            LooksWhole(game, $"crossworld-{width}x{height}", width);
            Rect row = window.m_uiListView.Node.Rect.ScreenRect.Expanded(Screen.HalfAPixel);
            Rect card = rift.Node.Rect.ScreenRect;
            Assert.True(row.Contains(card), $"The card {Text(card)} reaches beyond its row {Text(row)}.");

            var popups = new (Button Button, Func<CUIPopup> Popup)[]
            {
                (rift.m_btnHelp!, () => window.m_UIDungeonHelpPopup!),
                (rift.m_DetailInfoButton, () => window.m_UIDungeonDropItemPopup!),
                (rift.m_SlotButton, () => window.m_UIDungeonEnterPopup!),
            };
            foreach (var (button, popup) in popups)
            {
                game.Click(button);
                game.Until(() => popup().IsVisible());
                LooksWhole(game, $"crossworld-{popup().Node.Name}-{width}x{height}", width);
                game.Press(Key.Escape);
                game.Until(() => !popup().IsVisible());
            }
        });

    /// <summary>
    /// In the narrow room of a window 800 pixels across, the guild keeps its text at 12 px and whole on every page and
    /// each tab of a page, to a hero without a guild, with every mark to found one with in sight, and to the master of
    /// one, with its members, its loot on sale and its tax to hand out; so do the popups over its pages, a member's
    /// actions and a ranked guild's buttons.
    /// </summary>
    [Fact]
    public void In_a_narrow_window_every_page_of_the_guild_reads_whole() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            Display.Size = new Vector2(800, 600);
            var window = game.OpenGuild();
            WindowTourScenarios.VisitTabs(game, window, "guild-800x600", () => AssertNarrowRoomReadable(800));
            // Every mark that a founder may choose lies within its panel.
            game.Click(CLocalization.GetValue("Text_Guild_Tab_Found"), window);
            var create = game.Find<CUIGuildCreateView_New>();
            Rect panel = create.Node.Descendant("Marks")!.Rect.ScreenRect.Expanded(Screen.HalfAPixel);
            var marks = create.m_GuildMarkListView.Entries<CUIGuildMarkSlot>().ToList();
            Assert.NotEmpty(marks);
            Assert.All(marks, mark =>
                Assert.True(panel.Contains(mark.Node.Rect.ScreenRect), $"{mark.Node.Name} lies off its panel.")
            );
            game.Press(Key.Escape);
            game.Until(() => game.IsPlaying);

            game.EnterGuild("Ironwood", EGuildUserPosition.GUP_MASTER, level: 3);
            window = game.OpenGuild();
            WindowTourScenarios.VisitTabs(game, window, "guild-master-800x600", () => AssertNarrowRoomReadable(800));

            game.Click(CLocalization.GetValue("Text_Guild_Tab_Info"), window);
            var info = window.Info!;
            PopupLooksWhole(game, "Btn_GuildAttendance", info.m_UIGuildAttendancePopup, "guild-attendance-800x600");
            PopupLooksWhole(game, "Btn_GuildDonation", info.m_UIGuildDonatePopup!, "guild-donation-800x600");
            PopupLooksWhole(game, "Btn_GuildBenefits", info.m_UIGuildBenefitPopup, "guild-benefits-800x600");
            PopupLooksWhole(game, "Btn_GuildUpkeep", info.m_UIGuildExpensePopup!, "guild-upkeep-800x600");
            PopupLooksWhole(game, "Btn_GuildJoinRequests", info.m_UIGuildRequestPopup, "guild-join-requests-800x600");
            PopupLooksWhole(game, "Btn_GuildMark", info.m_UIGuildMarkPopup, "guild-mark-800x600");

            game.Click(CLocalization.GetValue("Text_Guild_Tab_Members"), window);
            var members = window.Members!;
            game.Until(() => members.m_UIListView.ListCount > 1);
            var member = members
                .m_UIListView.Dictionary.Values.Select(row => row.Require<CUIGuildMemberSlot>())
                .First();
            game.Click(member.m_SlotToggle);
            game.Until(() => members.m_ButtonsPopup.IsActive);
            LooksWhole(game, "guild-member-actions-800x600");

            game.Click(CLocalization.GetValue("Text_Guild_Tab_Ranking"), window);
            var ranked = game.Find<CUIGuildRankingSlot_New>(row =>
                row.Node.IsActive && row.m_GuildNameText.Text == "Hollow"
            );
            game.Click(ranked.m_SlotToggle);
            game.Until(() => ranked.m_AllianceRegisterButton?.Node.IsActive == true);
            LooksWhole(game, "guild-ranked-guild-800x600");

            game.Click(CLocalization.GetValue("Text_Guild_Tab_Relations"), window);
            PopupLooksWhole(game, "Btn_GuildRelationsAll", window.m_UIGuildRelationView, "guild-relations-all-800x600");
            game.Click(CLocalization.GetValue("Text_Guild_Tab_Auction"), window);
            PopupLooksWhole(
                game,
                "Btn_GuildAuctionRecord",
                window.Auction!.m_cGuildAuctionRecordPopup,
                "guild-auction-record-800x600"
            );
            game.Click(CLocalization.GetValue("Text_Guild_Tab_Tax"), window);
            PopupLooksWhole(
                game,
                "Btn_DomainTaxHistory",
                window.Tax!.m_cGuildDomainTaxDistributionHistoryPopup,
                "guild-tax-history-800x600"
            );
        });

    /// <summary>
    /// In the narrow room of a window 800 pixels across, the guild race keeps its text at 12 px and whole on each tab,
    /// to a hero without a guild and to the master of a guild in the race, with its points and the guilds' ranking, each
    /// kind of mission and a hand-in of items; so do the popups of the guild's members, tiers, rewards and co-operation.
    /// </summary>
    [Fact]
    public void In_a_narrow_window_the_guild_race_shows_each_tab_whole() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            Display.Size = new Vector2(800, 600);
            game.OpenFromMenu("Btn_GuildRace");
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.GuildRaceWindow));
            var window = game.Find<CUIGuildRaceWindow>();
            WindowTourScenarios.VisitTabs(game, window, "guild-race-800x600", () => AssertNarrowRoomReadable(800));
            game.Press(Key.Escape);
            game.Until(() => game.IsPlaying);

            game.EnterGuild("Ironwood", EGuildUserPosition.GUP_MASTER, level: 10);
            game.OpenFromMenu("Btn_GuildRace");
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.GuildRaceWindow));
            window = game.Find<CUIGuildRaceWindow>();
            var guild = window.m_GuildRaceInfo[0];
            game.Click("Btn_GuildRaceEntry", window.m_GuildRaceJoin[0]);
            game.Click("Btn_OK", game.Find<CMessageBox>());
            game.Click("Btn_OK", game.Find<CMessageBox>());
            game.Command("/guildrace race");
            game.Command("/racehunt 50");
            game.Until(() => guild.m_txtMyScore.Text == "50");
            COption.SleepMode = false;
            game.WaitLong(GuildRace.RankingSeconds + 60);
            game.Until(() => window.m_GuildRaceRank[0].m_listGuildRank.ListCount > 2);
            game.Command($"/give {SmallHealthPotion} 7");
            WindowTourScenarios.VisitTabs(game, window, "guild-race-master-800x600", () =>
                AssertNarrowRoomReadable(800)
            );

            var handIns = window.GetView<CUIGuildRaceMissionView>(CUIGuildRaceWindow.MissionViewID)!.m_MItemInputView;
            game.Click(CLocalization.GetValue("Text_GuildRace_MissionItems"));
            game.Until(handIns.IsVisible);
            PopupLooksWhole(game, "Btn_Put", handIns.m_MItemInputPopup, "guild-race-hand-in-800x600", handIns);

            game.Click(CLocalization.GetValue("Text_GuildRace_Tab_Week"));
            game.Until(() => guild.Node.IsActiveInScene);
            PopupLooksWhole(
                game,
                "Btn_GuildRaceMembers",
                window.m_popupGuildMemberInfo,
                "guild-race-members-800x600",
                guild
            );
            PopupLooksWhole(game, "Btn_GuildRaceTiers", window.m_popupGuildTierInfo, "guild-race-tiers-800x600", guild);
            PopupLooksWhole(
                game,
                "Btn_GuildRaceRewards",
                window.m_popupGuildRewardInfo,
                "guild-race-rewards-800x600",
                guild
            );
            PopupLooksWhole(
                game,
                "Btn_GuildRaceDetails",
                window.m_popupGuildCoopInfo,
                "guild-race-cooperation-800x600",
                guild
            );
        });

    /// <summary>Opens a popup over a screen with its button, looks at it as below, and closes it with Escape.</summary>
    private static void PopupLooksWhole(
        Game game,
        string button,
        CUIWindow popup,
        string shot,
        Component? within = null
    )
    {
        game.Click(button, within);
        game.Until(popup.IsVisible, what: $"{button} to open its popup");
        LooksWhole(game, shot);
        game.Press(Key.Escape);
        game.Until(() => !popup.IsVisible(), what: $"Escape to close the popup of {button}");
    }

    /// <summary>
    /// In the narrow room of a window 800 pixels across, the force's panels keep their text at 12 px and whole, with
    /// their buttons inside them: feeding bows beside the narrower bag, and the promotion beside the options of the
    /// next level, each as wide as the effects under it, so that no edge of the window shows between.
    /// </summary>
    [Fact]
    public void In_a_narrow_window_the_force_feeds_and_promotes_with_its_buttons_in_the_panel() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            Display.Size = new Vector2(800, 600);
            game.Command($"/give {SampleItems.AshwoodBow} 5");
            var window = game.OpenForce();
            SceneObject effects = window.Node.Descendant("Effects")!;
            game.Click("Btn_ForceEnchant");
            var panel = window.enchantPanel;
            game.Until(() => panel.IsActiveAndEnabled && game.Find<CUIInven>().Node.IsActiveInScene);
            game.Click("Btn_ForceBatch", panel);
            game.UntilShown("Materials 4/10", panel);
            LooksWhole(game, "force-feed-800x600");
            TilesKeepOffTheBagsEdges(game.Find<CUIInven>());
            // The chosen bows say Remove in their tiles, with room at its sides in the narrower bag's tiles too.
            var chosen = Screen.Active<CUIItemSlot>(game.Find<CUIInven>().Node).FindAll(tile => tile.IsSelect());
            Assert.NotEmpty(chosen);
            Assert.All(chosen, tile => Assert.Equal(CLocalization.GetValue("Text_Unequip"), tile.m_txtSelect!.Text));
            Assert.All(chosen, CaptionKeepsOffItsSides);
            AssertWithin(panel.enchantButton.Node, panel.Node.Child("Feed")!);
            Assert.Equal(effects.Rect.ScreenRect.X, panel.Node.Child("Bag")!.Rect.ScreenRect.X, 0.5f);

            game.Click("Btn_ForceFeed", panel);
            game.Until(() => panel.promotionButton.Node.IsActiveInScene);
            AssertWithin(panel.promotionButton.Node, panel.Node.Child("Feed")!);
            game.Click("Btn_ForceToPromotion", panel);
            var promotion = window.promotionPanel;
            game.Until(() => promotion.IsActiveAndEnabled);
            LooksWhole(game, "force-promotion-800x600");
            AssertWithin(promotion.promotionButton.Node, promotion.Node.Child("Promote")!);
            Assert.Equal(effects.Rect.ScreenRect.X, promotion.Node.Child("NextOptions")!.Rect.ScreenRect.X, 0.5f);
        });

    /// <summary>
    /// The bag's smaller tiles keep the room inside its view that a chosen tile's frame takes, at its sides and clear of
    /// the scroll bar, rather than stand flush against them.
    /// </summary>
    private static void TilesKeepOffTheBagsEdges(CUIInven bag)
    {
        Rect view = bag.m_viewPort.Rect.ScreenRect;
        float room = SlotFrameRoom * CUIManager.s_Instance.m_Canvas.Scale - Screen.HalfAPixel;
        var tiles = Screen.Active<CUIItemSlot>(bag.Node).Select(tile => tile.Rect.ScreenRect).ToList();
        Assert.True(
            tiles.Min(tile => tile.Left) - view.Left >= room,
            $"The bag's first tiles stand flush with {Text(view)}."
        );
        Assert.True(
            view.Right - tiles.Max(tile => tile.Right) >= room,
            $"The bag's last tiles stand flush with {Text(view)}."
        );
    }

    /// <summary>A screen with a narrow form at 800 x 600: its body text at 12 px, and no text on it cut short.</summary>
    private static void LooksWhole(Game game, string shot, int width = 800)
    {
        game.Frames(2);
        game.Shot(shot);
        AssertNarrowRoomReadable(width);
        WindowTourScenarios.TextsAreWhole(shot);
    }

    /// <summary>
    /// In the narrow room of a window 800 pixels across, and in the rooms of windows 1024 x 600 and 1152 x 648, the
    /// skills keep their text at 12 px and whole on both tabs, with the quick slots under the list, and so do the
    /// sort's note in the title bar and a skill's details over them.
    /// </summary>
    [Theory]
    [MemberData(nameof(SmallRooms))]
    public void In_a_small_window_the_skills_read_whole(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            game.Click("Btn_Skill");
            var skills = game.Find<CUISkill>();
            game.Until(() => game.Find<CUIQuickSlotManager>().ParentUID == UI_UID.Skill);
            LooksWhole(game, $"skills-common-{width}x{height}", width);
            AssertRowsWhole(skills.m_UIListView.m_ScrollRect!);
            game.Click("Class", skills);
            LooksWhole(game, $"skills-class-{width}x{height}", width);
            AssertRowsWhole(skills.m_UIListView.m_ScrollRect!);
            // The sort says in the title bar which come first now.
            game.Click("m_btnSort", skills);
            game.UntilShown(CLocalization.GetValue("Msg_Change_SkillSequence_01"));
            LooksWhole(game, $"skills-sorted-{width}x{height}", width);

            game.Click(game.All<Button>(skills).Find(button => button.Node.Name == "Btn_SkillInfo")!);
            game.Find<CUISkillInfo>();
            LooksWhole(game, $"skill-info-{width}x{height}", width);
        });

    /// <summary>
    /// On screens wider than 16:9 the skills' two columns keep the width that they have at 16:9, in the middle of the
    /// window, so that a skill's name stays near its Auto mark and its details button.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 1600)]
    public void On_a_wide_screen_the_skills_rows_keep_their_width(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            game.Click("Btn_Skill");
            var skills = game.Find<CUISkill>();
            game.Until(() => game.Find<CUIQuickSlotManager>().ParentUID == UI_UID.Skill);
            game.Click("Class", skills);
            LooksWhole(game, $"skills-wide-{width}x{height}", width);

            float scale = CUIManager.s_Instance.m_Canvas.Scale;
            var list = skills.m_UIListView.m_ScrollRect!;
            Rect view = list.Viewport!.Rect.ScreenRect.Expanded(Screen.HalfAPixel);
            var rows = list.Content!.Node.Children.Where(slot => slot.IsActive)
                .Select(slot => slot.Rect.ScreenRect)
                .ToList();
            Assert.NotEmpty(rows);
            Assert.All(rows, row => Assert.InRange(row.Width / scale, 560, 620));
            // The list keeps its height: the first rows are seen whole.
            Assert.InRange(rows[0].Top, view.Bottom, view.Top);
            Assert.InRange(rows[0].Bottom, view.Bottom, view.Top);
            float left = rows.Min(row => row.Left);
            float right = rows.Max(row => row.Right);
            Assert.InRange((left + right) / 2, width / 2f - scale * 4, width / 2f + scale * 4);
        });

    /// <summary>
    /// On screens wider than 16:9 the soul imprint's statuses keep the width that they have at 16:9, between the tabs
    /// and the steps in the middle of the window, so that a status's bar stays near its name and its lock.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 1600)]
    public void On_a_wide_screen_the_imprint_statuses_keep_their_width(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            var window = game.OpenFromMenu<CUISoulImprintWindow>("Btn_SoulImprint");
            game.Until(() => game.All<CUISoulImprintStatusSlot>(window).Count > 0);
            LooksWhole(game, $"imprint-wide-{width}x{height}", width);

            var rows = game.All<CUISoulImprintStatusSlot>(window).Select(slot => slot.Node.Rect.ScreenRect).ToList();
            float left = window.m_Button_Category.Min(tab => tab.Rect.ScreenRect.Left);
            float right = window.m_Button_SoulImprint.Node.Rect.ScreenRect.Right;
            RowsKeepTheirWidth(rows, 560, 620, left, right, width);
        });

    /// <summary>
    /// On screens wider than 16:9 the collections keep the width that they have at 16:9, beside their bonuses in the
    /// middle of the window, so that a collection's reward and bookmark stay near its name and items.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 1600)]
    public void On_a_wide_screen_the_collection_rows_keep_their_width(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            var window = game.OpenCollections();
            game.Until(() => game.All<CUIItemCollectViewSlot>(window).Count > 0);
            LooksWhole(game, $"collections-wide-{width}x{height}", width);

            var rows = game.All<CUIItemCollectViewSlot>(window).Select(slot => slot.Node.Rect.ScreenRect).ToList();
            float left = window.m_ItemCollectEffectView.Node.Rect.ScreenRect.Left;
            float right = rows.Max(row => row.Right);
            RowsKeepTheirWidth(rows, 860, 940, left, right, width);

            // The search bar spans the panes under it, its filter at their right edge, and the filter opens by it.
            float scale = CUIManager.s_Instance.m_Canvas.Scale;
            float panesRight = window.m_ItemCollectView.Node.Rect.ScreenRect.Right;
            Rect bar = window.m_ItemCollectSearch.Node.Rect.ScreenRect;
            Assert.InRange(bar.Left, left - scale, left + scale);
            Assert.InRange(bar.Right, panesRight - scale, panesRight + scale);
            game.Click("Btn_Filter", window);
            game.Until(() => window.m_ItemCollectSort.ACTIVE);
            LooksWhole(game, $"collections-wide-filter-{width}x{height}", width);
            Rect filter = window.m_ItemCollectSort.Node.Rect.ScreenRect;
            Assert.InRange(filter.Right, panesRight - scale, panesRight + scale);
            game.Press(Key.Escape);
            game.Until(() => !window.m_ItemCollectSort.ACTIVE);

            // So does an item's panel, over the rows' right end rather than at the window's far edge.
            game.Click(game.All<CUIItemCollectViewItemSlot>(window).First(slot => slot.ACTIVE).ItemToggle);
            var info = window.m_ItemCollectItemInfo;
            game.Until(() => info.ACTIVE);
            LooksWhole(game, $"collections-wide-item-{width}x{height}", width);
            Assert.InRange(info.Node.Rect.ScreenRect.Right, panesRight - scale, panesRight + scale);
            game.Press(Key.Escape);
            game.Until(() => !info.ACTIVE);

            // The card book keeps to the same width.
            game.Click("Tab_Cards");
            var cards = window.m_MonsterCollect;
            game.Until(() => cards.m_UIViewList.m_DicData.Count > 0);
            LooksWhole(game, $"collections-wide-cards-{width}x{height}", width);
            Rect book = cards.Node.Rect.ScreenRect;
            Assert.InRange(book.Width / scale, 1240, 1256);
            Assert.InRange(book.Center.X, width / 2f - scale * 16, width / 2f + scale * 16);
        });

    /// <summary>
    /// On screens wider than 16:9 the quests' journal, missions and achievements keep the width that they have at 16:9,
    /// beside their chapters or kinds in the middle of the window, so that a row's name stays near its bar, reward and
    /// button.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(3440, 1440)]
    public void On_a_wide_screen_the_quests_keep_their_width(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            var window = game.OpenChallenges("Story");
            game.Until(() => game.All<CUIQuestMainSlot>(window).Count > 0);
            LooksWhole(game, $"quests-wide-story-{width}x{height}", width);
            var journal = window.m_QuestMainView.Node.Child("Quests")!;
            var chapters = window.m_QuestMainView.Node.Child("Chapters")!;
            var quests = game.All<CUIQuestMainSlot>(window).Select(slot => slot.Node.Rect.ScreenRect).ToList();
            float right = journal.Rect.ScreenRect.Right;
            RowsKeepTheirWidth(quests, 860, 912, chapters.Rect.ScreenRect.Left, right, width);

            game.Click("Missions", window);
            game.Until(() => game.All<CUIMissionMainSlot>(window).Count > 0);
            LooksWhole(game, $"quests-wide-missions-{width}x{height}", width);
            var missions = game.All<CUIMissionMainSlot>(window).Select(slot => slot.Node.Rect.ScreenRect).ToList();
            float left = window.m_MissionMainView.Node.Children[0].Rect.ScreenRect.Left;
            RowsKeepTheirWidth(missions, 940, 992, left, missions.Max(row => row.Right), width);

            game.Click("Achievements", window);
            game.Until(() => game.All<CUIAchieveMainSlot>(window).Count > 0);
            LooksWhole(game, $"quests-wide-achievements-{width}x{height}", width);
            var feats = game.All<CUIAchieveMainSlot>(window).Select(slot => slot.Node.Rect.ScreenRect).ToList();
            left = window.m_AchieveMainView.Node.Children[0].Rect.ScreenRect.Left;
            RowsKeepTheirWidth(feats, 940, 992, left, feats.Max(row => row.Right), width);
        });

    /// <summary>
    /// On screens wider than 16:9 the options keep the width that they have at 16:9, beside their side tabs in the
    /// middle of the window, so that a setting's name stays near its switch or slider.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(3440, 1440)]
    public void On_a_wide_screen_the_options_keep_their_width(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            var window = game.OpenFromMenu<CUIOption>("Btn_Option");
            game.Click("Alerts", window);
            var alerts = game.Find<CUIOptionGameView>();
            game.Until(() => alerts.Node.IsActiveInScene);
            LooksWhole(game, $"options-wide-alerts-{width}x{height}", width);
            var tabs = game.Find<Label>(label => label.Text == "Alerts", window).Node.FindAbove<ToggleGroup>()!;
            float left = tabs.Node.Rect.ScreenRect.Left;
            Rect view = alerts.Node.Rect.ScreenRect;
            RowsKeepTheirWidth([view], 1000, 1032, left, view.Right, width);
        });

    /// <summary>
    /// On screens wider than 16:9 the season's achievements keep the width that they have at 16:9, beside their kinds in
    /// the middle of the window, so that an achievement's name stays near its bar and reward.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(3440, 1440)]
    public void On_a_wide_screen_the_season_keeps_its_width(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            var window = game.OpenFromMenu<SeasonWindow>("Btn_Season");
            game.Until(() => game.All<SeasonAchievementContent>(window).Count > 0);
            LooksWhole(game, $"season-wide-{width}x{height}", width);
            float scale = CUIManager.s_Instance.m_Canvas.Scale;
            var rows = game.All<SeasonAchievementContent>(window).Select(row => row.Node.Rect.ScreenRect).ToList();
            float left = window.seasonAchievement.Node.Children[0].Rect.ScreenRect.Left;
            RowsKeepTheirWidth(rows, 940, 992, left, rows.Max(row => row.Right), width);

            // The other views keep the same width, and the season's end stands at their right.
            Component[] views = [window.seasonRanking, window.seasonTitle, window.seasonTier];
            string[] tabs = ["Ranking", "Titles", "Tiers"];
            foreach (var (view, tab) in views.Zip(tabs))
            {
                game.Click(tab, window);
                game.Until(() => view.Node.IsActiveInScene);
                LooksWhole(game, $"season-wide-{tab}-{width}x{height}", width);
                Rect shown = view.Node.Rect.ScreenRect;
                RowsKeepTheirWidth([shown], 1240, 1248, shown.Left, shown.Right, width);
                Assert.InRange(
                    window.textSeasonEndTime.Node.Rect.ScreenRect.Right,
                    shown.Right - 24 * scale,
                    shown.Right
                );
            }
        });

    /// <summary>
    /// On screens wider than 16:9 the force keeps the width that it has at 16:9, in the middle of the window, so that a
    /// kind's name stays near its button and its effects, and the feeding's bag stays beside what it feeds.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(3440, 1440)]
    public void On_a_wide_screen_the_force_keeps_its_width(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            var window = game.OpenForce();
            LooksWhole(game, $"force-wide-{width}x{height}", width);
            Rect kinds = window.forceTabs[0].Node.Rect.ScreenRect;
            Rect effects = window.forceScrollView.Node.Rect.ScreenRect;
            RowsKeepTheirWidth([Rect.FromMinMax(kinds.Min, effects.Max)], 1220, 1248, kinds.Left, effects.Right, width);

            game.Click("Btn_ForceEnchant");
            var panel = window.enchantPanel;
            game.Until(() => panel.IsActiveAndEnabled && game.Find<CUIInven>().Node.IsActiveInScene);
            LooksWhole(game, $"force-wide-feed-{width}x{height}", width);
            Rect feeding = panel.Node.Rect.ScreenRect;
            RowsKeepTheirWidth([feeding], 1240, 1248, feeding.Left, feeding.Right, width);
            Assert.True(
                feeding.Contains(game.Find<CUIInven>().Node.Rect.ScreenRect),
                "The bag stands off the feeding."
            );
        });

    /// <summary>
    /// On screens wider than 16:9 the crafting's recipes keep the width that they have at 16:9, beside their kinds in the
    /// middle of the window, so that a recipe's materials stay near its Craft button.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(3440, 1440)]
    public void On_a_wide_screen_the_recipes_keep_their_width(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            var window = game.OpenFromMenu<CUIItemMakeWindow>("Btn_Making");
            game.Until(() => game.All<CUIItemMakeSlot>(window).Count > 0);
            LooksWhole(game, $"crafting-wide-{width}x{height}", width);
            var rows = game.All<CUIItemMakeSlot>(window).Select(row => row.Node.Rect.ScreenRect).ToList();
            float left = window.m_scCategory.Node.Rect.ScreenRect.Left;
            RowsKeepTheirWidth(rows, 930, 984, left, rows.Max(row => row.Right), width);
        });

    /// <summary>
    /// On screens wider than 16:9 the enchanting, the composing and the runes keep the width that they have at 16:9,
    /// their panels and the bag docked beside them in the middle of the window, so that the bag stays near the slots
    /// that it fills.
    /// </summary>
    [Theory]
    [InlineData("Btn_Enchant", 1920, 1080)]
    [InlineData("Btn_Enchant", 3440, 1440)]
    [InlineData("Btn_ItemCompose", 2560, 1080)]
    [InlineData("Btn_ItemCompose", 3440, 1440)]
    [InlineData("Btn_Rune", 2560, 1080)]
    [InlineData("Btn_Rune", 3440, 1440)]
    public void On_a_wide_screen_the_windows_by_the_bag_keep_their_width(string entry, int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            game.OpenFromMenu(entry);
            PanesBesideTheBagKeepTheirWidth(game, entry, width, height);
        });

    /// <summary>
    /// So do the townsfolk's windows with the bag beside them: the general goods, the warehouse and the exchange, and
    /// the dissolving that an item's details open.
    /// </summary>
    [Theory]
    [InlineData(GeneralGoods, 3440, 1440)]
    [InlineData(WarehouseKeeper, 3440, 1440)]
    [InlineData(Game.Exchanger, 2560, 1080)]
    [InlineData(0, 3440, 1440)]
    public void On_a_wide_screen_the_townsfolks_windows_by_the_bag_keep_their_width(uint npc, int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            UI_UID? window = npc switch
            {
                GeneralGoods => UI_UID.Shop_Npc,
                WarehouseKeeper => UI_UID.Storage,
                Game.Exchanger => UI_UID.ItemChange,
                _ => null,
            };
            if (window is { } uid)
            {
                game.TalkUntilOpen(npc, uid);
            }
            else
            {
                game.Command($"/give {SampleItems.AshwoodBow}");
                game.OpenBag();
                game.DissolveFromBag("Ashwood Bow");
            }
            PanesBesideTheBagKeepTheirWidth(game, $"npc-{npc}", width, height);
        });

    private const uint GeneralGoods = 1002;
    private const uint WarehouseKeeper = 1008;

    /// <summary>
    /// On screens wider than 16:9 a picked item's name stands by the bag, within the window's row of panes, not out in
    /// the empty room past their far end, where the enchanting's dial and effects once pushed it.
    /// </summary>
    [Theory]
    [InlineData("Btn_Enchant", 2560, 1080)]
    [InlineData("Btn_Enchant", 3440, 1440)]
    [InlineData("Btn_ItemCompose", 3440, 1440)]
    public void On_a_wide_screen_a_picked_items_name_stays_by_the_bag(string entry, int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            game.OpenFromMenu(entry);
            var (left, right) = PanesBesideTheBagKeepTheirWidth(game, entry, width, height);
            var bag = game.Find<CUIInven>();
            game.Click(
                game.All<CUIItemSlot>(bag).First(slot => slot.Node.IsActiveInScene && slot.ItemData?.Row != null)
            );
            SceneObject name = CUIManager.s_Instance.m_ItemNameObj;
            game.Until(() => name.IsActiveInScene);
            LooksWhole(game, $"{entry}-wide-name-{width}x{height}", width);
            Rect shown = name.Rect.ScreenRect;
            Assert.InRange(shown.Left, left, right);
            Assert.InRange(shown.Right, left, right);
        });

    /// <summary>
    /// The window's row of panes, from its tabs or panels to the bag's dock, keeps its 16:9 width, centred. Gives where
    /// the row starts and ends on the screen.
    /// </summary>
    private static (float Left, float Right) PanesBesideTheBagKeepTheirWidth(
        Game game,
        string shot,
        int width,
        int height
    )
    {
        var window = CUIManager.s_Instance.GetCurrentWindow()!;
        game.Until(() => game.All<CUIInven>().Exists(bag => bag.Node.IsActiveInScene));
        LooksWhole(game, $"{shot}-wide-{width}x{height}", width);
        var panes = window.Node.Descendant("Body")!.Children[0].Children.Where(pane => pane.IsActive).ToList();
        float left = panes.Min(pane => pane.Rect.ScreenRect.Left);
        float right = panes.Max(pane => pane.Rect.ScreenRect.Right);
        RowsKeepTheirWidth([new Rect(left, 0, right - left, 1)], 1240, 1248, left, right, width);
        return (left, right);
    }

    /// <summary>
    /// Each row is between the least and the most width given, in the canvas's units, and the panes from the left edge
    /// to the right one stand in the middle of the window.
    /// </summary>
    private static void RowsKeepTheirWidth(List<Rect> rows, float least, float most, float left, float right, int width)
    {
        float scale = CUIManager.s_Instance.m_Canvas.Scale;
        Assert.NotEmpty(rows);
        Assert.All(rows, row => Assert.InRange(row.Width / scale, least, most));
        Assert.InRange((left + right) / 2, width / 2f - scale * 16, width / 2f + scale * 16);
    }

    /// <summary>
    /// In the narrow room of a window 800 pixels across, and in the rooms of windows 1024 x 600 and 1152 x 648, the
    /// enchanting keeps its text at 12 px and whole: a sword and its scrolls beside the bag, with the next level's
    /// effects and the way straight to the safe level; a riskless step's success; the result of a risky step, before
    /// and once it is revealed; a blade beside a soul scroll; and on the other tab six swords chosen for one goal, and how each of
    /// them fared.
    /// </summary>
    [Theory]
    [MemberData(nameof(SmallRooms))]
    public void In_a_small_window_the_enchanting_reads_whole(int width, int height) =>
        Game.Play(game =>
        {
            const uint weaponScroll = 1111;
            const uint soulScroll = 1122;
            const int multiEnchantAchievement = 1;
            game.EnterAs(Sample.Veteran);
            game.Player.Saved<AchievementLog>().Counts[multiEnchantAchievement] = 1;
            game.Command($"/give {weaponScroll} 30");
            game.Command("/give 10201 6 5");
            game.Command($"/give {SampleItems.FrostpineBlade} 1 0");
            game.Command($"/give {soulScroll} 3");
            Display.Size = new Vector2(width, height);
            var sword = game.Player.Belongings.Items.First(item => item.Index == SampleItems.SunforgedLongsword);
            var window = game.EnchantWith(sword.Uid, weaponScroll);
            game.Until(() => window.m_btnEnchant.Interactable && window.m_goDirectEnchant.IsActive);
            LooksWhole(game, $"enchant-ready-{width}x{height}", width);
            game.AssertNameBesideTheBag(window);

            // A riskless step shows its success over the sword, and the preview moves on to the next level.
            game.Click("Btn_Enchant", window);
            game.Until(() => window is { IsEndEnchantEvent: true, m_blDoingEnchant: false } && sword.Enchant == 1, 10);
            game.Until(() => window.m_btnEnchant.Interactable && window.m_goDirectEnchant.IsActive);
            LooksWhole(game, $"enchant-a-step-{width}x{height}", width);

            game.Click(window.m_btnSafeMax);
            game.Click("Btn_Enchant", window);
            game.Until(() => window is { IsEndEnchantEvent: true, m_blDoingEnchant: false } && sword.Enchant == 6, 10);
            game.Until(() => window.m_btnEnchant.Interactable);
            LooksWhole(game, $"enchant-at-the-safe-level-{width}x{height}", width);
            game.Click("Btn_Enchant", window);
            var result = game.Find<CUIEnchantResult>();
            game.Until(() => result.IsVisible(), 10);
            LooksWhole(game, $"enchant-result-ready-{width}x{height}", width);
            game.Click("Btn_ShowResult", result);
            game.Until(() =>
                result.m_btnShowResult.Interactable && (result.m_goSuccess.IsActive || result.m_goFail.IsActive)
            );
            LooksWhole(game, $"enchant-result-{width}x{height}", width);
            game.Click("Btn_ShowResult", result);
            game.Until(() => !result.IsVisible() && !window.m_blDoingEnchant);

            // A soul scroll turns the window to the soul enchant, whose effects stand in rows of their own.
            var bag = game.Find<CUIInven>();
            game.Click("Tab_All", bag);
            var blade = game.Player.Belongings.Items.Last(item =>
                item is { Index: SampleItems.FrostpineBlade, Enchant: 0 }
            );
            game.Click(game.Find<CUIItemSlot>(slot => slot.ItemData?.m_item_uid == blade.Uid, bag));
            game.Click(game.Find<CUIItemSlot>(slot => slot.ItemData?.m_item_index == soulScroll, bag));
            game.Until(() => window.EnchantType == EEnchantType.ET_Soul && window.m_item?.m_item_uid == blade.Uid);
            game.UntilShown(CLocalization.GetValue("Text_SoulEnchantGuide"), window);
            LooksWhole(game, $"soul-enchant-{width}x{height}", width);

            game.Click(CLocalization.GetValue("Text_Enchant_TabMulti"));
            game.Until(window.IsMultiEnchantView);
            game.Click(game.Find<CUIItemSlot>(slot => slot.ItemData is { m_item_index: 10201, m_cPower: 5 }, bag));
            game.Click("Btn_AddSame", window);
            game.Until(() => window.m_listItem.Count >= 6);
            game.Click(game.Find<CUIItemSlot>(slot => slot.ItemData?.m_item_index == weaponScroll, bag));
            game.Click("+8", window);
            game.Until(() => window.m_btnMultiEnchant.Interactable);
            LooksWhole(game, $"multi-enchant-{width}x{height}", width);
            game.Click("Btn_MultiEnchant", window);
            var results = game.Find<CUIEnchantResultMulti>();
            game.Until(() => results.IsVisible(), 15);
            game.Click("Btn_ResultExit", results);
            game.Until(() => results.m_nResultEvent == CUIEnchantResultMulti.RESULT_TYPE.RESULT_DONE, 40);
            LooksWhole(game, $"multi-enchant-result-{width}x{height}", width);
        });

    /// <summary>
    /// In the narrow room of a window 800 pixels across, and in the rooms of windows 1024 x 600 and 1152 x 648, the
    /// composing keeps its text at 12 px and whole: its places empty and then filled with six pieces of gear from the
    /// bag beside them, the box that the compose gives, and the first pick from it with the price list of a second.
    /// </summary>
    [Theory]
    [MemberData(nameof(SmallRooms))]
    public void In_a_small_window_the_composing_reads_whole(int width, int height) =>
        Game.Play(game =>
        {
            uint[] plainGear = [10201, 10301, 10401, 10501, 10601, 10701];
            game.EnterAs(Sample.Veteran);
            foreach (uint item in plainGear)
                game.Command($"/give {item} 1 0");
            Display.Size = new Vector2(width, height);
            var window = game.OpenFromMenu<CUIItemComposeWindow>("Btn_ItemCompose");
            game.Until(window.IsVisible);
            LooksWhole(game, $"compose-empty-{width}x{height}", width);

            var bag = game.Find<CUIInven>();
            foreach (uint item in plainGear)
            {
                var piece = game.Player.Belongings.Items.Last(held => held is { Enchant: 0 } && held.Index == item);
                game.Click(game.Find<CUIItemSlot>(slot => slot.ItemData?.m_item_uid == piece.Uid, bag));
            }
            game.Until(window.m_materialMgr.IsMaxMaterialRegistered);
            LooksWhole(game, $"compose-six-materials-{width}x{height}", width);
            game.AssertNameBesideTheBag(window);

            game.Click("Btn_Compose", window);
            var popup = game.Find<CUIItemComposeResultPopup>();
            game.Until(() => popup.State == CUIItemComposeResultPopup.EState.WAIT_START);
            LooksWhole(game, $"compose-closed-box-{width}x{height}", width);
            game.Click("Btn_OpenBox", popup);
            game.Until(() => popup.State == CUIItemComposeResultPopup.EState.PLAYING_FIRST);
            game.Click("Btn_ResultAction", popup);
            game.Until(() => popup.State == CUIItemComposeResultPopup.EState.END_FIRST);
            game.UntilShown(CLocalization.GetValue("Btn_ItemCompose_Addition_Acquisition"), popup);
            LooksWhole(game, $"compose-first-pick-{width}x{height}", width);
            game.Click("Btn_PriceInfo", popup);
            game.Until(() => popup.costInfo.Node.IsActive);
            LooksWhole(game, $"compose-prices-{width}x{height}", width);
        });

    /// <summary>
    /// In the narrow room of a window 800 pixels across, and in the rooms of windows 1024 x 600 and 1152 x 648, the
    /// dissolving keeps its text at 12 px and whole: a bow from its details, the warning before a rare blade, the list
    /// with all the normal gear of a veteran's bag in it, the materials that the dissolve gave, a material of the bag
    /// marked as one that cannot be dissolved, and a rune stack's count.
    /// </summary>
    [Theory]
    [MemberData(nameof(SmallRooms))]
    public void In_a_small_window_the_dissolving_reads_whole(int width, int height) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/give 10301");
            game.Command("/give 10202");
            Display.Size = new Vector2(width, height);
            game.OpenBag();
            var window = game.DissolveFromBag("Ashwood Bow");
            LooksWhole(game, $"dissolve-a-bow-{width}x{height}", width);

            game.Click(game.Slot("Frostpine Blade"));
            game.UntilShown(CLocalization.GetValue("Text_DissolveWarning"));
            LooksWhole(game, $"dissolve-warning-{width}x{height}", width);
            game.Click("Close");
            game.Until(() => window.GetRegistItems().Count == 2);
            game.Click("Btn_PickNormal", window);
            game.Until(() => window.GetRegistItems().Count > 2);
            LooksWhole(game, $"dissolve-normal-gear-{width}x{height}", width);

            game.Click("Btn_Dissolve", window);
            game.Until(() =>
                game.All<CUIDissolveItemSlot>(window.m_scResults).Count > 0 && window.GetRegistItems().Count == 0
            );
            LooksWhole(game, $"dissolve-results-{width}x{height}", width);
            // A material cannot be dissolved: its tile says so in its band, in the band's own size.
            var keepsake = game.Find<CUIItemSlot>(
                slot =>
                    slot.ItemIndex != 0 && CGameTable.s_ItemData.GetValue(slot.ItemIndex) is { Dissolve_Check: false },
                game.Find<CUIInven>()
            );
            game.Click(keepsake);
            game.Frames(3);
            LooksWhole(game, $"dissolve-keepsake-{width}x{height}", width);
            CaptionKeepsItsSize(keepsake);

            // Runes come from the bag's rune tab, whose cells stand in the same narrower bag; a stack asks how many.
            game.Click("Tab_Runes");
            var rune = game.Find<CUIItemSlot>(
                slot => slot.Node.IsActiveInScene && slot.ItemIndex != 0,
                game.Find<CUIRuneInventory>()
            );
            game.Click(rune);
            game.UntilShown("Max");
            LooksWhole(game, $"dissolve-rune-count-{width}x{height}", width);
            game.Click("OK");
            game.UntilShown("1/30", window);
            LooksWhole(game, $"dissolve-a-rune-{width}x{height}", width);
        });

    /// <summary>
    /// A tile picked in the bag says in its band what a second click does, or that it can do nothing, in the band's own
    /// size, on a second line where it needs one: the warrior's bow, a soul stone and a rune in the equipment window,
    /// whose bag's tiles are smaller in a narrow window.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void A_picked_bow_that_a_warrior_cannot_wear_says_so_whole(int width, int height) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/give 10301");
            Display.Size = new Vector2(width, height);
            game.OpenBag();
            var bow = game.Slot("Ashwood Bow");
            game.Click(bow);
            game.Until(() => bow.IsSelect());
            Assert.Equal(CLocalization.GetValue("Text_DisableEquip"), bow.m_txtSelect!.Text);
            LooksWhole(game, $"equipment-bow-picked-{width}x{height}", width);
            CaptionKeepsItsSize(bow);
            IconKeepsOffItsCaption(bow);

            // A soul stone is managed from its own window, which its band offers.
            var stone = game.Find<CUIItemSlot>(
                slot => CSoulStoneHelper.IsSoulStone(slot.ItemIndex),
                game.Find<CUIInven>()
            );
            game.Click(stone);
            game.Until(() => stone.IsSelect());
            Assert.Equal(CLocalization.GetValue("Text_SoulStone_Management_In_Inven"), stone.m_txtSelect!.Text);
            LooksWhole(game, $"equipment-stone-picked-{width}x{height}", width);
            CaptionKeepsItsSize(stone);
            IconKeepsOffItsCaption(stone);

            // So is a rune, from the bag's rune tab.
            game.Click("Tab_Runes");
            var rune = game.Find<CUIItemSlot>(
                slot => slot.Node.IsActiveInScene && slot.ItemIndex != 0,
                game.Find<CUIRuneInventory>()
            );
            game.Click(rune);
            game.Until(() => rune.IsSelect());
            Assert.Equal(CLocalization.GetValue("Text_Rune_Management_In_Item1"), rune.m_txtSelect!.Text);
            LooksWhole(game, $"equipment-rune-picked-{width}x{height}", width);
            CaptionKeepsItsSize(rune);
            IconKeepsOffItsCaption(rune);
        });

    /// <summary>
    /// From the least room to the reference and beyond, each part of the HUD keeps to its own place: none draws over
    /// another, and none reaches off the screen, in town and in a fight in a party, with a target chosen.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1152, 864)]
    [InlineData(1024, 600)]
    [InlineData(800, 600)]
    [InlineData(1280, 1024)]
    [InlineData(1280, 720)]
    public void Each_part_of_the_hud_keeps_to_itself(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            game.Frames(2);
            game.Shot($"hud-town-{width}x{height}");
            AssertNarrowRoomReadable(width);
            AssertApart(game.Find<CUIMainHUD>().Node);

            // The emotes open over the chat strip, and leave the quick slots beside it clear.
            game.Click("Btn_Emoticon");
            var emotes = game.Find<CUIEmoticonChat>();
            game.Shot($"hud-emotes-{width}x{height}");
            Rect picker = emotes.m_goEmoticonChat.Rect.ScreenRect;
            Rect screen = CUIManager.s_Instance.m_Canvas.Rect.ScreenRect;
            Rect slots = DrawnArea(game.Find<CUIQuickSlotManager>().Node, screen)!.Value;
            Assert.False(picker.Overlaps(slots), $"The emotes {Text(picker)} lie over the quick slots {Text(slots)}.");
            game.Press(Key.Escape);
            game.Until(() => !emotes.m_goEmoticonChat.IsActiveInScene);

            game.GoToTheBoars();
            game.JoinAParty();
            game.Command($"/spawn {Game.Boar}");
            game.Wait(2);
            var boar = game.All<CActorMonster>().MinBy(CActorMyPlayer.s_Instance.CalcTargetDist)!;
            game.StepBeyond(boar);
            game.ClickWorld(boar.Transform.Position + Vector3.Up * 0.5f);
            game.UntilShown($"▶ {boar.GetName()} ◀");
            game.Shot($"hud-fight-{width}x{height}");
            AssertApart(game.Find<CUIMainHUD>().Node);
        });

    /// <summary>
    /// An offer of better gear stands over the party's target buttons, which show their members to the party's leader,
    /// with a crown on his own, and a low window gives the HUD less height: the offer keeps its gap to them, with a long
    /// name on one line, or on two in the narrow room, whose narrower plate steps beside a message box. A message box and
    /// the open menu leave it in sight, or the menu wholly covers it.
    /// </summary>
    [Theory]
    [InlineData(1024, 600)]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void An_offer_of_better_gear_keeps_clear_of_the_party_buttons(int width, int height) =>
        Game.Play(game =>
        {
            const uint orbOfTheDeepWinter = 13162;
            game.EnterAs(Sample.Newcomer);
            Display.Size = new Vector2(width, height);
            game.Command("/level 60");
            game.Click("Btn_PartyInvite");
            game.Type("Character name", "Liora");
            game.Click("OK");
            game.Until(() => CUIPartyHUD.s_Instance.IsParty());
            game.Command($"/give {orbOfTheDeepWinter}");
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            game.Frames(2);
            game.Shot($"hud-offer-in-party-{width}x{height}");
            var hud = game.Find<CUIMainHUD>();
            AssertApart(hud.Node);
            var name = hud.Node.Descendant("ItemName")!.Get<Label>()!;
            Assert.Equal(width < GivesUpWidthBelow ? 2 : 1, name.LineCount);

            // A question with a cost, as a quest's warp asks it, leaves the offer's name in sight.
            GearOfferPlaceScenarios.AskAWarpsFare();
            game.Until(() => CMessageBox.IsBoxShown);
            game.Frames(2);
            game.Shot($"hud-offer-beside-a-box-{width}x{height}");
            var box = CMessageBox.ShownPanel!.ScreenRect;
            var offer = hud.Node.Descendant("Suggestion")!.Rect.ScreenRect;
            Assert.False(box.Overlaps(offer), $"The box {box} lies over the offer {offer}.");
            AssertApart(hud.Node);
            game.Click("Cancel");

            // The open menu hides what it covers: the offer steps beside it where it has room, or lies wholly under it.
            game.Click("Btn_Menu");
            game.Frames(2);
            game.Shot($"hud-offer-beside-the-menu-{width}x{height}");
            var menu = hud.UIMainMenu!.ShownPanel!.Value;
            offer = hud.Node.Descendant("Suggestion")!.Rect.ScreenRect;
            float gap = 8 * CUIManager.s_Instance.m_Canvas.Scale;
            Assert.True(
                menu.Expanded(0.5f).Contains(offer) || !menu.Expanded(gap - 0.5f).Overlaps(offer),
                $"The offer {offer} peeps out from under the menu {menu}."
            );
            game.Click("Btn_Menu");

            // In a colosseum's pit its score board stands over the offer.
            game.Command("/colosseum 600");
            game.Click(hud.UIColosseumButton!);
            game.Click("Btn_Enter", game.Find<CUIDungeonEnterRankingPopup>());
            game.Until(() => hud.UIDungeonInfo?.Node.IsActiveInScene == true, 30);
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            game.Frames(2);
            game.Shot($"hud-offer-under-a-score-board-{width}x{height}");
            AssertApart(hud.Node, foldedAway: "Quests");
        });

    /// <summary>
    /// A full party's leader chooses himself: the actions beside the seats, the loot rules, stay clear of his target
    /// buttons for the four members, and those of the chat strip; the seats' second row stays clear of the stick.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1024, 600)]
    [InlineData(800, 600)]
    [InlineData(1366, 705)]
    public void A_party_leaders_actions_keep_clear_of_his_target_buttons(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            foreach (string name in (string[])["Liora", "Tamsin", "Brannoc"])
                game.InviteToParty(name);
            var party = CUIPartyHUD.s_Instance;
            var hud = game.Find<CUIMainHUD>();
            Assert.True(party.IsPartyMaster());

            game.Click("Aldren", party);
            Assert.True(game.CanClick("Btn_Free_Division", party));
            Assert.True(game.CanClick("Btn_MemberTarget4"));
            game.Shot($"hud-party-rules-{width}x{height}");
            AssertApart(hud.Node);
        });

    /// <summary>
    /// A party member chosen on the party panel shows his name and actions at the top of the screen, clear of the gold
    /// and diamonds, which stay clickable, and of every other part of the HUD.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1024, 600)]
    [InlineData(800, 600)]
    public void A_chosen_players_panel_keeps_clear_of_the_currencies(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            game.InviteToParty("Liora");
            var party = CUIPartyHUD.s_Instance;
            var hud = game.Find<CUIMainHUD>();

            game.Click("Liora", party);
            game.UntilShown("Liora", Hud.Main!.UIPlayerSelectInfo!);
            Assert.True(game.CanClick("Btn_Whisper", Hud.Main.UIPlayerSelectInfo));
            Assert.True(game.CanClick("Btn_CashPanel"));
            game.Shot($"hud-chosen-player-{width}x{height}");
            AssertApart(hud.Node);
        });

    /// <summary>
    /// After a fall the reminder to recover the losses stands beside the buffs, and a player chosen on the party panel
    /// shows his name and actions clear of it, in the least room too.
    /// </summary>
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1024, 600)]
    [InlineData(1280, 720)]
    public void A_chosen_players_panel_keeps_clear_of_the_reminder_to_recover(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            game.InviteToParty("Liora");
            game.Command("/die");
            game.UntilShown("You can revive in");
            game.Click("Btn_Revive");
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.DeathPopup));
            game.Until(() => game.CanClick("Btn_RecoverAlarm"));

            game.Click("Liora", CUIPartyHUD.s_Instance);
            game.UntilShown("Liora", Hud.Main!.UIPlayerSelectInfo!);
            game.Shot($"hud-chosen-player-after-a-fall-{width}x{height}");
            AssertApart(game.Find<CUIMainHUD>().Node);
        });

    /// <summary>
    /// A first fall earns an achievement while the report of it is up: the toast stands clear of the report, of the
    /// quick slots under it and of the screen's edges, or waits unseen until it has room, and shows once the report
    /// has gone.
    /// </summary>
    [Theory]
    [InlineData(1024, 600)]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    public void An_achievement_earned_by_a_fall_keeps_clear_of_its_report_and_the_quick_slots(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            game.Until(() => !Hud.Main!.UINoticeZonePopup!.IsVisible());
            game.FallToARival();
            game.UntilShown("You can revive in");
            var slots = game.Find<CUIQuickSlotManager>().Rect;
            var screen = CUIManager.s_Instance.m_Canvas.Rect.ScreenRect;
            bool wasShown = false;
            for (int frame = 0; frame < 120; frame++)
            {
                game.Frames(1);
                Rect report = PopupVeil.Shown[^1].Panel!.ScreenRect;
                foreach (var toast in ToastStack.Shown)
                {
                    Rect shown = toast.Rect.ScreenRect;
                    Assert.False(shown.Overlaps(report), $"The toast {Text(shown)} lies on the report {Text(report)}.");
                    Assert.False(
                        shown.Overlaps(slots.ScreenRect),
                        $"The toast {Text(shown)} lies on the quick slots {Text(slots.ScreenRect)}."
                    );
                    Assert.True(screen.Contains(shown), $"The toast {Text(shown)} reaches off the screen.");
                    if (!wasShown)
                        game.Shot($"achievement-over-the-fall-{width}x{height}", settleSeconds: 0);
                    wasShown = true;
                }
            }
            if (!wasShown)
                game.Shot($"achievement-over-the-fall-{width}x{height}", settleSeconds: 0);

            game.Click("Btn_Revive");
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.DeathPopup));
            if (wasShown)
                return;
            game.Until(() => ToastStack.Shown.Count > 0, 5);
            game.Frames(2);
            game.Shot($"achievement-after-the-fall-{width}x{height}", settleSeconds: 0);
            Rect after = ToastStack.Shown[0].Rect.ScreenRect;
            Assert.False(after.Overlaps(slots.ScreenRect), $"The toast {Text(after)} lies on the quick slots.");
        });

    /// <summary>
    /// The player has the quick slots' second row out when he falls: the report stands clear of both rows, the second
    /// folded away under it, and once he revives the second row is out again.
    /// </summary>
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1024, 600)]
    [InlineData(1280, 720)]
    public void A_fall_report_keeps_clear_of_the_quick_slots_second_row(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            var slots = game.Find<CUIQuickSlotManager>();
            game.Click("Btn_SecondRow", slots);
            game.Until(() => slots.m_goHideByFullWindow.IsActiveInScene);

            game.Command("/die");
            game.UntilShown("You can revive in");
            game.Frames(2);
            game.Shot($"fall-over-the-second-row-{width}x{height}");
            Rect screen = CUIManager.s_Instance.m_Canvas.Rect.ScreenRect;
            Rect report = PopupVeil.Shown[^1].Panel!.ScreenRect;
            Rect bar = DrawnArea(slots.Node, screen)!.Value;
            Assert.False(report.Overlaps(bar), $"The report {Text(report)} lies over the quick slots {Text(bar)}.");

            game.Click("Btn_Revive");
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.DeathPopup));
            Assert.True(slots.m_goHideByFullWindow.IsActiveInScene, "The second row stayed folded.");
        });

    /// <summary>
    /// A picked tile's caption of one word, Socket for a rune in the rune window and Remove for a material in the
    /// composing, reads in its band's own size within the tile in a narrow window's smaller tiles too: its letters,
    /// with their outline, keep off the tile's sides.
    /// </summary>
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    public void A_picked_tiles_one_word_caption_keeps_off_its_sides(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            var runes = game.OpenRunes();
            game.Click("Tab_Gear");
            game.Click(game.Slot("Sunforged Longsword"));
            game.Click("Tab_Runes");
            var rune = game.RuneCell("Rune of Striking");
            game.Click(rune);
            game.Until(() => rune.IsSelect());
            game.Click(game.Details().m_btnClose!);
            Assert.Equal(CLocalization.GetValue("Text_Rune_Equip"), rune.m_txtSelect!.Text);
            LooksWhole(game, $"runes-socket-caption-{width}x{height}", width);
            CaptionKeepsItsSize(rune);
            IconKeepsOffItsCaption(rune);
            CaptionKeepsOffItsSides(rune);
            game.Press(Key.Escape);
            game.Until(() => !runes.IsVisible());

            game.Command($"/give {SampleItems.AshwoodBow} 1 0");
            var compose = game.OpenFromMenu<CUIItemComposeWindow>("Btn_ItemCompose");
            game.Until(compose.IsVisible);
            var piece = game.Player.Belongings.Items.Last(held =>
                held is { Enchant: 0, Index: SampleItems.AshwoodBow }
            );
            var bow = game.Find<CUIItemSlot>(slot => slot.ItemData?.m_item_uid == piece.Uid, game.Find<CUIInven>());
            game.Click(bow);
            game.Until(() => bow.IsSelect());
            Assert.Equal(CLocalization.GetValue("Text_Unequip"), bow.m_txtSelect!.Text);
            LooksWhole(game, $"compose-remove-caption-{width}x{height}", width);
            CaptionKeepsItsSize(bow);
            IconKeepsOffItsCaption(bow);
            CaptionKeepsOffItsSides(bow);
        });

    /// <summary>
    /// A picked tile's icon stands above its caption's band, or shows not at all where the band leaves it too little
    /// room, rather than lie under its letters.
    /// </summary>
    private static void IconKeepsOffItsCaption(CUIItemSlot slot)
    {
        Rect icon = slot.m_imgItem.Rect.ScreenRect;
        Rect band = slot.m_txtSelect!.Rect.ScreenRect;
        bool isShown = icon.Width > Screen.HalfAPixel && icon.Height > Screen.HalfAPixel;
        Assert.False(
            isShown && icon.Expanded(-Screen.HalfAPixel).Overlaps(band),
            $"The caption {Text(band)} lies over the icon {Text(icon)}."
        );
    }

    /// <summary>The caption's letters, and the outline around them, leave room to the tile's sides.</summary>
    private static void CaptionKeepsOffItsSides(CUIItemSlot slot)
    {
        const float sideRoom = 2;
        Label caption = slot.m_txtSelect!;
        float scale = CUIManager.s_Instance.m_Canvas.Scale;
        Rect tile = slot.Rect.ScreenRect;
        Rect bounds = caption.TextBounds;
        Vector2 min = caption.Rect.LocalToScreen(bounds.Min);
        Vector2 max = caption.Rect.LocalToScreen(bounds.Max);
        Rect letters = Rect.FromMinMax(min, max).Expanded(caption.Outline * scale);
        Assert.True(
            letters.Left >= tile.Left + (sideRoom * scale) && letters.Right <= tile.Right - (sideRoom * scale),
            $"\"{caption.PlainText}\" spans {Text(letters)} in a tile {Text(tile)}."
        );
    }

    /// <summary>
    /// The HUD's parts, each drawn within a zone of its own. The buttons that fold the tracker and the minimap lie in
    /// their panels' title and footer, and the potion in the quick slots' middle, by design.
    /// </summary>
    private static readonly string[] HudZones =
    [
        "Player",
        "Btn_CashPanel",
        "ExpFigure",
        "Buffs",
        "Quests",
        "Party",
        "Chat",
        "NetState",
        "Joystick",
        "TargetInfo",
        "SelectedPlayer",
        "Btn_RecoverAlarm",
        "RepeatMessage",
        "QuickMenu",
        "TopMenu",
        "Minimap",
        "Btn_Nearby",
        "QuickSlotManagerRespawn",
        "Btn_Soul",
        "AutoDissolve",
        "Controls",
        "PartyTargets",
        "Suggestion",
        "DungeonInfo",
    ];

    /// <param name="foldedAway">Parts that the map folds away beyond the screen's edge, as the pits do the quests.</param>
    private static void AssertApart(SceneObject hud, string? foldedAway = null)
    {
        var screen = CUIManager.s_Instance.m_Canvas.Rect.ScreenRect;
        float gap = Apart * CUIManager.s_Instance.m_Canvas.Scale;
        var drawn = new List<(string Name, Rect Area)>();
        foreach (string name in HudZones)
        {
            if (
                name != foldedAway
                && hud.Descendant(name) is { IsActiveInScene: true } zone
                && DrawnArea(zone, screen) is { } area
            )
                drawn.Add((name, area));
        }
        var faults = new List<string>();
        foreach (var (name, area) in drawn)
        {
            if (!screen.Expanded(0.5f).Contains(area))
                faults.Add($"{name} {Text(area)} reaches off the screen {Text(screen)}.");
        }
        for (int i = 0; i < drawn.Count; i++)
        {
            for (int j = i + 1; j < drawn.Count; j++)
            {
                if (drawn[i].Area.Expanded(gap).Overlaps(drawn[j].Area))
                    faults.Add(
                        $"{drawn[i].Name} {Text(drawn[i].Area)} lies over {drawn[j].Name} {Text(drawn[j].Area)}."
                    );
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// What a part draws, as one rectangle on the screen: what it hides behind a mask, such as the quick slots' other
    /// pages, does not count, nor does a flash over the whole screen.
    /// </summary>
    private static Rect? DrawnArea(SceneObject zone, Rect screen)
    {
        Rect? area = null;
        foreach (var graphic in zone.FindAllBelow<Graphic>())
        {
            if (!graphic.IsActiveAndEnabled || graphic.Color.A <= 0)
                continue;
            Rect part = graphic.Rect.ScreenRect;
            for (var above = graphic.Node.Parent; above is not null; above = above.Parent)
            {
                if (above.Get<ClipMask>() is not null)
                    part = part.Intersect(above.Rect.ScreenRect);
            }
            if (part.IsEmpty || part.Width >= screen.Width)
                continue;
            area = area is { } sum
                ? Rect.FromMinMax(Vector2.Min(sum.Min, part.Min), Vector2.Max(sum.Max, part.Max))
                : part;
        }
        return area;
    }

    private static string Text(Rect area) => $"{area.Left:F0}..{area.Right:F0} x {area.Bottom:F0}..{area.Top:F0}";

    /// <summary>
    /// The map's special teleports, in a small window, show a timed area's heading, with its name, the time left and
    /// its buff, on a band of its own over the area's picture, and the list and the fare whole beside it, where the
    /// well leaves the heading no room above or beside the picture: in the narrow and the low rooms, and in the
    /// reference's, as a window 1152 x 648 leaves it. A wider room keeps the picture in its own place, with the heading
    /// beside it.
    /// </summary>
    [Theory]
    [MemberData(nameof(SmallRooms))]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void In_a_small_window_a_special_teleports_heading_keeps_clear_of_its_picture(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            game.OpenFromMenu("Btn_WorldMap");
            game.Click("Special");
            var teleports = game.Find<CUISpecialTeleport>();
            game.UntilShown("Time left : 3", teleports.m_heading);
            Assert.True(teleports.m_heading.m_btnMapBuffIcon.Node.IsActiveInScene, "The area's buff is not shown.");
            LooksWhole(game, $"special-teleport-{width}x{height}", width);

            // A room wider than 16:9 leaves the heading room beside the picture, which keeps its own place there.
            var chart = teleports.m_trLocalMapParent.Node.FindAbove<ScrollView>()!;
            float band = chart.Node.Rect.Margin.Top;
            AssertHeadingClearOf(teleports, chart);
            if (width * 9 > height * 16)
            {
                Assert.Equal(0, band);
                return;
            }

            // The buff's tip opens for a moment over the picture, which stays where it is.
            game.Click("Btn_MapBuff", teleports);
            game.Until(() => teleports.m_heading.m_goMapBuffTooltip.IsActiveInScene);
            game.Frames(2);
            game.Shot($"special-teleport-buff-{width}x{height}");
            Assert.Equal(band, chart.Node.Rect.Margin.Top);

            // An area without a time limit has a lower heading, and the picture takes back what it leaves.
            game.Click("03. Dragon's Roost", teleports);
            game.Until(() => !teleports.m_heading.m_btnMapBuffIcon.Node.IsActiveInScene);
            LooksWhole(game, $"special-teleport-untimed-{width}x{height}", width);
            Assert.True(chart.Node.Rect.Margin.Top < band, "The band keeps the timed area's height.");
            AssertHeadingClearOf(teleports, chart);
        });

    /// <summary>The heading keeps off the part of the area's picture that its well shows.</summary>
    private static void AssertHeadingClearOf(CUISpecialTeleport teleports, ScrollView chart)
    {
        Rect view = chart.Viewport!.ScreenRect;
        Rect area = teleports.m_trLocalMapParent.Node.FindAbove<AreaHolder>()!.Rect.ScreenRect;
        Rect picture = Rect.FromMinMax(Vector2.Max(view.Min, area.Min), Vector2.Min(view.Max, area.Max));
        picture = picture.Expanded(Screen.HalfAPixel);
        Rect heading = teleports.m_heading.Node.Rect.ScreenRect;
        Assert.False(heading.Overlaps(picture), $"The area's heading at {heading} lies over the picture {picture}.");
    }

    private static void AssertInside(SceneObject part, SceneObject whole)
    {
        Rect inner = part.Rect.ScreenRect;
        Rect outer = whole.Rect.ScreenRect;
        Assert.True(
            inner.Right <= outer.Right + 0.5f,
            $"{part.Name} reaches {inner.Right:F0} px, beyond {whole.Name}, which ends at {outer.Right:F0} px."
        );
    }

    private static void AssertReadable(int width)
    {
        float caption = SmallestCaption * CUIManager.s_Instance.m_Canvas.Scale;
        Assert.True(width < ReadableFrom || caption >= ReadablePixels, $"The smallest caption draws at {caption} px.");
    }

    /// <summary>
    /// The HUD over the world, or a full window with a narrow form, has the least room across, or in a window too narrow
    /// for it at a readable scale gives up room across, down to 930 units, and keeps its body text at 12 pixels from a
    /// window 800 pixels across.
    /// </summary>
    /// <summary>A picked tile's caption draws in its band's own size, on a second line where it needs one.</summary>
    private static void CaptionKeepsItsSize(CUIItemSlot slot)
    {
        Label caption = slot.m_txtSelect!;
        Assert.True(
            caption.ShownFontSize >= caption.FontSize - 0.01f,
            $"\"{caption.PlainText}\" draws at {caption.ShownFontSize} in a tile {slot.Rect.Width} wide."
        );
    }

    private static void AssertNarrowRoomReadable(int width)
    {
        AssertRoom(width < GivesUpWidthBelow ? new Vector2(930, 700) : new Vector2(1100, 700));
        float body = BodyText * CUIManager.s_Instance.m_Canvas.Scale;
        Assert.True(width < HudReadableFrom || body >= ReadablePixels - 0.01f, $"The body text draws at {body} px.");
    }

    private static void AssertRoom(Vector2 least)
    {
        var canvas = CUIManager.s_Instance.m_Canvas.Rect.Size;
        Assert.True(canvas.X >= least.X && canvas.Y >= least.Y, $"The screen has only {canvas} to lay out in.");
    }
}
