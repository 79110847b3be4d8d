namespace Qel;
partial class CGameTable { public partial class CRouletteData : UnbuiltNodeDictionary<uint, SRouletteData?>; }
partial class CGameTable { public partial class SRouletteData; }
