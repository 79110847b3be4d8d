namespace Qel;
partial class CGameTable { public partial class CNpcStore : UnbuiltNodeDictionary<uint, SNpcStore>; }
partial class CGameTable { public partial struct SNpcStore; }
partial class CGameTable { partial struct SNpcStore { public ENpcShopType Store_Type; } }
partial class CGameTable { partial struct SNpcStore { public DateTime Open_Time; } }
partial class CGameTable { partial struct SNpcStore { public DateTime Closing_Time; } }
partial class CGameTable { partial struct SNpcStore { public string BGImage; } }
