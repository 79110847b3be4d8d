namespace Qel;
partial class CGameTable { public partial class CEffectData : UnbuiltNodeDictionary<uint, SEffectData>; }
partial class CGameTable { public partial struct SEffectData; }
