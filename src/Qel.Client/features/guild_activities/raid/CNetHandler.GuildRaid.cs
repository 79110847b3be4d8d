/*
 * Sends the guild's raid requests and takes in their answers. A list answer updates the stored
 * states and end times, then the raid popup if it is visible. Opening a raid asks for the list
 * again and switches on the portal in the current map.
 */
using static Qel.CNetData.EGuildRaidStateType;
using static Qel.Protocol;

namespace Qel;

// The raids that a guild opens from its hall.
public partial class CNetHandler
{
    public void cs_guild_raid_list_req() => Send(MemberRequest(CS_GUILD_RAID_LIST_REQ));

    public void cs_guild_raid_tier_open_req(int nMapIndex) =>
        Send(MemberRequest(CS_GUILD_RAID_TIER_OPEN_REQ).Add(nMapIndex));

    /// <summary>
    /// Both requests start with the player's ID and the guild's UID, in that order, and further
    /// fields are added behind them.
    /// </summary>
    private CNetMsg MemberRequest(int id) => FreeSendMsg(id).Add(m_Data.MyPlayerID).Add(m_Data.GuildMyData.m_nGuildUID);

    [Handles(SC_GUILD_RAID_LIST_ACK)]
    private void sc_guild_raid_list_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        var raids = rmg.GetList<CNetData.SGuildRaidStateInfo>(rmg.GetInt());
        if (raids.Count == 0)
            return;

        var endTimes = m_Data.m_dicProcessingGuildRaidRemainTime;
        foreach (var raid in raids)
        {
            m_Data.m_dicGuildRaidState[raid.m_nMapIndex] = raid.m_eGuildRaidStateType;
            endTimes[raid.m_nMapIndex] = raid.m_lEndTime;
        }
        ItemWindows.Visible<CUIGuildRaidPopup>(UI_UID.GuildRaidPopup)?.SetGuildRaidOpenInfo(raids);
        if (CMapManager.s_Instance.IfAlive is not { MapType: EMapType.MT_GUILD_DUNGEON } map)
            return;

        // Inside a raid, the HUD counts down to that raid's end alone.
        foreach (
            var raid in raids.Where(raid =>
                raid.m_nMapIndex == map.MapID && raid.m_eGuildRaidStateType == RST_Proceeding
            )
        )
        {
            // The loop above stored the end times of the whole list, so they are dropped before
            // this raid's own is put back.
            endTimes.Clear();
            endTimes[raid.m_nMapIndex] = raid.m_lEndTime;
        }
    }

    [Handles(SC_GUILD_RAID_TIER_OPEN_ACK)]
    private void sc_guild_raid_tier_open_ack(CNetMsg rmg)
    {
        if (RefusedInSecondField(rmg))
            return;

        uint raidMap = rmg.GetUInt();
        // Asked for before the checks below, so the list is renewed even when this map has no
        // portal to open.
        cs_guild_raid_list_req();
        if (
            Hud.Main?.UIMinimap is not { } minimap
            || !CGameTable.s_GuildRaidDungeon.IsKey(raidMap)
            || CMapManager.s_Instance.IfAlive is not { } map
        )
            return;

        var raid = CGameTable.s_GuildRaidDungeon.GetValue(raidMap);
        // A castle lord's hall has its own portal for the same raid.
        if (
            map.FindPortal(map.IsCurMapLordOfCastleAgit() ? raid.Siege_Portal_BatchID : (uint)raid.Portal_BatchID)
            is not { } portal
        )
            return;

        // The state is keyed by the map behind the portal and set at once, without waiting for the
        // list's answer.
        m_Data.m_dicGuildRaidState[(int)portal.m_portalProperties.m_nExitMapID] = RST_Proceeding;
        portal.On = true;
        if (map.IsCurMapGuildAgit())
            minimap.AddObject(portal.Node);
    }
}
