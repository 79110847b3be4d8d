namespace Qel;

partial class CNetData { public partial class CMonsterCollectionData; }
partial class CNetData { public bool ItemCollectBuff() => false; }
partial class CNetData { public bool MonsterCollectBuff() => false; }
