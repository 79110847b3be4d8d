/*
 * Sends the requests that bring the character back and puts the battle screens away. The confirm
 * button and the automatic revival both go through ReqRevive, where m_blPaneltyType picks the kind
 * of request. The paid way starts in ImediateRevivalCost, which only checks the limit and the
 * funds and opens the cost popup. DomainRevival and SiegeWarRevival check the funds again, send
 * the request and close the report.
 */
namespace Qel;

// The ways back to life: the confirm button, and the paid revival of domain and siege battles.
public sealed partial class CUIDeathPopup
{
    private const uint ImmediateRevival = 0;
    private const uint RevivalWithPenalty = 1;

    /// <summary>The terms of the map's paid revival, if it has one. A limit of 0 is none.</summary>
    private static (int Cost, int Limit, int Used)? PaidRevival =>
        MapType switch
        {
            EMapType.MT_CASTLE_BATTLE => (
                CGameTable.GuildWar.Siege_Revival_Dia_Count,
                CGameTable.GuildWar.Siegewarfare_ImediateRevival_Max,
                Data.m_cSiegeWarBoardProperty.m_nImediateRevivalCount
            ),
            EMapType.MT_FIELD_BATTLE => (
                CGameTable.GuildWar.RevivalDiaCount,
                CGameTable.GuildWar.Domain_ImediateRevival_Max,
                Data.m_cDomainBoardProperty.m_nImediateRevivalCount
            ),
            _ => null,
        };

    public void ReqRevive(bool _blRemoveItems)
    {
        // Stopping the countdown first keeps OnUpdate from asking for a second revival.
        m_fCurrTime = Stopped;
        CNetHandler.s_Instance.cs_zone_player_revival_req(m_blPaneltyType ? RevivalWithPenalty : ImmediateRevival);
        if (MapType == EMapType.MT_CASTLE_BATTLE && Data.SiegeWarManager.m_bMapIn)
        {
            if (Hud.Main?.UISiegeWarSituationManage.IfAlive is { } situation)
            {
                situation.CloseChildUI();
                Hud.BattleControl?.SiegeWarOpenButtonVisible(true);
            }

            Close();
        }
        else if (MapType == EMapType.MT_FIELD_BATTLE && Data.DomainManager.m_bMapIn)
        {
            PutDomainBoardAway(board => board.SetVisible(false));
            Close();
        }

        // ShowPanelty only adds slots, so they are removed here before the next report. The
        // automatic revival passes false, which leaves the lost items on show.
        if (_blRemoveItems)
            m_srItems.Node.FindAllBelow<CUIItemSlot>().ToList().ForEach(slot => slot.Node.Destroy());
    }

    public void ImediateRevivalCost()
    {
        if (m_TeamBattleRevivalCostPopup is null || PaidRevival is not var (cost, limit, used))
            return;

        // With a limit of 3, a third revival is still offered at 2 used and refused at 3. A limit
        // of 0 skips this test.
        if (limit != 0 && used >= limit)
            Refuse("msg_imediate_revival_max");
        else if (CheckFunds(cost))
            m_TeamBattleRevivalCostPopup.Open();
    }

    public void DomainRevival()
    {
        if (!CheckFunds(CGameTable.GuildWar.RevivalDiaCount))
            return;

        // Always the immediate kind, whatever m_blPaneltyType holds, unlike ReqRevive.
        CNetHandler.s_Instance.cs_zone_player_revival_req(ImmediateRevival);
        PutDomainBoardAway(board => board.Close());
        Close();
    }

    public void SiegeWarRevival()
    {
        if (!CheckFunds(CGameTable.GuildWar.Siege_Revival_Dia_Count))
            return;

        CNetHandler.s_Instance.cs_zone_player_revival_req(ImmediateRevival);
        Hud.Main?.UISiegeWarSituationManage.IfAlive?.CloseChildUI();
        Close();
    }

    /// <summary>
    /// The caller chooses whether the board is hidden or closed. The button that opens it again is
    /// shown only if there was a board to put away.
    /// </summary>
    private static void PutDomainBoardAway(Action<CUIDomainBoard> putAway)
    {
        if (Hud.Main?.UIDomainBoard.IfAlive is not { } board)
            return;

        putAway(board);
        Hud.BattleControl?.DomainBoardOpenButtonVisible(true);
    }

    /// <summary>
    /// Having exactly the cost is enough. On false the player has already been told, so callers
    /// just return.
    /// </summary>
    private static bool CheckFunds(int cost)
    {
        if (Data.m_PropertyData.Dia >= cost)
            return true;

        Refuse("Text_Buy_NotEnoughCash");
        return false;
    }

    private static void Refuse(string key) =>
        CMessageBox.Show(CLocalization.GetValue(key), "", CMessageBox.EButtonType.OK);

    /// <summary>
    /// m_goHideByTime decides what the button does: it is also hidden when the character lives
    /// again or has no monarch war revivals left, and then the button only closes the report.
    /// </summary>
    private void Confirm()
    {
        // The countdown is hidden once the automatic revival has been asked for.
        if (m_goHideByTime.IsActiveInScene)
            ReqRevive(true);
        Close();
    }

    private void CloseIfAlive()
    {
        if (CActorMyPlayer.HasInstance && CActorMyPlayer.s_Instance.IsAlive())
            Close();
    }
}
