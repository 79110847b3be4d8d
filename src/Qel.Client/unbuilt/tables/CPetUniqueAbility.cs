namespace Qel;
partial class CGameTable { public partial class CPetUniqueAbility : UnbuiltLoadDictionary<uint, SPetUniqueAbility>; }
partial class CGameTable { public partial struct SPetUniqueAbility; }
partial class CGameTable { partial struct SPetUniqueAbility { public int BuffType => 0; } }
