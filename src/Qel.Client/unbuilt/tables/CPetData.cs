namespace Qel;
partial class CGameTable { public partial class CPetData : UnbuiltNodeDictionary<uint, SPetData>; }
partial class CGameTable { public partial struct SPetData; }
partial class CGameTable { partial struct SPetData { public readonly string GetBallonData(int level) => ""; } }
