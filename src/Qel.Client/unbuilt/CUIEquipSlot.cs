namespace Qel;
public partial class CUIEquipSlot : CUISlotBase;
