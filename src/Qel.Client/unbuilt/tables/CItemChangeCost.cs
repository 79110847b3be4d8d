namespace Qel;
partial class CGameTable { public partial class CItemChangeCost : UnbuiltNodeDictionary<int, SItemChangeCost>; }
partial class CGameTable { public partial struct SItemChangeCost; }
