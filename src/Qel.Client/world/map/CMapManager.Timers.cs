/*
 * Runs two timers of the map. StartMacroReports sends the click counts left from before and
 * subscribes to a one-second tick, which sends them again whenever an hour has passed since the
 * start time in CNetData. For the cross-world lobby, BeginCrossWorldStay sets the seconds allowed
 * and CountCrossWorldStay takes them down, warns, and finally asks the server to move the player
 * out.
 */
namespace Qel;

// The hourly click reports, and the limited stay in a cross-world lobby.
public sealed partial class CMapManager
{
    private const uint StayWarningSeconds = 60;

    public bool m_blCrossWorldLobby;
    public uint m_lCrossWorldStayT;

    private IDisposable? m_disposableMacroCheck;

    /// <summary>
    /// May be called repeatedly, as the field is null after the first call.
    /// </summary>
    public void ClearMacroCheckTimeEvent()
    {
        m_disposableMacroCheck?.Dispose();
        m_disposableMacroCheck = null;
    }

    private static void ReportWindowClicks()
    {
        foreach (int check in (ReadOnlySpan<int>)[3, 4, 5])
            Net.cs_player_macro_ui_check_req(check);
        // The next hour is counted from here, so each report also restarts the wait.
        Data.m_macroHitData.m_lStartTime = GameTimer.GetServerTime();
    }

    private static void ReportClicksHourly()
    {
        if (GameTimer.GetServerTime() - Data.m_macroHitData.m_lStartTime < GameTimer.TIME_ONE_HOUR_SECOND)
            return;

        Net.cs_player_macro_hit_click_req(Data.m_macroHitData);
        ReportWindowClicks();
    }

    private void StartMacroReports()
    {
        var clicks = Data.m_macroHitData;
        // A record without a player is given this one's number. One that already has a number is
        // sent first if it holds any clicks.
        if (clicks.m_nPlayerUID == 0)
            clicks.m_nPlayerUID = Data.MyPlayerID;
        else if (clicks.m_nAttackButtonCount + clicks.m_nTargetChangeButtonCount > 0)
            Net.cs_player_macro_hit_click_req(clicks);
        ReportWindowClicks();
        Data.m_macroHitData.m_nMapIndex = m_nMapID;

        // Ends an earlier subscription, so a second start does not leave two ticks running.
        ClearMacroCheckTimeEvent();
        m_disposableMacroCheck = Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(_ => ReportClicksHourly());
    }

    private void BeginCrossWorldStay()
    {
        // The flag keeps a second call during the same stay from filling the time up again.
        if (IsCrossWorldLobby && !m_blCrossWorldLobby)
        {
            m_blCrossWorldLobby = true;
            m_lCrossWorldStayT = (uint)CGameTable.s_GameConfig.AutoOutTimeCrossWorldDungeonLobby;
        }
        if (CUICrossWorldManager.s_Instance.CrossWorldForceKickOut is not 0 and var reason)
            CGameUtility.ShowPopupServerMsgInGame((Protocol.ErrorCode)reason, _ => { });
    }

    private void CountCrossWorldStay()
    {
        // The test for 0 comes before the subtraction because the counter is unsigned and would
        // wrap round to its largest value.
        if (!IsCrossWorldLobby || !GameTimer.NextSecond() || m_lCrossWorldStayT == 0)
            return;

        m_lCrossWorldStayT--;
        // Going from 61 to 60 shows the warning once; going from 1 to 0 passes the return below
        // and sends the request, and at 0 later calls stop at the top.
        if (m_lCrossWorldStayT == StayWarningSeconds)
            CNotice.Show(CLocalization.GetValue("msg_crossworld_warning_kickout_lobby"), true);
        if (m_lCrossWorldStayT > 0)
            return;

        m_blCrossWorldLobby = false;
        Net.cs_zone_player_force_move_req();
    }
}
