namespace Qel;

/// <summary>A map's walkable triangles, their edges and which triangle lies across each edge.</summary>
public sealed class CNavMesh
{
    public uint m_nMapID;
    public List<CPolygon> m_listPolygon = [];
    public List<CEdge> m_listEdge = [];
    public List<Vector3> m_listVertex = [];
}
