namespace Qel;
partial class CGameTable { public partial class CTalkData : UnbuiltNodeDictionary<uint, STalkData>; }
partial class CGameTable { public partial struct STalkData; }
partial class CGameTable { partial struct STalkData { public string Script; } }
partial class CGameTable { partial struct STalkData { public uint UI_Type; } }
partial class CGameTable { partial struct STalkData { public string Voice_Link; } }
partial class CGameTable { partial struct STalkData { public int Rate; } }
