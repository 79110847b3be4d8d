namespace Qel;

/// <summary>One effect option of the card filter, by its row of the card effect filter table.</summary>
public sealed class CMonsterCollectSortData : CBaseScrollItem
{
    public uint m_nIndex;
}
