namespace Qel;

/// <summary>One effect option of the item filter, by its row of the effect filter table.</summary>
public sealed class CItemCollectSortData : CBaseScrollItem
{
    public uint m_nIndex;
}
