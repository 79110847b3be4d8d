namespace Qel;

/// <summary>A taxed castle's spot on the territory map, which makes the castle's marker when the map is made.</summary>
public sealed class CUISiegeMapMainSlot : Component
{
    private const string MarkerAsset = "UI/SiegeMapSlot";
    private static readonly Dictionary<int, CUISiegeMapSlot> s_dicSieges = [];

    public int m_nMapIndex;

    private CUISiegeMapSlot? m_marker;

    /// <summary>The markers of every territory map that exists, by castle map.</summary>
    public static IReadOnlyDictionary<int, CUISiegeMapSlot> DicSieges => s_dicSieges;

    protected override void OnCreate()
    {
        Node.Get<Image>()?.Enabled = false;
        var battles = CGameTable.MapDataBattle;
        bool isTaxed = battles.IsKey((uint)m_nMapIndex) && battles.GetValue((uint)m_nMapIndex).Siege_Tax;
        if (!isTaxed || !CGameTable.s_MapData.IsKey((uint)m_nMapIndex))
        {
            Node.SetActive(false);
            return;
        }

        var marker = CUIUtile.AddChild(Node, MarkerAsset)?.Get<CUISiegeMapSlot>();
        if (marker is null)
            return;

        marker.SetIndex(m_nMapIndex);
        s_dicSieges[m_nMapIndex] = m_marker = marker;
    }

    /// <summary>A newer map may have taken the place over; its marker stays.</summary>
    protected override void OnDestroy()
    {
        if (s_dicSieges.GetValueOrDefault(m_nMapIndex) == m_marker)
            s_dicSieges.Remove(m_nMapIndex);
    }
}
