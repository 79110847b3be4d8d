namespace Qel;
public partial class CUIEquipSlot : Component;
partial class CUIEquipSlot { public void SetItem(ulong uid) { } }
