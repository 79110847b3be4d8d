namespace Qel;

/// <summary>What a server needs to keep a batch of creatures in the map.</summary>
public abstract class SpawnProperties : BatchProperties
{
    public uint m_nDBIndex;
    public bool m_blMapObject;
    public uint m_nShowType;
    public MonsterZoneType m_nSpawnType;
    public bool m_blRespawn;
    public float m_fRespawnMinTime;
    public float m_fRespawnMaxTime;
    public List<CMonsterZoneListInfo> m_listMonsterZone = [];
}
