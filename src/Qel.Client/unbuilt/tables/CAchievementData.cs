namespace Qel;
partial class CGameTable { public partial class CAchievementData : UnbuiltNodeDictionary<uint, SAchievementData>; }
partial class CGameTable { public partial struct SAchievementData; }
