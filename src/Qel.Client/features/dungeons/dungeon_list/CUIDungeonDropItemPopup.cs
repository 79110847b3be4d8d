/*
 * Shows which items a dungeon can drop, by filling its own item list with one row per known entry
 * of the map's drop list. It then hands over to the base popup, which adds the zone, alignment and
 * reward rows and shows the window.
 */
namespace Qel;

/// <summary>The information popup with the items that the dungeon can drop.</summary>
public sealed class CUIDungeonDropItemPopup : CUIDungeonInfoPopup
{
    public CUIListView m_ItemListView;

    public override void Open(uint mapIndex)
    {
        UIInitial();
        m_ItemListView.ReleaseAllObject();
        var row = CGameTable.MapDataDungeonUI.RowOrEmpty(mapIndex);
        foreach (uint itemIndex in row.Drop_Item_List ?? [])
            AddItem(itemIndex);

        m_ItemListView.SetPosition(1);
        base.Open(mapIndex);
    }

    private void AddItem(uint itemIndex)
    {
        // An index that the item table lacks is skipped before a row is added, so it leaves no
        // blank row.
        if (CGameTable.ItemData.Find(itemIndex) is not { } item)
            return;

        SceneObject added = m_ItemListView.AddObject();
        CUISlotBase.CreateBase(added.Descendant("Item"), itemIndex, 0, 0, false);
        added.Descendant("Text")?.Get<Label>()?.Text = item.Name;
    }
}
