namespace Qel;
public partial class CUIForceWindow : CUIWindow;
partial class CUIForceWindow { public bool InventoryItemVisibleCheck(CNetData.CItemData item) => true; }
