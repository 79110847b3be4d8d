using static Qel.CUIDungeon.ECategoryTab;
using static Qel.GameDefine.EMapType;
using static Qel.HudContext;

namespace Qel;

/// <summary>What the dungeon window and the cross-world window both do: tabs, the rows of a tab, and the refusals of entry.</summary>
internal static class DungeonListRules
{
    /// <summary>The tabs under the group: the first is on, and each one switched on shows its category, the first at once.</summary>
    public static UIToggle[] SetUpTabs(ToggleGroup group, Component owner, Action<CUIDungeon.ECategoryTab> show)
    {
        UIToggle[] tabs = [.. group.Node.FindAllBelow<UIToggle>(includeInactive: true)];
        for (int i = 0; i < tabs.Length; i++)
        {
            UIToggle tab = tabs[i];
            var category = (CUIDungeon.ECategoryTab)tab.GroupViewID;
            if (category == Event)
                tab.SetActive(CGameTable.MapDataDungeonUI.m_bIsInEventDungeon);
            if (category == None)
                Log.Error($"CUIGroupWindow GroupViewID == 0 {tab.Name}");

            tab.SetSilently(i == 0);
            tab.Observe().Where(isOn => isOn).Subscribe(_ => show(category)).EndWith(owner);
        }

        return tabs;
    }

    /// <summary>
    /// The rows of a category in table order. Rows that share a class group are one dungeon's variants for each
    /// class: the first that admits the player's class stands for the group.
    /// </summary>
    public static IEnumerable<CGameTable.SMapDataDungeonUI> RowsOf(CUIDungeon.ECategoryTab tab)
    {
        var candidates = CGameTable.MapDataDungeonUI.DicContainer.Values.Where(row => row.UI_Category_Tab == tab);
        foreach (var variants in candidates.GroupBy(row => row.Class_Map_Group).ToList())
        {
            CGameTable.SMapDataDungeonUI[] taken = [.. variants.Where(IsMyClassDungeon).Take(1)];
            Log.Info($"class grouping map index: {(taken.Length == 0 ? 0 : taken[0].Index)}");
            if (taken.Length > 0)
                yield return taken[0];
        }
    }

    /// <summary>The map admits the player's class: every class when it names none.</summary>
    public static bool IsMyClassDungeon(CGameTable.SMapDataDungeonUI row)
    {
        if (!CGameTable.MapData.IsKey(row.Index))
            return false;

        var map = CGameTable.MapData.GetValue(row.Index);
        if (map.Map_Entrance_Class == EUseClass.UC_COMMON)
            return true;

        EUseClass mine = CMapHelper.ToUseClass(Data.GetMyPlayerClass());
        return mine != EUseClass.UC_COMMON && map.Map_Entrance_Class.HasFlag(mine);
    }

    /// <summary>True, after telling the player, when the map cannot be entered from where the player stands.</summary>
    public static bool IsCheckSameDungeon(uint mapIndex)
    {
        bool same = mapIndex == Net.MapID || (Map is { } manager && AreBothTowers(manager.MapID, mapIndex));
        if (same)
            NoticeLog("msg_not_join_equal_map");
        return same;
    }

    public static bool IsTower(uint mapIndex) =>
        CGameTable.MapDataDungeon.IsKey(mapIndex)
        && CGameTable.MapDataDungeon.GetValue(mapIndex).MapType == MT_TOWER_OF_CHALLENGE;

    /// <summary>True, after a message box, when the player lacks the honour coins that the map asks.</summary>
    public static bool LacksHonor(CGameTable.SMapData map)
    {
        if (Data.m_PropertyData.HonorCoin >= map.HonorMin)
            return false;

        CMessageBox.Show(CLocalization.GetValue("msg_failed_dungeon_enter_not_enough_honor"));
        return true;
    }

    /// <summary>True, after a message box, when a map that hides who is who would take in a party.</summary>
    public static bool RefusesParty(CGameTable.SMapData map)
    {
        if (map.Player_Info_Check != 1 || PartyHud is not { } party || !(party.IsParty() || party.IsJoinPanelShown))
            return false;

        CMessageBox.Show(CLocalization.GetValue("msg_not_join_party"));
        return true;
    }

    private static bool AreBothTowers(uint current, uint wanted) => IsTower(current) && IsTower(wanted);
}
