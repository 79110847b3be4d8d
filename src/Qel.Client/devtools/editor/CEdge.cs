namespace Qel;

/// <summary>An edge seen from one triangle; the other side is -1 on a border.</summary>
public sealed class CEdge
{
    public int m_nVertexIndexA;
    public int m_nVertexIndexB;
    public int m_nOppositeTriangleIndex = -1;
    public Vector3 m_vCenter;
}
