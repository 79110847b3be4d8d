namespace Qel;
partial class CGameTable { public partial class CStoreData : UnbuiltMultiNodeDictionary<uint, SStoreBase?>; }
partial class CGameTable { public partial class SStoreBase; }
partial class CGameTable { partial class CStoreData { public void SetSortDictionary() { } } }
partial class CGameTable { partial class CStoreData { public void SetStepUpItemDictionary() { } } }
partial class CGameTable { partial class SStoreBase { public EPropertType Use_Money_Type; } }
partial class CGameTable { partial class SStoreBase { public int Use_Money_Amount; } }
