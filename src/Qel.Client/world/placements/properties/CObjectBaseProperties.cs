namespace Qel;

/// <summary>What every placement says of itself.</summary>
public sealed class CObjectBaseProperties
{
    public uint m_nIndex;

    /// <summary>The key of the display name in the local-name table.</summary>
    public string m_strBatchName = "";
    public Vector3 m_vPosition;
    public List<Vector3> m_listSubPositions = [];
    public Vector3 m_vRotation;
    public EObjectBaseType m_eObjectType;
    public string m_strResourceName = "";
    public Vector2 m_vSize;
    public int m_nShape;
    public List<uint> m_listObstacleCellIndex = [];
    public Vector3 m_vColliderCenter;
    public Vector3 m_vColliderSize;
}
