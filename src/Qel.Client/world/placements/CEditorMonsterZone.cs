namespace Qel;

/// <summary>A rectangle or circle of ground on which monsters live.</summary>
public sealed class CEditorMonsterZone : CEditorObjectBase
{
    public CMonsterZoneProperties m_monsterZoneProperties = new();
    public bool m_blRect;

    /// <summary>A rectangle's half extents, or in x a circle's diameter.</summary>
    public Vector2 m_vSize = new(10f, 10f);

    public List<Vector3> GetSubPositions() => m_baseProperties.m_listSubPositions;

    /// <summary>How far the zone reaches from its centre.</summary>
    public float Reach => m_blRect ? m_vSize.Length() : m_vSize.X / 2f;

    public bool Contains(Vector3 position)
    {
        var offset = Vector2.Abs((GetPosition() - position).XZ);
        return m_blRect ? offset.X <= m_vSize.X && offset.Y <= m_vSize.Y : offset.Length() <= m_vSize.X / 2f;
    }
}
