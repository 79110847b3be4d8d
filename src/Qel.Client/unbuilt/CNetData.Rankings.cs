namespace Qel;

partial class CNetData { public partial class CCharRankData; }
partial class CNetData { public partial class CCharWorldRankData; }
partial class CNetData { public partial class CGuildWorldRankData; }
partial class CNetData { public int GetRankerPlayer(uint id) => 0; }
partial class CNetData { public int GetPowerPlayer(EPlayerClass playerClass, uint id) => 0; }
