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
