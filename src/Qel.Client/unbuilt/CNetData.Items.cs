namespace Qel;

partial class CNetData { public partial class CItemData; }
partial class CNetData { public partial class CPowerSet; }
partial class CNetData { public int GetItemTotleCount(uint nIndex, bool bExceptLock) => 0; }
partial class CNetData { public int InventoryMaxCount => 0; }
