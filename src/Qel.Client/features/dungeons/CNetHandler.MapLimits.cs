using static Qel.CNetData;
using static Qel.Protocol;

namespace Qel;

// The play time and the entries that are left in each group of limited maps.
public partial class CNetHandler
{
    /// <summary>Until the answer comes, every limited map counts as used up.</summary>
    public void cs_player_map_limit_list_req()
    {
        m_Data.m_dicMapLimitList.Clear();
        Send(CS_PLAYER_MAP_LIMIT_LIST_REQ);
    }

    [Handles(SC_PLAYER_MAP_LIMIT_LIST_ACK)]
    private void sc_player_map_limit_list_ack(CNetMsg rmg)
    {
        if (WholeList<CMapGroupData>(rmg, rmg.GetInt(), CMapGroupData.WireSize) is not { } limits)
            return;

        limits.ForEach(StoreMapLimit);
        CUIWindow? current = ItemWindows.Manager?.GetCurrentWindow();
        if (current is CUIDungeon dungeons)
            dungeons.UpdateMapLimitList();
        else if ((current as CUIStyleDungeonWindow ?? WaitingStyleWindow()) is { } style)
            style.OnReceivedClearLimit();
    }

    /// <summary>
    /// The style window that waits for this answer under its busy circle. A room's start may have opened its countdown
    /// over it meanwhile, and the answer must reach it all the same.
    /// </summary>
    private static CUIStyleDungeonWindow? WaitingStyleWindow() =>
        DungeonWindows.Style is { State: CUIStyleDungeonWindow.EState.REQ_DATA } style ? style : null;

    [Handles(SC_PLAYER_MAP_LIMIT_NOTI)]
    private void sc_player_map_limit_noti(CNetMsg rmg)
    {
        StoreMapLimit(rmg.GetRecord<CMapGroupData>());
        DungeonWindows.List?.UpdateMapLimitList();
    }

    [Handles(SC_GUILD_RAID_ZONE_INFO_ACK)]
    private void sc_guild_raid_zone_info_ack(CNetMsg rmg) => rmg.Skip(5 * sizeof(int) + sizeof(long));

    private void StoreMapLimit(CMapGroupData limit)
    {
        m_Data.m_dicMapLimitList[limit.nIndex] = limit;
        if (HudContext.Map?.MapGroupIndex == limit.nIndex)
            DungeonWindows.Timer?.Open();
    }
}
