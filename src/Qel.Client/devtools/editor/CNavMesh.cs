namespace Qel;

/// <summary>A map's walkable triangles, their edges and which triangle lies across each edge.</summary>
public sealed class CNavMesh
{
    public uint m_nMapID;
    public List<CPolygon> m_listPolygon = [];
    public List<CEdge> m_listEdge = [];
    public List<Vector3> m_listVertex = [];
}

public sealed class CPolygon
{
    public List<int> m_listVertexIndex = [];
    public Vector3 m_vCenter;
    public List<int> m_listEdgeIndex = [];
}

/// <summary>An edge seen from one triangle; the other side is -1 on a border.</summary>
public sealed class CEdge
{
    public int m_nVertexIndexA;
    public int m_nVertexIndexB;
    public int m_nOppositeTriangleIndex = -1;
    public Vector3 m_vCenter;
}
