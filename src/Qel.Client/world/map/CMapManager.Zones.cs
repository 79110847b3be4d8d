/*
 * Tells which zone a position on the map lies in and when the player has crossed into another. A
 * position becomes a cell, the cell gives a zone index from m_listZoneData, and ZoneOf turns that
 * index into the zone's properties. TakeMapRow calls IndexZones, and until that has filled
 * m_dicZoneData, ZoneOf finds nothing. IsSaftyZone and IsZoneTypeChange each remember their last
 * index in a field of their own, so asking one does not upset the other.
 */
namespace Qel;

public sealed partial class CMapManager
{
    private const uint NoZoneYet = uint.MaxValue;

    [Transient]
    public readonly Dictionary<uint, CZoneProperties> m_dicZoneData = [];
    public uint m_nLastZoneIndex;
    public uint m_nLastZoneTypeIndex = NoZoneYet;
    public bool m_blLastZoneSafty;
    public EZoneType m_eLastZoneType;
    public string m_strLastZoneName = "";

    public Dictionary<uint, CZoneProperties> DicZoneData => m_dicZoneData;

    private bool IsSafeByDefault => (EZoneType)m_sMapData.Zone_Type == EZoneType.ZT_SAFTY;

    /// <summary>Also forgets the last zone's name, so that the next named zone is announced.</summary>
    public uint GetZoneIndex(Vector3 _vPos)
    {
        m_strLastZoneName = "";
        var cell = GetCellIndex(_vPos);
        return cell < 1 ? 0 : m_listZoneData.ElementAtOrDefault(cell);
    }

    /// <summary>The local-name key of the zone at a position, or an empty text.</summary>
    public string GetZoneName(Vector3 _vPos) => ZoneOf(GetCellIndex(_vPos))?.m_strZoneName ?? "";

    public bool IsSaftyZone(Vector3 _vPos)
    {
        var cell = GetCellIndex(_vPos);
        // Where no zone lies, the map's own type decides, and the remembered index and safety stay
        // as they were.
        if (ZoneOf(cell) is not { } zone)
            return IsSafeByDefault;

        m_nLastZoneIndex = m_listZoneData[cell];
        m_blLastZoneSafty =
            zone.m_eZoneType == EZoneType.ZT_NONE ? IsSafeByDefault : zone.m_eZoneType == EZoneType.ZT_SAFTY;
        return m_blLastZoneSafty;
    }

    /// <summary>Whether the walking player has come into a zone of another type or name than the last.</summary>
    public bool IsZoneTypeChange(Vector3 _vPosition, out EZoneType _eZoneType, out string _strZoneName)
    {
        (_eZoneType, _strZoneName) = (m_eLastZoneType, m_strLastZoneName);
        var cell = GetCellIndex(_vPosition);
        // While the index stays the same nothing is looked up, and the out values repeat the last
        // type and name.
        if (!Covers(m_listZoneData, cell) || m_listZoneData[cell] == m_nLastZoneTypeIndex)
            return false;

        var isFirst = m_nLastZoneTypeIndex == NoZoneYet;
        m_nLastZoneTypeIndex = m_listZoneData[cell];
        var zone = ZoneOf(cell);
        // On the first call a place without a zone keeps the last type; later it counts as
        // ZT_NONE, so that leaving a zone is a change too.
        _eZoneType = zone?.m_eZoneType ?? (isFirst ? m_eLastZoneType : EZoneType.ZT_NONE);
        _strZoneName = zone is { m_strZoneName.Length: > 0 } ? CGameTable.s_LocalName.GetValue(zone.m_strZoneName) : "";
        if (isFirst && _strZoneName.Length == 0)
            _strZoneName = m_sMapData.Name;

        if (CQuestManager.HasInstance)
            CQuestManager.s_Instance.GetQuestMoveRegion();
        // Two zones may differ in index yet share type and name. The quests above are told of such
        // a step, but the caller is not.
        if (_eZoneType == m_eLastZoneType && _strZoneName == m_strLastZoneName)
            return false;

        (m_eLastZoneType, m_strLastZoneName) = (_eZoneType, _strZoneName);
        return true;
    }

    private CZoneProperties? ZoneOf(int cell) =>
        Covers(m_listZoneData, cell) ? m_dicZoneData.GetValueOrDefault(m_listZoneData[cell]) : null;

    private void IndexZones()
    {
        // The grid repeats an index for each cell of a zone, so each is looked up once. An index
        // without a zone gets no entry.
        foreach (var index in m_listZoneData.Distinct())
        {
            if (FindZone(index) is { } zone)
                m_dicZoneData.TryAdd(index, zone.m_zoneProperties);
        }
    }
}
