namespace Qel;

public partial class CUISlotBase : CUIBase;
partial class CUISlotBase { public enum EventType { EvT_None, EvT_Inventory } }
