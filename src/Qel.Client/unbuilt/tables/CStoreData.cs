namespace Qel;
partial class CGameTable { public partial class CStoreData : UnbuiltMultiNodeDictionary<uint, SStoreBase?>; }
partial class CGameTable { public partial class SStoreBase; }
partial class CGameTable { partial class CStoreData { public void SetSortDictionary() { } } }
partial class CGameTable { partial class CStoreData { public void SetStepUpItemDictionary() { } } }
partial class CGameTable { partial class SStoreBase { public EPropertType Use_Money_Type; } }
partial class CGameTable { partial class SStoreBase { public int Use_Money_Amount; } }
partial class CGameTable { partial class SStoreBase { public uint Index; } }
partial class CGameTable { partial class SStoreBase { public EStoreBuyType Buy_Type; } }
partial class CGameTable { partial class SStoreBase { public int m_nBuyCount; } }
partial class CGameTable { partial class SStoreBase { public int Max_Buy_Count; } }
partial class CGameTable { partial class CStoreData { public Dictionary<int, List<SStoreBase>> m_dicStoreList = []; } }
partial class CGameTable { partial class SStoreBase { public string Item_Name = "", StoreItem_Img = ""; } }
