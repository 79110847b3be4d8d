namespace Qel;

partial class CNetData { public partial class CTowerOfChallengeClearInfo; }
partial class CNetData { public partial class CColosseumUseInfo; }
partial class CNetData { public partial class CColosseumRank; }
partial class CNetData { partial class CColosseumRank { public void Init() { } } }
partial class CNetData { public partial class CStyleDungeonData; }
partial class CNetData { partial class CStyleDungeonData { public void Clear() { } } }
partial class CNetData { public partial class CWorldBoss; }
partial class CNetData { partial class CWorldBoss { public void Clear() { } } }
partial class CNetData { partial class CWorldBoss { public void AddDamage(uint uid, int damage) { } } }
partial class CNetData { public void DeathTower_RareMonsterDead() { } }
partial class CNetData { partial class CStyleDungeonData { public long m_lMyStyleDungeonStopTime; } }
partial class CNetData { public partial class CColosseumUseInfo { public long m_tStartTime; } }
partial class CNetData { public partial class CColosseumUseInfo { public int m_nEnterableTime; } }
partial class CNetData { public partial class CColosseumUseInfo { public long EnterableTime => m_tStartTime + m_nEnterableTime; } }
partial class CNetData { public partial class CColosseumUseInfo { public uint[] m_nMapIndex = []; } }
partial class CNetData { public partial class CWorldBoss { public ReactiveProperty<EWorldBossState> m_eState = new(); } }
partial class CNetData { public partial class CWorldBoss { public int m_nWorldBossMapIndex; } }
partial class CNetData { public partial class CWorldBoss { public CWorldBossProgress m_worldBossProgress = new(); } }
partial class CNetData { public partial class CWorldBoss { public CWorldBossTime m_WorldBossTime_Open = new(); } }
partial class CNetData { public partial class CWorldBoss { public CWorldBossTime m_WorldBossTime = new(); } }
partial class CNetData { public partial class CWorldBossProgress { public EWorldBossProgress m_worldBossProgress { get; set; } } }
partial class CNetData { public partial class CWorldBossTime { public DateTime tEventEndTime; } }
