namespace Qel;
partial class CGameTable { public partial class CMissionData : UnbuiltNodeDictionary<uint, SMissionData>; }
partial class CGameTable { public partial struct SMissionData; }
