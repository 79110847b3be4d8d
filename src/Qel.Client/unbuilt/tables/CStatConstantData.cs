namespace Qel;
partial class CGameTable { public partial class CStatConstantData : UnbuiltNodeDictionary<int, SStatConstantData>; }
partial class CGameTable { public partial struct SStatConstantData; }
