namespace Qel;

public partial class CNetData
{
    /// <summary>Items lost in failed enchants that can be restored.</summary>
    public List<CItemData> m_listRestoreItem = [];

    /// <summary>The item-making request in flight is for a limited make type (make types 8 and 9).</summary>
    public bool m_blItemLimitMake;

    /// <summary>Item-making limit counts.</summary>
    public List<SCountData> listCountData = [];

    /// <summary>The last single item-making limit count.</summary>
    public SCountData CountData = new();

    /// <summary>Automatic dissolve settings.</summary>
    public CAutoDissolveOption m_autoDissolveOpt = new();

    public void Clear_RestoreItem() => m_listRestoreItem.Clear();
}
