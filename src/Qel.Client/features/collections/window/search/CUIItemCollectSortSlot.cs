/*
 * Ties the shared check-box slot to the item effect filter table and the item mask, so a click
 * re-sorts the item collection window only while it is visible.
 */
namespace Qel;

/// <summary>One check box of the item filter's effect options.</summary>
public sealed class CUIItemCollectSortSlot : CollectSortSlot<CItemCollectSortData>
{
    protected override CGameTable.CEffectFilterData Filters => CGameTable.ItemEffectFilterData;

    protected override CollectSortMask Mask => CollectSortMask.Items;

    protected override uint PositionOf(CItemCollectSortData row) => row.m_nIndex;

    protected override void Resort() =>
        ItemWindows.Visible<CUIItemCollect>(UI_UID.ItemCollection)?.SetItemCollectionSort();
}
