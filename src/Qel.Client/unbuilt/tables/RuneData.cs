namespace Qel;
partial class CGameTable { public partial class RuneData : UnbuiltNodeDictionary<uint, SRuneData>; }
partial class CGameTable { public partial struct SRuneData; }
partial class CGameTable { partial struct SRuneData { public int EffectID; } }
