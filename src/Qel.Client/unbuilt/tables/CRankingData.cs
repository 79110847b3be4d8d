namespace Qel;
partial class CGameTable { public partial class CRankingData : UnbuiltLoadDictionary<uint, SRankingInfo>; }
partial class CGameTable { public partial struct SRankingInfo; }
