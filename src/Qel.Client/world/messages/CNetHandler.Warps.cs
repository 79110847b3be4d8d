using static Qel.Protocol;

namespace Qel;

// Paying for a warp. A request gives false when a check refused it; the check has told the player why.
public partial class CNetHandler
{
    private static readonly UI_UID[] WindowsThatWarp =
    [
        UI_UID.NpcTeleport,
        UI_UID.Challenge,
        UI_UID.Map,
        UI_UID.Guild,
        UI_UID.GuildMission,
    ];

    private readonly PendingWarp m_PendingWarp = new();

    public bool cs_zone_warp_cost_req(uint nWarpIndex) =>
        MayWarp(nWarpIndex) && AskToPay(CS_ZONE_WARP_COST_REQ, nWarpIndex);

    public bool cs_zone_colosseum_warp_cost_req(uint nWarpIndex) =>
        CGameTable.WarpData.Find(nWarpIndex)?.MapID != HudContext.Map?.MapID
        && MayWarp(nWarpIndex)
        && AskToPay(CS_ZONE_COLOSSEUM_WARP_COST_REQ, nWarpIndex);

    /// <summary>A warp that an NPC or a portal offers, which works even where the map forbids warping.</summary>
    public bool cs_zone_free_warp_cost_req(uint nWarpIndex, uint nBatchIndex) =>
        CGameTable.WarpData.IsKey(nWarpIndex)
        && CGameUtility.IsPosibleWarp(true)
        && AskToPay(CS_ZONE_FREE_WARP_COST_REQ, nWarpIndex, nBatchIndex);

    public bool cs_zone_teleport_cost_req(uint nWarpIndex)
    {
        Send(FreeSendMsg(CS_ZONE_TELEPORT_COST_REQ).Add(nWarpIndex));
        return true;
    }

    public bool cs_zone_siegewarfare_warp_cost_req(uint nWarpIndex)
    {
        if (HudContext.Map is not { } map || !MayWarp(nWarpIndex))
            return false;

        HudContext.Me?.ResetControl(false, true);
        if (CGameTable.WarpData.Find(nWarpIndex)?.MapID != map.MapID || !CGameTable.s_MapDataBattle.IsKey(map.MapID))
            return false;

        Send(FreeSendMsg(CS_ZONE_SIEGEWARFARE_WARP_COST_REQ).Add(nWarpIndex));
        return true;
    }

    private static bool MayWarp(uint index) =>
        CGameTable.WarpData.IsKey(index) && CGameUtility.IsPosibleWarp(false) && CGameUtility.MapJoinCheck(index, 0);

    private (ErrorCode Result, CGameTable.SWarpData? Warp) ReadWarpAnswer(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        var index = rmg.GetUInt();
        rmg.Skip(2 * sizeof(uint));
        m_PendingWarp.Answered(index);
        return (result, CGameTable.WarpData.Find(index));
    }

    /// <summary>
    /// Sends a request that pays for a warp, unless the same one still awaits its answer, which will take the player
    /// there, or a change of map is under way, which the journey would have to wait for (see EnterZone). Either way a
    /// second request would only pay again. The caller goes on as if it were sent when the player is on the way there.
    /// </summary>
    private bool AskToPay(int requestId, uint warpIndex, uint? batchIndex = null)
    {
        if (m_PendingWarp.Awaits(requestId, warpIndex))
        {
            Log.Info($"The fare of warp {warpIndex} is asked for already");
            return true;
        }
        if (ZoneSelecting)
        {
            Log.Info($"The fare of warp {warpIndex} waits for the change of map under way");
            return CGameTable.WarpData.Find(warpIndex)?.MapID == NextMapID;
        }

        m_PendingWarp.Sent(requestId, warpIndex);
        var request = FreeSendMsg(requestId).Add(warpIndex);
        if (batchIndex is { } batch)
            request.Add(batch);
        return StopAndSend(request);
    }

