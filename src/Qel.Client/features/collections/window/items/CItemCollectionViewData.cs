namespace Qel;

/// <summary>One row of the collection list.</summary>
public sealed class CItemCollectionViewData : CBaseScrollItem
{
    public CUIItemCollectView.ItemData _ItemData = new();
    public int _ScrollIdx;
    public CUIScrollViewBaseUint? _scrollViewGrid;
    public ToggleGroup? _ToggleGroup;
}
