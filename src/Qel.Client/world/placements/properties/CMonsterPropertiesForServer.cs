namespace Qel;

/// <summary>A monster batch in the form that is exported for a server.</summary>
public sealed class CMonsterPropertiesForServer : SpawnProperties
{
    public uint m_nSummonType;
    public int m_nAlignmentAddpoint;
    public uint m_nDropIndex;
}
