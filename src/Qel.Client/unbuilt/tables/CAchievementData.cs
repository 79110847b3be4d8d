namespace Qel;
partial class CGameTable { public partial class CAchievementData : UnbuiltNodeDictionary<uint, SAchievementData>; }
partial class CGameTable { public partial struct SAchievementData; }
partial class CGameTable { partial struct SAchievementData { public int Group; } }
partial class CGameTable { partial struct SAchievementData { public int Step; } }
partial class CGameTable { partial struct SAchievementData { public long TargetCount; } }
partial class CGameTable { partial struct SAchievementData { public string InfoText; } }
