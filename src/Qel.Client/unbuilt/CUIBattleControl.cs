namespace Qel;

public partial class CUIBattleControl : Component;
partial class CUIBattleControl { public void AutoAttackReset() { } }
