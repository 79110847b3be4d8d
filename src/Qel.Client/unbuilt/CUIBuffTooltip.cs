namespace Qel;

public partial class CUIBuffTooltip : Component;
partial class CUIBuffTooltip { public void SetTarget(UiRect target, uint buffIndex) { } }
