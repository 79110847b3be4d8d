namespace Qel;

/// <summary>One tower, gate or portal of the castle, as the battle HUD knows it.</summary>
public sealed class CUISiegeObjectInfo
{
    public uint m_nIndex;
    public uint m_nBatchIndex;
    public Vector3 m_vPosition;
    public Vector3 m_vForward;
    public float m_fRadius;
    public int m_nMaxHP;

    /// <summary>0 once its fall has been announced.</summary>
    public int m_nCurrHP;
    public int m_nGroupIndex;

    /// <summary>The 1-based place in its row: a gate's slot, or a tower's team.</summary>
    public int m_nGroupSibiling;

    /// <summary>Gates only: what keeps walkers out while the gate stands.</summary>
    public SceneObject? m_goGateBox;
}
