namespace Qel;
public partial class CUIRuneWindow : CUIGroupWindow;
partial class CUIRuneWindow { public CUISlotBase? selectedRuneSlot; }
partial class CUIRuneWindow { public void SetEquipment(CUISlotBase? slot) { } }
partial class CUIRuneWindow { public void OnTouchedRuneSlotForRuneManage(CUISlotBase slot) { } }
