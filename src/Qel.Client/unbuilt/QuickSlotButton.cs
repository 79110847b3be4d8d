namespace Qel;
public partial class QuickSlotButton : Component;
partial class QuickSlotButton { public enum ESlotType { ST_NONE, ST_SKILL, ST_ITEM } }
partial class QuickSlotButton { public bool NextSkill { get; set; } }
