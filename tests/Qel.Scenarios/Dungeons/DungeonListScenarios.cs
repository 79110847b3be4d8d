namespace Qel.Scenarios;

public sealed class DungeonListScenarios
{
    private const uint Barrow = 7001;
    private const uint Vault = 7002;
    private const uint Colosseum = 5001;
    private const uint Tower = 6001;
    private const uint Crypt = 101;
    private const uint DeepBarrow = 7003;
    private const uint ChaosRift = 50911;
    private const uint SeasonFirstFloor = 7101;
    private const uint VaultEntries = 3;
    private const uint BarrowBossBatch = 2043;
    private const uint TeleportScroll = 1101;
    private const int RandomTaps = 150;

    private static Scrollbar RowThumb(CUIDungeon window) =>
        window.m_uiListView.Node.FindBelow<Scrollbar>(includeInactive: true)!;

    /// <summary>
    /// Whether the tab's cards reach past the row's room, which a narrow window makes them do: the thumb below them
    /// shows then, and only then.
    /// </summary>
    private static bool CardsRunPastTheRow(Game game, CUIDungeon window)
    {
        Rect room = window.m_uiListView.m_ScrollRect!.Viewport!.ScreenRect;
        return game.All<CUIDungeonSlot>(window).Exists(card => card.Rect.ScreenRect.Right > room.Right + 1);
    }

    private static float TopOf(Label label) => MathF.Round(((UiRect)label.Transform).ScreenRect.Y);

    private static int VaultLevel => CGameTable.MapData.GetValue(Vault).Level_Min;

    private static readonly uint[] DungeonsWithDrops = [Barrow, Crypt, Vault, DeepBarrow, ChaosRift];

    /// <summary>Every sample dungeon's drops are named in full, at a small window and at a large one.</summary>
    private static void DropNamesShowWhole(Game game, CUIDungeonDropItemPopup popup)
    {
        foreach (uint dungeon in DungeonsWithDrops)
        {
            popup.Open(dungeon);
            foreach (var size in new[] { new Vector2(1024, 768), new Vector2(1920, 1080) })
                game.AtWindowSize(size, () =>
                {
                    AssertNoDropNameCut(popup, dungeon);
                    game.Shot($"dungeon-drops-{dungeon}-{size.X}");
                });
        }
        popup.Open(Barrow);
    }

    private static void AssertNoDropNameCut(CUIDungeonDropItemPopup popup, uint dungeon)
    {
        var names = popup.m_ItemListView.Node.FindAllBelow<Label>().Where(label => label.Node.Name == "Text").ToList();
        Assert.NotEmpty(names);
        foreach (var name in names)
            Assert.True(
                name.ShownLength == name.PlainText.Length,
                $"Dungeon {dungeon} cuts the drop \"{name.PlainText}\""
            );
    }

    [Fact]
    public void A_new_hero_enters_the_barrow_from_the_list_beats_its_golem_and_is_sent_home() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/gold 5000");
            var window = game.OpenDungeons();
            game.UntilShown("The Old Barrow", window);
            game.UntilShown($"Reach level {VaultLevel} to enter.", window);
            var barrow = Row(game, Barrow);
            game.Until(() => barrow.m_TimeText.Text.StartsWith("Time left : ", StringComparison.Ordinal));
            Assert.False(barrow.m_bLock);
            Assert.True(Row(game, Vault).m_bLock);
            game.Shot("dungeon-list");

            // The detail button shows the drop popup, which Escape closes before the window.
            game.Click(barrow.m_DetailInfoButton);
            game.UntilShown("Frostpine Fangs", window.m_UIDungeonDropItemPopup);
            game.UntilShown("Clear reward", window.m_UIDungeonDropItemPopup);
            game.Shot("dungeon-drops");
            DropNamesShowWhole(game, window.m_UIDungeonDropItemPopup!);
            game.Press(Key.Escape);
            game.Until(() => !window.m_UIDungeonDropItemPopup!.IsVisible());
            Assert.True(window.IsVisible());

