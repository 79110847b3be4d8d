namespace Qel;
partial class CGameTable { public partial class CNpcActionData : UnbuiltNodeDictionary<uint, SNpcActionData>; }
partial class CGameTable { public partial struct SNpcActionData; }
