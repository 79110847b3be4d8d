namespace Qel;
public partial class CUIStorage : CUIWindow;
partial class CUIStorage { public class CReserveInfo { public CNetData.CItemData itemData = new(); public int Count; } }
partial class CUIStorage { public void ResStorageList(bool isListed) { } }
partial class CUIStorage { public void ResStorageDeposit(int result) { } }
partial class CUIStorage { public void ResStorageWithdraw(int result) { } }
partial class CUIStorage { public void ResStorageSorting(int result) { } }
partial class CUIStorage { public void ResReleaseLock(int result, int capacity) { } }
partial class CUIStorage { public void AddItem(CNetData.CItemData item) { } }
partial class CUIStorage { public void UpdateItem(CNetData.CItemData item) { } }
partial class CUIStorage { public void RemoveItem(ulong uid) { } }
partial class CUIStorage { public System.Collections.IEnumerator SetStorage(string imgPath, string spinePath, string bgImage, uint batchIndex) { yield break; } }