            game.Click(barrow.m_SlotButton);
            var enter = window.m_UIDungeonEnterPopup!;
            game.UntilShown("Do you want to enter the dungeon?", enter);
            game.UntilShown("300", enter);
            game.Shot("dungeon-enter");
            long gold = game.Balance(EPropertType.GOLD);
            // Enter answers the box with its Enter button, as a click would.
            game.Press(Key.Enter);
            game.UntilInMap(Barrow);
            Assert.Equal(gold - 300, game.Balance(EPropertType.GOLD));
            game.UntilShown("Time left", Hud.Main!.UIDungeonTime);
            // The barrow's time is today's allowance on it, and the panel says so until the run closes.
            string dailyTime = CLocalization.GetValue("Text_Hud_DailyMapTime");
            game.UntilShown(dailyTime, Hud.Main.UIDungeonTime);
            // It stands on the world, with no plate under it, so it has the ink outline of text over the world.
            Assert.True(game.Find<Label>(label => label.Text == dailyTime, Hud.Main.UIDungeonTime).Outline > 0);
            game.Shot("dungeon-barrow");

            // Inside, its own row only says so.
            window = game.OpenDungeons();
            game.Click(Row(game, Barrow).m_SlotButton);
            game.UntilShown("You are already here.");
            Assert.False(window.m_UIDungeonEnterPopup!.IsVisible());
            game.Press(Key.Escape);

