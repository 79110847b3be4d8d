namespace Qel;
partial class CGameTable { public partial class CNpcStoreItem : UnbuiltNodeDictionary<uint, List<SNpcStoreItem>?>; }
partial class CGameTable { public partial struct SNpcStoreItem; }
partial class CGameTable { partial struct SNpcStoreItem { public uint Store_Item_ID, Item_Id; public EPropertType Money_Type; public int Money_Value; } }
