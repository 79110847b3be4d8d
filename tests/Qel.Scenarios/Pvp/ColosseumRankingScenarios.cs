namespace Qel.Scenarios;

public sealed class ColosseumRankingScenarios
{
    private const uint Colosseum = 5001;
    private const int EnoughPoints = 500;

    [Fact]
    public void The_dungeon_window_shows_the_colosseum_ranking_with_the_players_own_row_and_closing_forgets_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Click("Btn_Menu");
            game.Click("Btn_Dungeon", game.Find<CUIMainMenu>());
            game.Click(CLocalization.GetValue("Text_Dun_CategorySpecial2"));
            game.Click("Btn_DungeonRanking");
            var popup = game.Find<CUIRankingDungeonPopup>();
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
    public void In_the_colosseum_the_clear_shop_turns_away_a_hero_without_points_and_its_keeper_announces_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var shop = CUIManager.s_Instance.m_UIMainHUD.Node.FindBelow<CUIRankingDungeonShop>(includeInactive: true);
            Assert.NotNull(shop);
            Assert.False(shop.Node.IsActive);
            // The pit is let into while the colosseum is open, through its button's entry popup.
            game.Command("/colosseum 600");
            game.Click(CUIManager.s_Instance.m_UIMainHUD.UIColosseumButton!);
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

            game.Command("/clearshop");
            var keeper = game.Find<CUIRankingDungeonShopDialogue>();
            game.Until(keeper.IsVisible);
            game.UntilShown(CLocalization.GetValue("Text_ClearShopApear"), keeper);
            game.Shot("colosseum-keeper");
            game.Click("Btn_Skip", keeper);
            game.Until(() => !keeper.IsVisible());

            // The sample pit holds no foes, so the board is given the points that a fight would bring.
            var board = CUIManager.s_Instance.m_UIMainHUD.UIDungeonInfo!;
            board.AddPoint(CNetData.s_Instance.MyPlayerID, CNetData.s_Instance.GetMyPlayerName(), EnoughPoints);
            Assert.Equal(EnoughPoints, shop.MyScore());
            game.Click("Btn_ClearShop");
            var goods = game.Find<CUINpcShop>();
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.Shop_Npc));
            game.UntilShown("Pit Warden's Cache", goods);
            game.Shot("colosseum-clear-shop-goods");
            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.Shop_Npc));
        });
}
