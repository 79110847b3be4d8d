namespace Qel;
partial class CGameTable { public partial class CSeasonpassAchieve : UnbuiltLoadDictionary<uint, SSeasonpassAchieve>; }
partial class CGameTable { public partial struct SSeasonpassAchieve; }
