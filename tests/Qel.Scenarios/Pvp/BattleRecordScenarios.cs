/*
 * Plays the battle record window through in a running game, first with one win and one defeat on
 * record, then with none, and then under random taps. FightTwice makes the fights and has to run
 * before the window opens, because OpenBattleRecord waits until the list holds exactly the number
 * it is given. The long scenario is a single chain: the bounty put on the defeat is what the
 * wanted board and the list of own commissions show later, so its steps cannot trade places.
 */
namespace Qel.Scenarios;

public sealed class BattleRecordScenarios
{
    private const int RandomTaps = 150;

    [Fact]
    public void A_veteran_beats_one_hero_falls_to_another_taunts_the_loser_puts_a_bounty_and_goes_back() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            FightTwice(game);
            var window = game.OpenBattleRecord(fights: 2);
            var records = window.m_RecordView;

            // The newest fight leads; the filter keeps the wins alone.
            var rows = game.All<CUIBattleRecordSlot>(records.m_listViewBattleRecord);
            // FightTwice wins first and loses second, so newest first means the defeat stands
            // above the win.
            Assert.Equal(
                [
                    CUIBattleRecordDetailInfoPopup.E_BattleInfoPopupType.e_Lose,
                    CUIBattleRecordDetailInfoPopup.E_BattleInfoPopupType.e_Win,
                ],
                rows.ConvertAll(row => row.m_eBattleResult)
            );
            game.UntilShown("1/1", records);
            game.Until(() => records.m_battleRecordRankMySlot.Node.IsActive);

            // The own place, pinned under the ranking, is told from the ranking's rows by its wash.
            Assert.True(records.m_battleRecordRankMySlot.m_goMine.IsActiveInScene);
            Assert.DoesNotContain(game.All<CUIBattleRecordRankSlot>(records.m_scrollViewRank), row =>
                row.m_goMine.IsActiveInScene
            );
            game.Shot("battle-record");
            game.Click(records.m_btnState);
            game.Click(records.m_tgWin);
            // Both the shortened list and the closed popup are awaited, since the next click goes
            // back to the button that opened the popup.
            game.Until(() => records.m_listCurSortLogInfo.Count == 1 && !records.m_goStatePopup.IsActive);
            game.Click(records.m_btnState);
            game.Click(records.m_tgAll);
            // The full list has to return here, because the win filter hides the defeat that later
            // steps click.
            game.Until(() => records.m_listCurSortLogInfo.Count == 2);

            // The win: a taunt, once.
            var detail = window.m_cBattleRecordDetailInfoPopup;
            game.Click(Row(game, records, CUIBattleRecordDetailInfoPopup.E_BattleInfoPopupType.e_Win));
            game.Until(() => detail.ACTIVE && detail.m_goWinPanel.IsActive);
            game.Click(detail.m_listObjectProvocation[2]);
            // The messages count from zero, so the third one clicked is index 2.
            Assert.Equal(2, detail.m_nSelectMessagesSentIdx);
            game.Shot("battle-taunt");
            game.Click(detail.m_btnProvoke);
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            game.UntilShown(CLocalization.GetValue("Text_SuccessProvoke"));
            // The success text alone does not prove that the popup counted the taunt, so the count
            // is awaited too.
            game.Until(() => detail.m_nProvokeCount == 1);
            game.Press(Key.Escape);
            // The same popup object serves the win and the defeat, so it must be gone before the
            // other row is opened.
            game.Until(() => !detail.ACTIVE);

            // The defeat: a bounty of the least the board takes.
            game.Click(Row(game, records, CUIBattleRecordDetailInfoPopup.E_BattleInfoPopupType.e_Lose));
            game.Until(() => detail.ACTIVE && detail.m_goLosePanel.IsActive);
            // Read before the bounty is paid, so that the difference later is the bounty alone:
            // 500 diamonds would have to become 490.
            long diamonds = CNetData.s_Instance.m_PropertyData.Dia;

            // Below the least on the pad, the pad says so in words and keeps the least.
            game.Click(detail.m_btnAreaPhenomenon);
            var pad = game.Find<CUINumberPadPopup>();
            game.Click(pad.m_btnBack);
            game.UntilShown(CLocalization.GetValue("msg_err_limitcount_min_battlerecord"));
            game.Click(pad.m_btnConfirm!);
            game.Until(() => !pad.IsVisible());
            Assert.Equal("10", detail.m_txtWantedCost.Text);
            game.Click(detail.m_btnWanted);
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            game.UntilShown(CLocalization.GetValue("Text_SuccessBattleWant"));
            game.UntilShown("1/5", detail);
            // The balance is awaited rather than asserted at once, as it may reach the client
            // after the success text.
            game.Until(() => CNetData.s_Instance.m_PropertyData.Dia == diamonds - 10);
            game.Shot("battle-defeat");
            Assert.False(detail.m_btnWanted.Interactable);
            game.Press(Key.Escape);

