namespace Qel;

partial class CNetData { public partial class CItemData : EquipItem; }
partial class CNetData { public partial class CPowerSet; }
partial class CNetData { public int GetItemTotleCount(uint nIndex, bool bExceptLock) => 0; }
partial class CNetData { public int InventoryMaxCount => 0; }
partial class CNetData { public partial class EquipItem : INetRecord { public uint m_item_index; public ulong m_item_uid; public EItemEquipSlot m_eEquipSlot; public void Get(CNetMsg mg) { } } }
