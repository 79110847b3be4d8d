/*
 * Binds the shared filter check box to the card screens: it supplies the monster effect filter
 * table, the card mask and the row position, and has the collection window, if visible, sort
 * again.
 */
namespace Qel;

/// <summary>One check box of the card filter's effect options.</summary>
public sealed class CUIMonsterCollectSortSlot : CollectSortSlot<CMonsterCollectSortData>
{
    protected override CGameTable.CEffectFilterData Filters => CGameTable.MonsterEffectFilterData;

    protected override CollectSortMask Mask => CollectSortMask.Cards;

    protected override uint PositionOf(CMonsterCollectSortData row) => row.m_nIndex;

    protected override void Resort() =>
        ItemWindows.Visible<CUIItemCollect>(UI_UID.ItemCollection)?.MonsterCollectionSort();
}
