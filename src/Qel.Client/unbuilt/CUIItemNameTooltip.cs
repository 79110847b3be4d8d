namespace Qel;

public partial class CUIItemNameTooltip : Component;
partial class CUIItemNameTooltip { public void SetTarget(UiRect target) { } }