    private bool StopAndSend(CNetMsg request)
    {
        HudContext.Me?.ResetControl(false, true);
        Send(request);
        return true;
    }

    [Handles(SC_ZONE_WARP_COST_ACK)]
    private void sc_zone_warp_cost_ack(CNetMsg rmg)
    {
        var (result, warp) = ReadWarpAnswer(rmg);
        if (result == ErrorCode.ERR_SUCCESS)
        {
            FinishWarp(warp, [UI_UID.CashPanel, .. WindowsThatWarp]);
            return;
        }

        FailScheduledWarp();
        if (!CGameUtility.ShowPopupServerMsgInGame(result, null))
            ServerErrorCode(result, SC_ZONE_WARP_COST_ACK, false);
        HudContext.Quests?.WarpRefused();
    }

    /// <summary>The server moves the player itself.</summary>
    [Handles(SC_ZONE_TELEPORT_COST_ACK)]
    private void sc_zone_teleport_cost_ack(CNetMsg rmg) =>
        LogsWarpRefusal(ReadWarpAnswer(rmg).Result, SC_ZONE_TELEPORT_COST_ACK);

    [Handles(SC_ZONE_FREE_WARP_COST_ACK)]
    private void sc_zone_free_warp_cost_ack(CNetMsg rmg)
    {
        var (result, warp) = ReadWarpAnswer(rmg);
        if (LogsWarpRefusal(result, SC_ZONE_FREE_WARP_COST_ACK))
            HudContext.Quests?.WarpRefused();
        else
            FinishWarp(warp, WindowsThatWarp);
    }

    [Handles(SC_ZONE_COLOSSEUM_WARP_COST_ACK)]
    private void sc_zone_colosseum_warp_cost_ack(CNetMsg rmg)
    {
        var (result, warp) = ReadWarpAnswer(rmg);
        if (LogsWarpRefusal(result, SC_ZONE_COLOSSEUM_WARP_COST_ACK))
            HudContext.Quests?.WarpRefused();
        else
            EnterWarpMap(warp);
    }

    [Handles(SC_ZONE_SIEGEWARFARE_WARP_COST_ACK)]
    private void sc_zone_siegewarfare_warp_cost_ack(CNetMsg rmg)
    {
        var (result, warp) = ReadWarpAnswer(rmg);
        ItemWindows.Manager?.CloseWindow(UI_UID.NpcTeleport);
        if (!LogsWarpRefusal(result, SC_ZONE_SIEGEWARFARE_WARP_COST_ACK))
            EnterWarpMap(warp);
    }

    private bool LogsWarpRefusal(ErrorCode result, int id)
    {
        if (result == ErrorCode.ERR_SUCCESS)
            return false;

        ServerErrorCode(result, id, false);
        return true;
    }

    private void FailScheduledWarp()
    {
        if (m_Data.m_nHuntScheduleStep < 0 || CUIResources.s_Instance.HuntSchedule is not { } schedule)
            return;

        if (m_Data.m_blHuntScheduleMove)
            schedule.SetHuntStart(false, false, true);
        else
            schedule.SetHuntEnd();
    }

    private void FinishWarp(CGameTable.SWarpData? warp, UI_UID[] windows)
    {
        if (warp is null)
            return;

        // Within the map the server moves the player, and no change of scene closes the windows.
        if (warp.MapID == MapID)
            Array.ForEach(windows, window => ItemWindows.Manager?.CloseWindow(window));
        else
            EnterWarpMap(warp);

        if (HudContext.Quests is { QuestTargetOn: true } quests)
            quests.RefreshWarpButton();
    }

    private void EnterWarpMap(CGameTable.SWarpData? warp)
    {
        if (warp is not null && warp.MapID != MapID)
            EnterZone(warp.MapID, (int)warp.PortalIndex, HudContext.Me?.Transform.Position ?? Vector3.Zero);
    }
}
