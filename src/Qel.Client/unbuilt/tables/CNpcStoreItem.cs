namespace Qel;
partial class CGameTable { public partial class CNpcStoreItem : UnbuiltNodeDictionary<uint, List<SNpcStoreItem>?>; }
partial class CGameTable { public partial struct SNpcStoreItem; }