            int scrolls = game.Held(TeleportScroll);
            var avatar = game.Player.Avatar;
            var golem = avatar.Zone!.All<Monster>().Single(monster => monster.Spawn.Batch == BarrowBossBatch);
            game.Server.Use<Combat>().Hit(avatar, golem, new Blow(0, golem.Hp));
            game.UntilShown("Closes in", Hud.Main!.UIDungeonTime);
            Assert.False(game.Shows(dailyTime, Hud.Main.UIDungeonTime));
            Assert.Equal(scrolls + 2, game.Held(TeleportScroll));
            // The clear reward comes with no drop or pickup, and has a line of its own in the log.
            game.Until(() => game.HasLogged($"Obtained Teleport Scroll x2: {scrolls + 2} held"));
            game.Shot("dungeon-barrow-cleared");
            game.WaitLong(91);
            game.UntilInMap(Zones.Town);
        });

    [Fact]
    public void A_hero_leaves_the_barrow_by_its_exit_and_the_back_key_asks_the_same_instead_of_quitting_and_takes_Enter_once_seen() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/warp 7001");
            game.UntilInMap(Barrow);
            string leave = CLocalization.GetValue("msg_dun_out");

            game.Press(Key.Escape);
            game.UntilShown(leave);
            game.Shot("dungeon-barrow-leave");
            game.Click("Cancel");
            game.UntilGone(leave);
            Assert.Equal(Barrow, CMapManager.s_Instance.MapID);

            // Enter struck as the question comes up, too soon for it to have been seen, is the chat's: the player
            // meant the back key for something else.
            AskAndStrikeEnterAsItComesUp(game, leave);
            Assert.True(game.Chat.IsVisible(), "The Enter struck as the question came up did not open the chat.");
            Assert.True(game.Shows(leave), "The Enter struck as the question came up answered it.");
            CancelAndCloseTheChat(game, leave);

            // A click on the HUD just before the back key did not ask for the question: the key did.
            game.Click("Btn_QuestShow", Hud.Main!);
            AskAndStrikeEnterAsItComesUp(game, leave);
            Assert.True(game.Shows(leave), "The Enter struck after a click and the back key answered the question.");
            Assert.True(
                game.Chat.IsVisible(),
                "The Enter struck after a click and the back key did not open the chat."
            );
            CancelAndCloseTheChat(game, leave);

            // Once seen, Enter answers it, as it answers any box.
            game.Click("Btn_Exit", Hud.Main!.UIQuickMenu);
            game.UntilShown(leave);
            game.Press(Key.Enter);
            game.UntilInMap(Zones.Town);
        });

    /// <summary>
    /// The back key over the report of the hero's fall in the barrow asks whether to leave. The timer that revives him
    /// takes him to the town meanwhile, and the question goes with the barrow: it no longer asks about where he is.
    /// </summary>
    [Fact]
    public void The_question_to_leave_the_barrow_goes_as_the_fallen_hero_is_revived_in_the_town() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/warp 7001");
            game.UntilInMap(Barrow);
            string leave = CLocalization.GetValue("msg_dun_out");
            game.Command("/die");
            game.UntilShown("You can revive in");
            game.Press(Key.Escape);
            game.UntilShown(leave);

            game.Until(
                () => CMapManager.HasInstance && CMapManager.s_Instance.MapID == Zones.Town && CMapManager.IsMapStart,
                60
            );
            Assert.False(game.Shows(leave), "The question to leave the barrow stayed over the town.");
            Assert.False(GameState.IsGameQuitting(), "The back key still waits for the answer to a question gone.");
        });

    [Fact]
    public void Entries_run_out_and_the_arena_waits_for_its_opening_then_shows_its_ranks() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command($"/level {VaultLevel}");
            game.Player.Saved<MapEntriesUsed>().Counts[VaultEntries] = 2;
            var window = game.OpenDungeons();

            // The dungeons are more cards than the window is wide: the thumb below them says that the row goes on.
            game.Until(() => RowThumb(window).Node.IsActive);
            game.Shot("dungeon-list-thumb");
            // However long a description runs, the titles of the cards stand on one line: one longer than the
            // card's room ends in an ellipsis instead of pushing its title up.
            var cards = game.All<CUIDungeonSlot>();
            var description = cards[0].m_MapDesc;
            description.Text = string.Join(" ", Enumerable.Repeat(description.Text, 8));
            game.Frames(2);
            Assert.Single(cards.Select(card => TopOf(card.m_MapNameText)).Distinct());
            Assert.Single(
                cards.Where(card => card.m_TimeObj.IsActive).Select(card => TopOf(card.m_TimeText)).Distinct()
            );
            Assert.False(description.Spills);
            game.Shot("dungeon-card-long-description");
            var vault = Row(game, Vault);
            game.Until(() => vault.m_TimeText.Text == "Entries left : 1");
            Assert.False(vault.m_bLock);

            // With its last entry gone, the row is covered and locked, and the warp is refused before it is asked.
            game.Player.Saved<MapEntriesUsed>().Counts[VaultEntries] = 3;
            game.Press(Key.Escape);
            window = game.OpenDungeons();
            vault = Row(game, Vault);
            game.Until(() => vault.m_TimeText.Text == "No entries left today.");
            Assert.True(vault.m_goClosed.IsActive && vault.m_bLock);
            game.Shot("dungeon-list-used-up");
            game.Click(vault.m_SlotButton);
            game.Click("Btn_Enter", window.m_UIDungeonEnterPopup);
            game.UntilShown(CLocalization.GetValue("msg_not_join_remaincount"));
            Assert.Equal(Zones.Town, game.Player.MapId);

            // The colosseum is closed between its openings; its tab shows the ranking button.
            game.Click(window.CategoryTab[1]);
            game.UntilShown("The Kings' Pit", window);
            game.UntilShown("Not open yet. Wait for the summons.", window);
            game.Until(() => RowThumb(window).Node.IsActive == CardsRunPastTheRow(game, window));
            Assert.True(window.m_DungeonRankingButton.Node.IsActive);
            Assert.False(window.CategoryTab[2].Node.IsActive);

            // The refusal still shows, in the title bar, clear of the cards: the toasts of the level's gains that
            // wait under the window take no room from it.
            var refusal = game.Find<Label>(label => label.Text == CLocalization.GetValue("msg_not_join_remaincount"));
            Assert.True(refusal.Rect.ScreenRect.Bottom > window.CategoryTab[1].Rect.ScreenRect.Top);
            game.Shot("dungeon-list-challenges");

            // Once it opens, its popup asks for the ranks, which no fight has set yet, and shows the hero's own line.
            game.Command("/colosseum 120");
            game.Press(Key.Escape);
            game.Until(() => !window.IsAlive);
            window = game.OpenDungeons();
            game.Click(window.CategoryTab[1]);
            var pit = Row(game, Colosseum);
            Assert.False(pit.m_bLock);
            game.Click(pit.m_SlotButton);
            var ranking = window.m_UIDungeonEnterRankingPopup!;
            game.UntilShown(CLocalization.GetValue("Text_Dun_NoRanks"), ranking);
            game.UntilShown(game.Player.Name, ranking);
            Assert.False(CLoading.Circle);
            game.Shot("dungeon-colosseum");
            game.Press(Key.Escape);
            game.Until(() => !ranking.IsVisible());
            Assert.True(window.IsVisible());
        });

    [Fact]
    public void A_season_dungeon_offers_its_floors_and_only_a_floor_that_can_be_paid_for_is_entered() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/gold 1000");
            var window = game.OpenDungeons();
            var season = Row(game, SeasonFirstFloor);
            // In a narrow window its card stands past the row's right end.
            ClickTarget.On(season.Node).ScrollIntoView();
            game.UntilShown("Season Dungeon", season);

            // The list runs past the window's foot; the player scrolls down to read the row's fare.
            ClickTarget.On(season.Node).ScrollIntoView();
            game.UntilShown("20,000", season);

            game.Click(season.m_SlotButton);
            var floors = window.m_UISeasonDungeonEnterPopup!;
            game.UntilShown("Third floor", floors);
            Assert.Equal(
                ["200", "600", "20,000"],
                game.All<CUISeasonDungeonEnterSlot>(floors).Select(floor => floor.m_txPrice.Text)
            );
            game.Shot("dungeon-season-floors");

            // The third floor costs more than the hero holds: its popup shows the fare and keeps its button shut.
            var enter = window.m_UIDungeonEnterPopup!;
            game.Click(game.All<CUISeasonDungeonEnterSlot>(floors)[2].m_btnSelect);
            game.Until(enter.IsVisible);
            Assert.False(enter.m_OKButton.Interactable);
            game.Press(Key.Escape);
            game.Until(() => !enter.IsVisible());

            game.Click(game.All<CUISeasonDungeonEnterSlot>(floors)[0].m_btnSelect);
            game.Until(() => enter.IsVisible() && enter.m_OKButton.Interactable);
            game.Click("Btn_Enter", enter);
            game.UntilInMap(SeasonFirstFloor);
            Assert.Equal(800, game.Balance(EPropertType.GOLD));

            // A floor is left by the exit, as the other dungeons are.
            game.Click("Btn_Exit", Hud.Main!.UIQuickMenu);
            game.UntilShown(CLocalization.GetValue("msg_dun_out"));
            game.Shot("dungeon-season-leave");
            game.Click("OK");
            game.UntilInMap(Zones.Town);
        });

    [Fact]
    public void Random_taps_in_the_dungeon_window_break_nothing_and_cost_no_more_than_one_fare() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/gold 1000");
            var window = game.OpenDungeons();
            game.TapAtRandom(new Random(31), RandomTaps, () => window.IsAlive && window.IsVisible());
            game.FindTheWayIn(BoxButton.Last);

            // Whatever was tapped, gold went only on a fare, and only into the map that it was paid for.
            long spent = 1000 - game.Balance(EPropertType.GOLD);
            Assert.Contains(spent, new long[] { 0, 200, 300, 500, 600 });
            Assert.Equal(spent == 0, game.Player.MapId == Zones.Town);
        });

    /// <summary>
    /// The tower's facts are two rows, a zone and a reward; the popup's well ends under the second, not a tall empty
    /// room below it that the four rows of a dungeon with every fact would fill.
    /// </summary>
    [Fact]
    public void A_dungeons_facts_popup_ends_under_its_last_fact() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var window = game.OpenDungeons();
            var tab = CGameTable.MapDataDungeonUI.GetValue(Tower).UI_Category_Tab;
            game.Click(window.CategoryTab.Single(button => button.GroupViewID == (int)tab));
            var tower = Row(game, Tower);
            ClickTarget.On(tower.Node).ScrollIntoView();
            game.Click(tower.m_DetailInfoButton);
            var popup = window.m_UIDungeonInfoPopup!;
            game.UntilShown("Clear reward", popup);
            game.Shot("dungeon-tower-facts");

            Rect list = popup.m_UIListView.Node.Rect.ScreenRect;
            var rows = popup
                .m_UIListView.Node.FindAllBelow<Label>()
                .Where(label => label.Node.Name == "Text_Desc")
                .Select(label => ((UiRect)label.Node.Parent!.Parent!.Transform).ScreenRect)
                .ToList();
            Assert.Equal(2, rows.Count);
            float lastBottom = rows.Min(row => row.Bottom);
            Assert.True(
                MathF.Abs(list.Bottom - lastBottom) <= 2,
                $"The list ends at {list.Bottom}, its last row at {lastBottom}"
            );
        });

    /// <summary>The back key asks the question, and Enter is struck as it comes up, before it can have been seen.</summary>
    private static void AskAndStrikeEnterAsItComesUp(Game game, string question)
    {
        game.Press(Key.Escape);
        game.UntilShown(question);
        InputFeed.KeyDown(Key.Enter);
        InputFeed.KeyUp(Key.Enter);
        game.Frames(3);
    }

    /// <summary>The question is let go, and the chat that the Enter opened is closed.</summary>
    private static void CancelAndCloseTheChat(Game game, string question)
    {
        game.Click("Cancel");
        game.UntilGone(question);
        game.Press(Key.Escape);
        game.Until(() => !game.Chat.IsVisible());
    }

    private static CUIDungeonSlot Row(Game game, uint map) =>
        game.Find<CUIDungeonSlot>(slot => slot.m_nMapIndex == map && slot.Node.IsActive);
}
