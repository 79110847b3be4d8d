namespace Qel;
public partial class CUIStatsSetting : CUIPopup;
partial class CUIStatsSetting { public void RefreshSlots() { } }
partial class CUIStatsSetting { public void UpdateSlot() { } }
