namespace Qel;
partial class CGameTable { public partial class CPlayerRes : UnbuiltLoadDictionary<int, Dictionary<int, Dictionary<int, SPlayerRes>>>; }
partial class CGameTable { public partial class SPlayerRes; }
partial class CGameTable { partial class CPlayerRes { public int GetPartCount(EPlayerClass playerClass, EPlayerPart part) => 0; } }
