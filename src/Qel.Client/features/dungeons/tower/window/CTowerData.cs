namespace Qel;

/// <summary>One row of the tower window's list: a floor, or one of the two end rows above and below them.</summary>
public sealed class CTowerData : CBaseScrollItem
{
    public uint m_nIndex;
    public bool m_bSelectSlot;
    public bool m_bClearCollection;
}
