namespace Qel;

/// <summary>How many creatures of a batch live in one monster zone.</summary>
public sealed class CMonsterZoneListInfo
{
    public uint m_nMonsterZoneIndex;
    public int m_nSpawnCount;
}
