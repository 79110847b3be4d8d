namespace Qel;

public partial class CUIRaiderHUD : Component;
partial class CUIRaiderHUD { public void Remove(uint id) { } }
partial class CUIRaiderHUD { public void FixedSlot(CObjectBase target) { } }
partial class CUIRaiderHUD { public void Clear() { } }
partial class CUIRaiderHUD { public void TargetReset() { } }
partial class CUIRaiderHUD { public void AttackSlotReset() { } }
partial class CUIRaiderHUD { public bool m_bTargetSearchBtn; }
