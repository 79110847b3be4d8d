namespace Qel;
partial class CGameTable { public partial class CStorePopupData : UnbuiltLoadDictionary<uint, SStorePopupData>; }
partial class CGameTable { public partial class SStorePopupData; }
partial class CGameTable { partial class SStorePopupData { public Dictionary<ProjectSetting.EMaketType, SStoreBase> DicStoreDatas = []; } }
partial class CGameTable { partial class SStorePopupData { public TimeSpan HoldingTime; } }
