namespace Qel;
public partial class CUIItemMakeSlot : Component;
