namespace Qel;
partial class CGameTable { public partial class CStorePopupData : UnbuiltLoadDictionary<uint, SStorePopupData>; }
partial class CGameTable { public partial class SStorePopupData; }
