namespace Qel;
public partial class CUIStoreStorageSlot : Component;
partial class CUIStoreStorageSlot { public void ResStorageTake(int _nRet) { } }
