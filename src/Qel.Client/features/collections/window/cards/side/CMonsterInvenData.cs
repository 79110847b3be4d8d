namespace Qel;

/// <summary>One card stack of the strip, with how many of its cards are still free to pick.</summary>
public sealed class CMonsterInvenData : CBaseScrollItem
{
    public ulong m_ItemUid;
    public uint m_ItemIdx;
    public int m_nItmeCnt;
    public bool m_LockItem;
    public ToggleGroup? m_ToggleGroup;
    public int m_ScrollIdx;
}