            // The board shows the killer with the player's bounty on it.
            game.Click(CLocalization.GetValue("Text_Wanted_Board"), window);
            var board = window.m_WantedView;
            game.Until(() => board.m_listViewWanted.ListCount == 1);
            game.UntilShown(CLocalization.Format("Text_CommissionCount", 1), board);
            game.UntilShown("1/10", board);
            game.Shot("battle-wanted");
            game.Click(board.m_btnRefresh);
            game.Click(board.m_btnRefresh);
            // The second refresh comes too soon and is refused with the seconds left. Time passes
            // between the click and the look, so any number from 20 to 30 is accepted, 27 as well
            // as 30.
            game.Until(() =>
                Enumerable
                    .Range(20, 11)
                    .Any(wait => game.Shows(CLocalization.Format("Text_BattleRecordWantedResetRefuseWaitTime", wait)))
            );
            game.Click(board.m_btnCollectReward);
            game.UntilShown(CLocalization.GetValue("Text_NoWantedRewardCashBack"));
            game.Click(board.m_btnMyRequests);
            var commissions = window.m_cBattleRecordMyCommissionPopup;
            game.Until(() => commissions.ACTIVE && commissions.m_listView.ListCount == 1);
            game.UntilShown(CLocalization.GetValue("Text_PhenomenonIng"), commissions);
            game.Shot("battle-my-bounties");
            game.Press(Key.Escape);
            game.Until(() => !commissions.ACTIVE);

            // Back to where the fight was: the window closes on the way.
            game.Click(CLocalization.GetValue("Text_BattleRecord_Fights"), window);
            game.Click(Row(game, records, CUIBattleRecordDetailInfoPopup.E_BattleInfoPopupType.e_Lose));
            game.Until(() => detail.ACTIVE);
            game.Click(detail.m_btnRevenge);
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            game.UntilShown(CLocalization.GetValue("Text_SuccessBattleRevenge"));
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.BattleWindow));

            // Whoever goes back may not warp away from the fight for a while.
            var buffs = CGameManager.s_Instance.TimeContentManager.m_dicBuff;
            // The refusal to warp hangs on this buff, so it must have arrived before the warp is
            // tried.
            game.Until(() => buffs.ContainsKey(CGameTable.WantedData.Battle_Teleport_BuffID));
            Assert.False(CGameUtility.IsPosibleWarp());
            game.UntilShown(CLocalization.GetValue("ERR_NO_WARP_ZONE"));
            game.Shot("battle-back-in-the-fray");
        });

    [Fact]
    public void A_newcomer_without_fights_sees_the_guides_and_no_booty() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var window = game.OpenBattleRecord(fights: 0);
            // An empty list can satisfy the opening wait for zero fights before any answer comes,
            // so the guide is awaited separately.
            game.Until(() => window.m_RecordView.m_goGuide.IsActive);
            game.Click(window.m_RecordView.m_btnTheCollectionOfTrophies);
            game.UntilShown(CLocalization.GetValue("Text_NoBooty"));
            game.Click(CLocalization.GetValue("Text_Wanted_Board"), window);
            game.Until(() => window.m_WantedView.m_goGuide.IsActive);
            game.Shot("battle-wanted-empty");
        });

    [Fact]
    public void Random_taps_in_the_battle_record_break_nothing() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            FightTwice(game);
            game.OpenBattleRecord(fights: 2);
            // The fixed seed gives the same run of random numbers each time, which helps to repeat
            // a failure. The scenario asserts nothing itself and leaves it to the helpers to fail.
            game.TapAtRandom(new Random(37), RandomTaps, () => CUIManager.s_Instance.IsVisible(UI_UID.BattleWindow));
            game.FindTheWayIn(BoxButton.Last);
        });

    /// <summary>A win over the nearest simulated hero, then a defeat by another, and the way back to life.</summary>
    private static void FightTwice(Game game)
    {
        // The win must come first: the defeat leaves the hero dead until Revive, and the scenarios
        // expect the defeat to be the newest record.
        game.Command("/fight won");
        game.Command("/fight lost");
        game.Revive();
    }

    /// <summary>
    /// Finds a row by its outcome instead of its position. FightTwice leaves one row of each
    /// outcome, so the answer is unambiguous as long as the filter lets that row through.
    /// </summary>
    private static CUIBattleRecordSlot Row(
        Game game,
        CUIBattleRecordView records,
        CUIBattleRecordDetailInfoPopup.E_BattleInfoPopupType result
    ) => game.Find<CUIBattleRecordSlot>(row => row.m_eBattleResult == result, records.m_listViewBattleRecord);
}
