namespace Qel;

/// <summary>A row of the restore popup.</summary>
public sealed class CRestoreItemData(CNetData.CItemData item) : CBaseScrollItem
{
    public CNetData.CItemData m_CItemData { get; } = item;
}
