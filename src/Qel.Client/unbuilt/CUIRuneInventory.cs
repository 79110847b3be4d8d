namespace Qel;
public partial class CUIRuneInventory : Component;
partial class CUIRuneInventory { public void Show(CUIWindow? receiver, bool visible, bool maintainFilter) { } }
partial class CUIRuneInventory { public void Close() { } }
partial class CUIRuneInventory { public void UpdateSelectItem(uint index, bool selected) { } }
partial class CUIRuneInventory { public void ClearAllSelectedIcon() { } }
partial class CUIRuneInventory { public void UpdateInventory() { } }
