/*
 * Answers questions about the current map from its row in m_sMapData, without keeping results, so
 * the answers change as soon as another row is set. The check columns forbid something when they
 * hold 1; any other value allows it.
 */
using static Qel.GameDefine.EMapType;

namespace Qel;

// What kind of map this is, and what it forbids.
public sealed partial class CMapManager
{
    public EMapType MapType => m_sMapData.MapType;
    public uint MapGroupIndex => (uint)m_sMapData.Map_Group_Index;
    public bool IsMazeMap => m_sMapData.IsMazeMap;
    public bool IsNotTeleport => m_sMapData.Teleport_Check == 1;
    public bool IsNotWarp => m_sMapData.Warp_Check == 1;
    public bool IsNotPlayerInfo => m_sMapData.Player_Info_Check == 1;
    public bool IsNotPotion => m_sMapData.Potion_Check == 1;
    public bool IsNotReport => m_sMapData.Report_Check == 1;
    public bool IsNotPet => m_sMapData.Pet_Check == 1;
    public bool IsResourceDefult => m_sMapData.Res_Check == 1;
    public bool IsPrison => MapType == MT_PRISON;
    public bool IsOccupyMap => MapType is MT_OCCUPY_TOWN or MT_OCCUPY_FIELD;
    public bool IsCrossWorldLobby => MapType == MT_CROSSWORLD_TOWN;
    public bool IsCrossWorldMap => MapType is MT_CROSSWORLD_TOWN or MT_CROSSWORLD_FIELD;
    public bool IsDeathTowerMap => MapType == MT_CROSSWORLD_CHAOS;

    /// <summary>
    /// Covers both kinds of agit, while the method below accepts the castle's alone.
    /// </summary>
    public bool IsCurMapGuildAgit() => MapType is MT_GUILD_AGIT or MT_CASTLE_AGIT;

    public bool IsCurMapLordOfCastleAgit() => MapType == MT_CASTLE_AGIT;

    /// <summary>
    /// Decided by whether the map's number has a row in the skill map table, whatever its type.
    /// </summary>
    public bool IsCurSkillMapEvent() => CGameTable.m_sSkillMapData.IsKey(m_nMapID);

    public bool IsChannelMoveMapType() => MapType is MT_FIELD or MT_TOWN or MT_OPEN_DUNGEON or MT_SHIP;
}
