namespace Qel;

partial class CNetData { public partial class CCharRankData; }
partial class CNetData { public partial class CSeasonAchieveRankData; }
partial class CNetData { public partial class CCharWorldRankData; }
partial class CNetData { public partial class CGuildWorldRankData; }
