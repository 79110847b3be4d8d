namespace Qel;

/// <summary>A polygon of the navigation mesh: its corners, centre and edges.</summary>
public sealed class CPolygon
{
    public List<int> m_listVertexIndex = [];
    public Vector3 m_vCenter;
    public List<int> m_listEdgeIndex = [];
}
