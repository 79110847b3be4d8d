/*
 * Fills the dungeon window for the chosen tab. OnChangeCategoryTab is the callback handed to the
 * tabs: it records the tab, sets the caution texts and buttons, then makes a row for each dungeon
 * that DungeonListRules names and the player's level does not hide.
 */
using static Qel.CUIDungeon.ECategoryTab;
using static Qel.GameDefine.EMapType;
using static Qel.HudContext;

namespace Qel;

// The tabs and the rows that each of them lists.
public partial class CUIDungeon
{
    /// <summary>
    /// Localization keys of the two caution lines. A tab that is missing here still lists its rows,
    /// but SetHeader then leaves the texts and buttons as the previous tab set them.
    /// </summary>
    private static readonly Dictionary<ECategoryTab, (string First, string Second)> s_Cautions = new()
    {
        [Special] = ("Text_Dun_CategorySpecialCaution1", "Text_Dun_CategorySpecialCaution2"),
        [Special_2] = ("Text_Dun_CategorySpecial2Caution1", "Text_Dun_CategorySpecial2Caution2"),
        [Special_3] = ("Text_Dun_CategorySpecial3Caution1", "Text_Dun_CategorySpecial3Caution2"),
        [Special_4] = ("Text_Dun_CategorySpecial4Caution1", "Text_Dun_CategorySpecial4Caution2"),
        [Special_5] = ("Text_Dun_CategorySpecial5Caution1", "Text_Dun_CategorySpecial5Caution2"),
        [Event] = ("Text_Dun_CategoryEventCaution1", "Text_Dun_CategoryEventCaution2"),
    };

    public void OnChangeCategoryTab(ECategoryTab tab)
    {
        m_eCategoryTab = tab;
        SetHeader(tab);
        FillList(tab);
    }

    public bool IsMyClassDungeon(CGameTable.SMapDataDungeonUI row) => DungeonListRules.IsMyClassDungeon(row);

    public void CreateDungeonSlot(CGameTable.SMapDataDungeonUI row, CGameTable.SMapData map)
    {
        if (m_uiListView.AddObject().Get<CUIDungeonSlot>() is { } slot)
            slot.SetData(this, row, map);
    }

    private void SetUpTabs() =>
        m_CategoryTab = DungeonListRules.SetUpTabs(m_CategoryToggleGroup, this, OnChangeCategoryTab);

    private void SetHeader(ECategoryTab tab)
    {
        if (!s_Cautions.TryGetValue(tab, out var cautions))
            return;

        m_RefreshButton?.SetActive(false);
        m_DungeonRankingButton.SetActive(tab == Special_2);
        m_CategoryCautionText1.Text = CLocalization.GetValue(cautions.First);
        m_CategoryCautionText2.Text = CLocalization.GetValue(cautions.Second);
    }

    private void FillList(ECategoryTab tab)
    {
        int level = Data.GetMyPlayerLevel();
        m_uiListView.ReleaseAllObject();
        foreach (var row in DungeonListRules.RowsOf(tab))
        {
            var map = CGameTable.MapData.GetValue(row.Index);
            // At level 60 a map with a Level_Max of 50 is left out, unless it is a world boss or
            // the tower of challenge. At level 40 a map with a Level_Min of 50 is left out only if
            // it is of type MT_NANTUJANG_DUNGEON.
            if (!IsHiddenByLevel(map, level))
                CreateDungeonSlot(row, map);
        }

        // Returns to the start of the list, so that the scroll position of the previous tab does
        // not carry over.
        m_uiListView.SetPosition(0);
    }

    /// <summary>Too low a level hides only the fortress dungeons; the others are listed and locked.</summary>
    private static bool IsHiddenByLevel(CGameTable.SMapData map, int level) =>
        map.MapType != MT_WORLDBOSS
        && (
            (map.MapType != MT_TOWER_OF_CHALLENGE && map.Level_Max < level)
            || (map.MapType == MT_NANTUJANG_DUNGEON && level < map.Level_Min)
        );
}
