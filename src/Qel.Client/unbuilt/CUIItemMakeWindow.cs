namespace Qel;
public partial class CUIItemMakeWindow : CUIWindow;
partial class CUIItemMakeWindow { public int SelectedItemType => 0; }
partial class CUIItemMakeWindow { public int SelectedSubType => 0; }
partial class CUIItemMakeWindow { public void OnClickItemCategory(int main, int sub, bool resetScroll) { } }
partial class CUIItemMakeWindow { public void FocusingSlotByMakeId(uint makeId) { } }
