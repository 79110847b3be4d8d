namespace Qel;
partial class CGameTable { public partial class CRankingData : UnbuiltLoadDictionary<uint, SRankingInfo>; }
partial class CGameTable { public partial struct SRankingInfo; }
partial class CGameTable { partial class CRankingData { public string GetRankingEffect(int rank) => ""; } }
partial class CGameTable { partial class CRankingData { public string GetPowerEffect(EPlayerClass playerClass, int rank) => ""; } }
partial class CGameTable { partial class CRankingData { public string GetRankingMedalIcon(int rank) => ""; } }
