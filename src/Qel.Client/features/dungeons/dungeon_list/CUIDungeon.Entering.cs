/*
 * Chooses the popup or window that answers a tap on a dungeon row. OpenDungeonEnter first applies
 * the checks that can refuse the tap. Maps with a MapDataDungeon row then go through
 * OpenDungeonPopup, which picks by map type, and the rest go to the season popup or the plain
 * entry popup.
 */
using static Qel.GameDefine.EMapType;
using static Qel.HudContext;

namespace Qel;

// What a tap on a row or its detail button opens. The popups send the warp requests; these only choose.
public partial class CUIDungeon
{
    public void OpenDungeonInfo(uint mapIndex)
    {
        if (!CGameTable.MapDataDungeonUI.IsKey(mapIndex))
            return;

        var row = CGameTable.MapDataDungeonUI.GetValue(mapIndex);
        // A null or empty drop list leads to the plain information popup.
        CUIDungeonInfoPopup? popup = row.Drop_Item_List is { Count: > 0 }
            ? m_UIDungeonDropItemPopup
            : m_UIDungeonInfoPopup;
        popup?.Open(mapIndex);
    }

    public void OpenDungeonEnter(uint mapIndex, bool lockState)
    {
        var map = CGameTable.MapData.GetValue(mapIndex);
        // A season dungeon is let past this check here; OpenSeasonDungeonEnter makes it for the
        // map that it is given.
        if (map.MapType != MT_SEASON_DUNGEON && IsCheckSameDungeon(mapIndex))
            return;

        if (DungeonListRules.LacksHonor(map))
            return;

        if (CGameTable.MapDataDungeon.IsKey(mapIndex) && CGameTable.MapData.IsKey(mapIndex))
        {
            OpenDungeonPopup(mapIndex, lockState, map);
            return;
        }

        // Reached only when MapDataDungeon or MapData lacks the map. The season popup also
        // receives this window, unlike the others.
        if (CMapHelper.IsSeasonDungeon(mapIndex))
            m_UISeasonDungeonEnterPopup?.Open(mapIndex, lockState, this);
        else
            m_UIDungeonEnterPopup?.Open(mapIndex, lockState);
    }

    public void OpenSeasonDungeonEnter(uint mapIndex, bool lockState)
    {
        if (!IsCheckSameDungeon(mapIndex))
            m_UIDungeonEnterPopup?.Open(mapIndex, lockState);
    }

    public bool IsCheckSameDungeon(uint mapIndex) => DungeonListRules.IsCheckSameDungeon(mapIndex);

    private void OpenDungeonPopup(uint mapIndex, bool lockState, CGameTable.SMapData map)
    {
        if (DungeonListRules.RefusesParty(map))
            return;

        // The type is taken from the MapDataDungeon row, while the checks before this used the
        // MapData row.
        switch (CGameTable.MapDataDungeon.GetValue(mapIndex).MapType)
        {
            case MT_TOWER_OF_CHALLENGE:
                Windows.OpenWindow(UI_UID.TowerOfChallenge);
                break;
            case MT_WORLDBOSS:
                m_UIWorldBossEnterPopup?.Open(mapIndex, lockState);
                break;
            case MT_COLOSSEUM_DUNGEON:
                m_UIDungeonEnterRankingPopup?.Open(mapIndex, lockState);
                break;
            default:
                m_UIDungeonEnterPopup?.Open(mapIndex, lockState);
                break;
        }
    }
}
