/*
 * Fills the location list for the monster, dissolve, shop and box tabs. Each tab starts with
 * BeginTab, which marks it and hides the old rows, takes its rows from NewRow, and finishes with
 * EndTab, which shows the empty note for zero rows and scrolls to a row by index. The count passed
 * to EndTab must therefore match the rows really added. Links arrive sorted by level, and the rows
 * keep that order within a tab's loop.
 */
using static Qel.CGameTable;

namespace Qel;

// The four tabs that list sources: monsters and maps, dissolving, buying and boxes.
public sealed partial class CUIItemMakeLocationPopup
{
    /// <summary>
    /// Starting distance in the search for the nearest monster. Only a smaller distance wins, so a
    /// monster 99 or more levels away is not focused.
    /// </summary>
    private const int LevelFar = 99;

    public void SetLocations_Monster()
    {
        BeginTab(m_btnInfoMonsterSelect);
        int rows = 0;
        int focus = NoFocus;
        int nearest = LevelFar;
        int myLevel = CNetData.s_Instance.GetMyPlayerLevel();
        foreach (var link in Links)
        {
            switch (link.Sign_Type)
            {
                case 1:
                    NewRow().SetSlot_Monster(link.Level_Check, "Text_AllMonsters", "Text_AllArea", true);
                    break;
                case 2:
                    NewRow().SetSlot_Monster(link.Level_Check, "Text_AppliedMonsters", "Text_AppliedArea", true);
                    break;
                // Both table rows must exist, because the row shows their names. A link that fails
                // this falls to the default case, whose continue also passes over the rows++
                // below.
                case 0 when s_MonsterData.IsKey(link.Drop_Monster) && s_MapData.IsKey(link.Batch_Map_ID):
                    NewRow().SetSlot_Monster(link);
                    int distance = Math.Abs(link.Level_Check - myLevel);
                    // The test is strict, so on a tie the earlier row stays: at level 20, monsters
                    // of level 18 and 22 focus the one at 18. The counter is not raised yet, so it
                    // is this row's index.
                    if (distance < nearest)
                        (nearest, focus) = (distance, rows);
                    break;
                default:
                    continue;
            }
            rows++;
        }

        // SetTargetItem enables this button by Sign_Type alone; here it is settled by the rows
        // that could be shown.
        m_btnInfoMonster.Interactable = rows > 0;
        m_btnInfoMonsterSelect.SetActive(rows > 0);
        EndTab(rows, focus);
    }

    public void SetLocations_Disslove()
    {
        BeginTab(m_btnInfoDissolveSelect);
        var sources = Sources(Links.Where(link => link.Dissolve_Check), link =>
            new(link.Dissolve_ITEM_ID, link.Dissolve_LocalName_Key)
        );
        foreach (var source in sources)
            NewRow().SetSlot_Dissolve(source.ItemID, source.LocalNameKey);
        // Focuses the last row. With no sources, 0 - 1 gives -1, which is NoFocus, so nothing
        // scrolls.
        EndTab(sources.Count, sources.Count - 1);
    }

    public void SetLocations_Box()
    {
        BeginTab(m_btnInfoBoxSelect);
        var sources = Sources(Links.Where(link => link.Box_Check), link =>
            new((uint)link.Box_ItemID, link.Box_LocalName_Key)
        );
        foreach (var source in sources)
            NewRow().SetSlot_Box(source.ItemID, source.LocalNameKey);
        EndTab(sources.Count, sources.Count - 1);
    }

    public void SetLocations_Shop()
    {
        BeginTab(m_btnInfoBuySelect);
        int rows = 0;
        if (IsAuctionable)
        {
            NewRow().SetSlot_Shop(CUIItemMakeLocationPopupSlot.AuctionRow, 0, m_nItemIndex);
            rows++;
        }

        var sold = Links.Where(link => link.Shop_Check).ToList();
        // Several links may name the same store, so each id is kept once; ids of 0 or less are
        // left out.
        var storeIds = sold.Select(link => link.Shop_Store_ID).Where(id => id > 0).Distinct().ToList();
        var npcStoreIds = sold.Select(link => link.Shop_NPC_Store_ID).Where(id => id > 0).Distinct().ToList();
        foreach (int store in storeIds)
            NewRow().SetSlot_Shop(CUIItemMakeLocationPopupSlot.StoreRow, (uint)store, m_nItemIndex);
        foreach (int store in npcStoreIds)
            NewRow().SetSlot_Shop(CUIItemMakeLocationPopupSlot.NpcShopRow, (uint)store, m_nItemIndex);

        int shopRows = storeIds.Count + npcStoreIds.Count;
        rows += shopRows;
        // With the auction row and two shops, rows is 3 and the focus is index 2, the last one. An
        // auction row alone is not scrolled to.
        EndTab(rows, shopRows > 0 ? rows - 1 : NoFocus);
    }

    /// <summary>A source is listed once: the same item, or for a source that is no item, the same name.</summary>
    private static List<TargetItemGetLink> Sources(
        IEnumerable<SItemGetLink> links,
        Func<SItemGetLink, TargetItemGetLink> sourceOf
    )
    {
        List<TargetItemGetLink> sources = [];
        foreach (var source in links.Select(sourceOf))
        {
            // The source already kept decides what is compared: its id, or its name key if the id
            // is 0. The first of equal sources stays, so the order by level holds.
            bool seen = sources.Exists(each =>
                each.ItemID != 0 ? each.ItemID == source.ItemID : each.LocalNameKey == source.LocalNameKey
            );
            if (!seen)
                sources.Add(source);
        }
        return sources;
    }

    /// <summary>A row's source item is shown in this popup, with the way back to the first item.</summary>
    public void FollowSource(uint item)
    {
        // Id 0 belongs to a source that is no item, so there is nothing to move on to.
        if (item != 0)
            SetTargetItem(item, 0);
    }
}
