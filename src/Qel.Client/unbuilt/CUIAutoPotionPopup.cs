namespace Qel;
public partial class CUIAutoPotionPopup : CUIPopup;
partial class CUIAutoPotionPopup { public void SetData(int[] nCount, ulong[] lUID) { } }
partial class CUIAutoPotionPopup { public void UpdateData() { } }
partial class CUIAutoPotionPopup { public int SelectedCount => 0; }
partial class CUIAutoPotionPopup { public Sprite? SelectedIcon => null; }
