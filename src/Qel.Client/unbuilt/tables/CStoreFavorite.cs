namespace Qel;
partial class CGameTable { public partial class CStoreFavorite : UnbuiltLoadDictionary<uint, SStoreFavorite>; }
partial class CGameTable { public partial class SStoreFavorite; }
