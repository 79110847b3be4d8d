using static Qel.GameDefine.EMapType;
using static Qel.HudContext;

namespace Qel;

// The fill of a row in the cross-world window, and the state of a chaos dungeon.
public partial class CUIDungeonSlot
{
    private const int NoLevelCap = 999;

    public void SetData(CUICrossWorldDungeon window, CGameTable.SMapDataDungeonUI row, CGameTable.SMapData map)
    {
        m_btnHelp?.SetActive(row.Guide_Key != "0");
        m_goLevel?.SetActive(row.Level_Icon > 0);
        m_nMapIndex = row.Index;
        SetButtonEvent(window);
        m_MapNameText.Text =
            map.MapType == MT_TOWER_OF_CHALLENGE ? CLocalization.GetValue("Text_TowerOfChallenge") : map.Name;
        // The description is a text already, which Format fills in as it stands; one that does not fit stays as it is.
        m_MapDesc.Text = map.MapType is MT_CROSSWORLD_TOWN or MT_CROSSWORLD_CHAOS
            ? CLocalization.Format(row.Dun_Desc, map.Level_Min, map.Level_Max)
            : row.Dun_Desc;
        SetBackground(row.Slot_Background_Image);
        m_LockOgj.SetActive(false);
        m_ServerStateText?.SetActive(false);
        SetAlignmentImg(IsChaosOnly(map));
        SetWarpCost(row.Warp_Index, withItemFare: true);
        LockOutsideLevels(map);
        LockClosedContent(map);
        m_bLock = m_LockOgj.IsActive;
        SetOccupyWar(row);
        UpdateMapLimitList();
        SetMarks(row, map, withLevelMark: false);
    }

    public void SetButtonEvent(CUICrossWorldDungeon window)
    {
        m_SlotButton.Clicked.Set(() => window.OpenDungeonEnter(m_nMapIndex, m_bLock));
        m_DetailInfoButton.Clicked.Set(() => window.OpenDungeonInfo(m_nMapIndex));
        m_btnHelp?.Clicked.Set(() => window.OpenDungeonHelp(m_nMapIndex));
    }

    /// <summary>Whether a chaos dungeon is open and how full it is. The row's lock flag keeps what the fill gave it.</summary>
    public void SetInfoChaosCrossDungeon(CNetData.StCrossWorldDungeonInfoCLI info)
    {
        var map = CGameTable.MapData.GetValue(m_nMapIndex);
        m_LimitPeople?.SetActive(true);
        m_txtLimitPeople?.Text = $"{info.m_nUserCnt} / {map.Player_Max}";
        if (!info.m_bIsOpen)
        {
            Lock(CLocalization.GetValue("Text_CrossWorldDungeonNotOpen"));
            return;
        }

        m_LockOgj.SetActive(false);
        LockOutsideLevels(map);
    }

    /// <summary>A highest level of 999 means none.</summary>
    private void LockOutsideLevels(CGameTable.SMapData map)
    {
        int level = Data.GetMyPlayerLevel();
        var (lowest, highest) = (map.Level_Min, map.Level_Max);
        if (lowest > 1 && highest == NoLevelCap)
        {
            if (level < lowest)
                Lock(CLocalization.Format("Text_DungeonMinLevel", lowest));
        }
        else if (lowest == 1 && highest != NoLevelCap)
        {
            if (level > highest)
                Lock(CLocalization.Format("Text_DungeonMaxLevel", highest));
        }
        else if (level < lowest || level > highest)
            Lock(CLocalization.Format("Text_DungeonMinMaxLevel", lowest, highest));
    }
}
