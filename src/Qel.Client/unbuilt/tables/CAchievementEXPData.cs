namespace Qel;
partial class CGameTable { public partial class CAchievementEXPData : UnbuiltNodeDictionary<int, List<SAchievementEXPData>?>; }
partial class CGameTable { public partial class SAchievementEXPData; }
partial class CGameTable { public partial class SAchievementEXPData { public int Accumulate_EXP; } }
