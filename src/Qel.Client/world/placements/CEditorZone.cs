namespace Qel;

/// <summary>A named part of a map. The map's grid says which cells belong to it.</summary>
public sealed class CEditorZone : CEditorObjectBase
{
    public bool m_blCellZone;
    public int m_nZoneDepth;
    public int m_nCellValue;
    public string m_strMask = "";
    public uint m_nMonsterBatchIndex;
    public EZoneType m_eZoneType;
    public List<SceneObject> m_listPoint = [];
    public List<Vector3> m_listVertex = [];
    public List<int> m_listTriangle = [];
    public bool m_blAddPointDone;
    public CZoneProperties m_zoneProperties = new();
    public string m_strZoneName = "";

    public int CellValue => m_nCellValue;

    public string MaskString => m_strMask;

    public string ZoneName
    {
        get
        {
            if (m_strZoneName.Length == 0)
                m_strZoneName = CGameTable.s_LocalName.GetValue(m_zoneProperties.m_strZoneName);
            return m_strZoneName;
        }
    }

    /// <summary>A zone goes by the name that its banner shows as the hero walks in.</summary>
    public override string DisplayName => ZoneName;
}
