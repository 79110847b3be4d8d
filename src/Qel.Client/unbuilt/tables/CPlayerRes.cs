namespace Qel;
partial class CGameTable { public partial class CPlayerRes : UnbuiltLoadDictionary<int, Dictionary<int, Dictionary<int, SPlayerRes>>>; }
partial class CGameTable { public partial class SPlayerRes; }
