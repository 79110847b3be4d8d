namespace Qel.Scenarios;

public sealed class ColosseumRankingScenarios
{
    private const uint Colosseum = 5001;
    private const uint Town = 4;
    private const int StoryLevel = 12;

    [Fact]
    public void The_dungeon_window_shows_the_colosseum_ranking_with_the_players_own_row_and_closing_forgets_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var popup = OpenRanking(game);
            game.Until(() => popup.m_DicCharData.Count > 0);
            var mine = popup.m_DicCharData[0];
            Assert.True(mine.MyInfo);
            Assert.Equal(CNetData.s_Instance.GetMyPlayerName(), mine.Name);
            game.UntilShown(CLocalization.GetValue("Text_DungeonPointInfoText"), popup);
            var own = game.Find<CUIRankingDungeonCharSlot>(slot => slot.m_MyImage.IsActive, popup.m_RankingList);
            Assert.Equal(0u, own.m_BuffView.Dictionary.Values.Single().Require<CUIRankingBuffSlot>().m_BuffIdx);
            game.Click(CLocalization.GetValue("Text_Colosseum"), popup);
            Assert.Equal(RankingDungeon.RANK_COLOSSEUM, popup.m_SelectDungeonType);
            game.Shot("colosseum-ranking");
            game.Press(Key.Escape);
            game.Until(() => !popup.IsVisible());
            Assert.Empty(CNetData.s_Instance.m_listColosseumRank);
        });

    [Fact]
    public void In_the_pit_the_hero_fights_its_waves_for_points_sees_the_result_opens_the_clear_shop_and_leaves() =>
        Game.Play(game =>
        {
            // A hero of the story's levels, whom the colosseum's button leads to the Kings' Pit.
            game.EnterAs(Sample.Newcomer);
            game.Command($"/level {StoryLevel}");
            var hud = CUIManager.s_Instance.m_UIMainHUD;
            var shop = hud.Node.FindBelow<CUIRankingDungeonShop>(includeInactive: true);
            Assert.NotNull(shop);
            Assert.False(shop.Node.IsActive);
            // The pit is let into while the colosseum is open, through its button's entry popup.
            game.Command("/colosseum 600");
            game.Click(hud.UIColosseumButton!);
            var entry = game.Find<CUIDungeonEnterRankingPopup>();
            game.UntilShown("The Kings' Pit", entry);
            game.Shot("colosseum-entry");
            game.Click("Btn_Enter", entry);
            game.UntilInMap(Colosseum);
            game.Until(() => shop.Node.IsActive);

            game.Click("Btn_ClearShop");
            game.UntilShown(CLocalization.GetValue("Msg_NotEnoughPoint"));
            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.Shop_Npc));
            game.Shot("colosseum-clear-shop");

            // The close of the entry starts the fight, and its first wave comes in.
            game.Command("/colosseum next");
            game.UntilShown("Goblin raiders pour out of the tunnels!");
            game.UntilShown("1 / 4", hud.UIDungeonTime);
            var board = hud.UIDungeonInfo!;
            FightTheFirstFoe(game);
            game.Until(() => board.ScoreOf(CActorMyPlayer.MyUID) > 0);
            game.UntilShown(CNetData.s_Instance.GetMyPlayerName(), board);
            game.Shot("colosseum-fight");

            var match = game.Server.Use<ColosseumMatch>().In(Colosseum)!;
            SlayTheWaves(game, match);
            int score = match.ScoreOf(game.Player.Id);
            Assert.Equal(score, board.ScoreOf(CActorMyPlayer.MyUID));

            // The last wave's fall ends the fight: the result shows the score, and the keeper opens the shop.
            var keeper = game.Find<CUIRankingDungeonShopDialogue>();
            game.Until(keeper.IsVisible);
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.DungeonResult));
            var result = game.Find<CUIDungeonResult>();
            game.UntilShown(StringHelper.GroupSeparator(score), within: result);
            game.Until(() => result.m_Touchmessage.IsActive);
            game.Shot("colosseum-result");
            game.Click("Btn_Background", within: result);
            game.Until(() => !result.IsAlive);
            game.UntilShown(CLocalization.GetValue("Text_ClearShopApear"), keeper);
            game.Shot("colosseum-keeper");
            game.Click("Btn_Skip", keeper);
            game.Until(() => !keeper.IsVisible());
            game.UntilShown(CLocalization.GetValue("Text_CloseTime"), hud.UIDungeonTime);

            Assert.True(shop.MyScore() >= CGameTable.GameConfig.ClearShop_Colo_Point);
            game.Click("Btn_ClearShop");
            var goods = game.Find<CUINpcShop>();
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.Shop_Npc));
            game.UntilShown("Pit Warden's Cache", goods);
            game.Shot("colosseum-clear-shop-goods");
            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.Shop_Npc));

            // The pit is left by its exit, for the town's gate.
            game.Click("Btn_Exit", hud.UIQuickMenu);
            game.UntilShown(CLocalization.GetValue("msg_dun_out"));
            game.Click("OK");
            game.UntilInMap(Town);
            Assert.False(shop.Node.IsActive);
            game.Shot("colosseum-left");

            // The ranking holds the hero's score, beside those of the rivals who fought in the pit.
            var ranking = OpenRanking(game);
            game.Until(() => ranking.m_DicCharData.Count > 1);
            Assert.Equal((uint)score, ranking.m_DicCharData[0].Point);
            Assert.Equal(match.Rivals.Count(rival => match.ScoreOf(rival.Id) > 0) + 1, ranking.m_DicCharData.Count - 1);
            game.UntilShown(StringHelper.GroupSeparator(score), ranking);
            game.Shot("colosseum-ranking-after-fight");
        });

    /// <summary>The keeper's talk has one page: Enter or Space closes it as Skip does, and so does a click on it.</summary>
    [Theory]
    [InlineData("Enter")]
    [InlineData("Space")]
    [InlineData("click")]
    public void The_keepers_talk_closes_by_Enter_Space_or_a_click_on_it(string way) =>
        Game.Play(game =>
        {
            EnterThePit(game);
            game.Command("/colosseum next");
            SlayTheWaves(game, game.Server.Use<ColosseumMatch>().In(Colosseum)!);

            var result = game.Find<CUIDungeonResult>();
            game.Until(() => result.m_Touchmessage.IsActive);
            game.Click("Btn_Background", within: result);
            var keeper = game.Find<CUIRankingDungeonShopDialogue>();
            game.UntilShown(CLocalization.GetValue("Text_ClearShopApear"), keeper);
            if (way == "Enter")
                game.Press(Key.Enter);
            else if (way == "Space")
                game.Press(Key.Space);
            else
                game.Click("Btn_Talk", keeper);
            game.Until(() => !keeper.IsVisible());
            Assert.False(
                CUIManager.s_Instance.IsVisible(UI_UID.Chat),
                "The Enter that closed the talk opened the chat too."
            );
        });

    /// <summary>
    /// The pit folds the quests, and the clear shop's pill takes their place beside the fold button rather than stand
    /// alone over the fight; unfolded, the quests send it back beside them, clear of them.
    /// </summary>
    [Fact]
    public void The_clear_shop_stands_beside_the_folded_quests_and_clear_of_them_unfolded() =>
        Game.Play(game =>
        {
            EnterThePit(game);
            var shop = game.Find<CUIRankingDungeonShop>().Node.Rect;
            var fold = game.Find<ShowHideButton>(button => button.Node.Name == "Btn_QuestShow");
            var quests = CUIManager.s_Instance.m_UIMainHUD.Node.Descendant("Quests")!.Rect;
            game.Until(
                () => StandsBeside(shop.ScreenRect, fold.Node.Rect.ScreenRect),
                what: "the clear shop beside the folded quests' button"
            );
            Assert.False(fold.ToggleButton!.IsOn);
            game.Shot("colosseum-clear-shop-folded");

            game.Click(fold);
            game.Until(
                () => quests.ScreenRect.X >= 0 && !quests.ScreenRect.Overlaps(shop.ScreenRect),
                what: "the quests unfolded clear of the clear shop"
            );
            game.Wait(1);
            Assert.False(quests.ScreenRect.Overlaps(shop.ScreenRect));
            Assert.True(game.CanClick("Btn_ClearShop"));
            game.Shot("colosseum-clear-shop-unfolded");
        });

    /// <summary>Whether a pill stands just right of a button, level with it.</summary>
    private static bool StandsBeside(Rect pill, Rect button)
    {
        float gap = pill.X - button.Right;
        return gap >= 0 && gap <= button.Width && Math.Abs(pill.Center.Y - button.Center.Y) <= 1;
    }

    /// <summary>A hero of the story's levels goes into the pit through the colosseum's button while it is open.</summary>
    /// <summary>In a window 800 pixels across, the toasts of a level gained in the pit keep off the score board.</summary>
    [Fact]
    public void Toasts_of_a_level_gained_in_the_pit_keep_off_the_score_board() =>
        Game.Play(game =>
        {
            EnterThePit(game);
            Display.Size = new Vector2(800, 600);
            var board = game.Find<CUIDungeonInfo>().Node;
            game.Until(() => board.IsActiveInScene, what: "the score board");
            game.Command($"/level {StoryLevel + 1}");
            game.Until(() => ShownToasts().Any(), what: "the level's toasts");
            game.Shot("colosseum-toasts-800x600");
            while (ShownToasts().Any())
            {
                Assert.DoesNotContain(ShownToasts(), toast => toast.Overlaps(board.Rect.ScreenRect));
                game.Frames(1);
            }
        });

    private static IEnumerable<Rect> ShownToasts() =>
        ToastClearance
            .Shown.Where(toast => toast.Node.Get<ToastStack>() is not null && !toast.IsUnseen)
            .Select(toast => toast.Rect.ScreenRect);

    private static void EnterThePit(Game game)
    {
        game.EnterAs(Sample.Newcomer);
        game.Command($"/level {StoryLevel}");
        game.Command("/colosseum 600");
        game.Click(CUIManager.s_Instance.m_UIMainHUD.UIColosseumButton!);
        game.Click("Btn_Enter", game.Find<CUIDungeonEnterRankingPopup>());
        game.UntilInMap(Colosseum);
    }

    private static CUIRankingDungeonPopup OpenRanking(Game game)
    {
        game.OpenFromMenu("Btn_Dungeon");
        game.Click(CLocalization.GetValue("Text_Dun_CategorySpecial2"));
        game.Click("Btn_DungeonRanking");
        return game.Find<CUIRankingDungeonPopup>();
    }

    private static void FightTheFirstFoe(Game game)
    {
        game.Press(Key.Tab);
        game.Until(() => CActorMyPlayer.s_Instance.GetSelectedObject() is CActorMonster);
        game.Press(Key.Space);
        game.Until(() => CActorMyPlayer.s_Instance.HaveAttackTarget());
    }

    /// <summary>Fells each foe as it comes, wave after wave, until the fight is over.</summary>
    private static void SlayTheWaves(Game game, PitMatch match)
    {
        while (!match.IsOver)
        {
            game.Until(() => match.IsOver || match.Foes.Any(foe => !foe.IsDead), 10);
            if (!match.IsOver)
                game.Command("/slay");
        }
    }
}
