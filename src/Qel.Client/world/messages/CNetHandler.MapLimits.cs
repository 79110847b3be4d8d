/*
 * Keeps the limits of each map group in m_dicMapLimitList, filled whole by the list reply and
 * updated singly by later notices, and refreshes the windows that show them.
 */
using static Qel.Protocol;

namespace Qel;

// The play time and entries that are left in limited maps.
public partial class CNetHandler
{
    public void cs_player_map_limit_list_req()
    {
        // Cleared when asking, not when the reply comes: the reply only adds or overwrites, so old
        // groups would otherwise remain.
        m_Data.m_dicMapLimitList.Clear();
        Send(CS_PLAYER_MAP_LIMIT_LIST_REQ);
    }

    [Handles(SC_PLAYER_MAP_LIMIT_LIST_ACK)]
    private void sc_player_map_limit_list_ack(CNetMsg rmg)
    {
        foreach (var limit in rmg.GetList<CNetData.CMapGroupData>(rmg.GetInt()))
            StoreMapLimit(limit);

        var current = ItemWindows.Manager?.GetCurrentWindow();
        (current as CUIStyleDungeonWindow)?.OnReceivedClearLimit();
        (current as CUIDungeon)?.UpdateMapLimitList();
    }

    [Handles(SC_PLAYER_MAP_LIMIT_NOTI)]
    private void sc_player_map_limit_noti(CNetMsg rmg)
    {
        StoreMapLimit(rmg.GetRecord<CNetData.CMapGroupData>());
        ItemWindows.Existing<CUIDungeon>(UI_UID.Dungeon)?.UpdateMapLimitList();
    }

    private void StoreMapLimit(CNetData.CMapGroupData limit)
    {
        m_Data.m_dicMapLimitList[limit.nIndex] = limit;
        // A limit for the group of the current map also opens the dungeon time display.
        if (HudContext.Map?.MapGroupIndex == limit.nIndex)
            Hud.Main?.UIDungeonTime?.Open();
    }
}
