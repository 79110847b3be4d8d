namespace Qel;

/// <summary>A piece of ground on which monsters live.</summary>
public sealed class CMonsterZoneProperties : BatchProperties
{
    public int m_nRadius;
    public Vector3 m_vSafePosition;
}
