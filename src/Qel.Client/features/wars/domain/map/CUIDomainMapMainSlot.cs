namespace Qel;

/// <summary>A domain's spot on the territory map, which makes the domain's marker when the map is made.</summary>
public sealed class CUIDomainMapMainSlot : Component
{
    private const string MarkerAsset = "UI/DomainMapSlot";
    private static readonly Dictionary<int, CUIDomainMapSlot> s_dicDomains = [];

    public int m_nDomainIndex;

    private CUIDomainMapSlot? m_marker;

    /// <summary>The markers of every territory map that exists, by domain.</summary>
    public static IReadOnlyDictionary<int, CUIDomainMapSlot> DicDomains => s_dicDomains;

    protected override void OnCreate()
    {
        Node.Get<Image>()?.Enabled = false;
        var domains = CGameTable.MapDataDomain;
        bool isKnown =
            domains.IsKey((uint)m_nDomainIndex)
            && CGameTable.s_MapData.IsKey(domains.GetValue((uint)m_nDomainIndex).Index);
        if (!isKnown)
        {
            Node.SetActive(false);
            return;
        }

        var marker = CUIUtile.AddChild(Node, MarkerAsset)?.Get<CUIDomainMapSlot>();
        if (marker is null)
            return;

        marker.SetIndex(m_nDomainIndex);
        s_dicDomains[m_nDomainIndex] = m_marker = marker;
    }

    /// <summary>A newer map may have taken the place over; its marker stays.</summary>
    protected override void OnDestroy()
    {
        if (s_dicDomains.GetValueOrDefault(m_nDomainIndex) == m_marker)
            s_dicDomains.Remove(m_nDomainIndex);
    }
}
