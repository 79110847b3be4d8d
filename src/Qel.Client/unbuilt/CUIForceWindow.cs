namespace Qel;
public partial class CUIForceWindow : CUIWindow;
partial class CUIForceWindow { public bool InventoryItemVisibleCheck(CNetData.CItemData item) => true; }
partial class CUIForceWindow { public void UpdateWindow() { } }
partial class CUIForceWindow { public void UpdateScrollViews(bool isSlotLock) { } }
partial class CUIForceWindow { public void UpdateEnchantPanelFromExpUp() { } }
