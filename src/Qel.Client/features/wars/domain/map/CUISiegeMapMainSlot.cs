namespace Qel;

/// <summary>A taxed castle's spot on the territory map, which makes the castle's marker when the map is made.</summary>
public sealed class CUISiegeMapMainSlot : Component
{
    private const string MarkerAsset = "UI/SiegeMapSlot";
    private static readonly Dictionary<int, CUISiegeMapSlot> s_dicSieges = [];

    public int m_nMapIndex;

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
        s_dicSieges[m_nMapIndex] = marker;
    }

    protected override void OnDestroy() => s_dicSieges.Remove(m_nMapIndex);
}
