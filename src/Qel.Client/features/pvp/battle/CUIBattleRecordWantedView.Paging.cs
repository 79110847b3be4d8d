/*
 * Turns the board's buttons into server requests. Paging, ordering and refreshing each ask for a
 * list and leave the rows alone; SetWantedListData replaces them when it is given the new page.
 * Both cash-backs go through Collect, which checks the sum, asks for confirmation and only then
 * sends the request it was handed.
 */
using static Qel.HudContext;

namespace Qel;

// The board's pages, its orders, its refresh and the two cash-backs.
public sealed partial class CUIBattleRecordWantedView
{
    /// <summary>The board's pages are 0-based on the wire and 1-based on screen.</summary>
    public void NextPage()
    {
        // On page 3 of 3 the test is 4 > 3, so nothing is asked for.
        if (m_nCurPage + 1 > m_nMaxPage)
            return;

        m_nCurPage++;
        AskPage();
    }

    public void PrevPage()
    {
        if (m_nCurPage - 1 <= 0)
            return;

        m_nCurPage--;
        AskPage();
    }

    public void SortSlot(e_Sort sort, bool isOn)
    {
        // A toggle going off sends nothing, but the popup still closes below.
        if (isOn)
        {
            string key = sort switch
            {
                e_Sort.e_SortAHighReward => "Text_AHighReward",
                e_Sort.e_SortMycommission => "Text_Commission",
                _ => "Text_RecentRegistration",
            };
            m_txtCurSort.Text = CLocalization.GetValue(key);
            Net.cs_player_wanted_list_req(Data.MyPlayerID, sort, 0);
        }

        ShowSortPopup(false);
    }

    /// <summary>A refresh is taken at most once in thirty seconds.</summary>
    public void ResetWanted()
    {
        long now = GameTimer.GetServerTime();
        // m_lResetRefuseWaitTime holds the time of the last refresh taken, not a duration. After
        // one at 100, time 129 gives 29 <= 29 and is refused with a wait of 100 - 129 + 30 = 1;
        // time 130 passes.
        if (now - m_lResetRefuseWaitTime <= RESET_REFUSE_WAITTIME - 1)
        {
            long wait = m_lResetRefuseWaitTime - now + RESET_REFUSE_WAITTIME;
            CNotice.Show(CLocalization.Format("Text_BattleRecordWantedResetRefuseWaitTime", wait));
            return;
        }

        Net.cs_player_wanted_list_req(Data.MyPlayerID, e_Sort.e_SortRecentRegistration, 0);
        // Only a refresh that was sent moves the time, so repeated refused presses do not lengthen
        // the wait.
        m_lResetRefuseWaitTime = now;
    }

    private void AskPage()
    {
        Net.cs_player_wanted_list_req(Data.MyPlayerID, e_Sort.e_SortRecentRegistration, m_nCurPage - 1);
        // The new number shows at once; SetWantedListData writes it again from the values it is
        // given.
        m_txtPage.Text = $"{m_nCurPage}/{m_nMaxPage}";
    }

    /// <summary>
    /// Covers the cash of completed bounties, where CollectRefund covers that of cancelled ones.
    /// </summary>
    private void CollectReward() =>
        Collect(Data.MyPkWantedData.nMyComplWantedCash, () => Net.cs_player_wanted_cashback_req(Data.MyPlayerID));

    private void CollectRefund() =>
        Collect(Data.MyPkWantedData.nMyCancelWantedCash, () =>
            Net.cs_player_wanted_cashback_cancel_req(Data.MyPlayerID)
        );

    private static void Collect(int waiting, Action ask)
    {
        // With nothing to collect, a toast replaces both the question and the request.
        if (waiting < 1)
        {
            Toast("Text_NoWantedRewardCashBack");
            return;
        }

        CMessageBox.Show(
            CLocalization.Format("Text_AskRegisterTargetMax", CGameTable.s_WantedData.Battle_Teleport_cash),
            CMessageBox.EButtonType.OkCancel,
            result =>
            {
                if (result == CMessageBox.EButtonResult.Ok)
                    ask();
            }
        );
    }
}
