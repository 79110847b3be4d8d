namespace Qel;

/// <summary>A collection in the collection list.</summary>
public sealed class CPetCollectionData : CBaseScrollItem
{
    public uint m_nIndex;
    public CGameTable.SPetCollection m_TableData;
    public ToggleGroup? m_ToggleGroup;

    /// <summary>The first row of a build starts selected.</summary>
    public bool m_bSelectSlot;
    public bool m_bClearCollection;
}
