namespace Qel;
public partial class CUIInven : Component;
partial class CUIInven { public static void ClearQueues() { } }
partial class CUIInven { public void ClearInventory() { } }
partial class CUIInven { public bool m_blAutoEquipDone = true; }
partial class CUIInven { public static void AddItemQueue(CNetData.CItemData item) { } }
partial class CUIInven { public static void AddRemoveItemQueue(CNetData.CItemData item) { } }
partial class CUIInven { public static void ModifyItemQueue(CNetData.CItemData item) { } }
partial class CUIInven { public static bool IsMatchEnchantType(uint groupId, int level, EItemConsumptionType type, bool plus) => false; }
partial class CUIInven { public void RemoveItemSlot(CNetData.CItemData item) { } }
partial class CUIInven { public void UpdateInvenItem(ulong uid) { } }
partial class CUIInven { public void AddOrUpdateInvenItem(CNetData.CItemData item, bool isNew) { } }
partial class CUIInven { public void UpdateSelectItem(ulong uid, bool isSelected) { } }
partial class CUIInven { public void ResReleaseLock(int result, int capacity) { } }
partial class CUIInven { public void SetInventory(bool reset) { } }
partial class CUIInven { public void UpdateTabCount() { } }
partial class CUIInven { public void RunCoolTime(uint itemIndex) { } }
partial class CUIInven { public void AddSelectText(CUIItemSlot slot) { } }
partial class CUIInven { public void DelectSelectText(CUIItemSlot slot) { } }
partial class CUIInven { public static List<ulong> NewItemList { get; } = []; }
partial class CUIInven { public void Close() { } }
partial class CUIInven { public static void NewItemListRemove(ulong uid) { } }
partial class CUIInven { public Image? GetItemTypeFirst(EItemType type) => null; }
