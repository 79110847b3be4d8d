namespace Qel;
partial class CGameTable { public partial class CPetData : UnbuiltNodeDictionary<uint, SPetData>; }
partial class CGameTable { public partial struct SPetData; }
partial class CGameTable { partial struct SPetData { public readonly string GetBallonData(int level) => ""; } }
partial class CGameTable { partial struct SPetData { public uint Index; } }
partial class CGameTable { partial struct SPetData { public string Name; } }
partial class CGameTable { partial struct SPetData { public string ResPatch; } }
partial class CGameTable { partial struct SPetData { public string ResPatchHP; } }
partial class CGameTable { partial struct SPetData { public EPatGrade Grade; } }
