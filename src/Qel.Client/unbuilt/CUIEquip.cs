namespace Qel;
public partial class CUIEquip : CUIWindow;
partial class CUIEquip { public class EquipSlotEntry { public CUIEquipSlot m_equipSlot = new(); } }
partial class CUIEquip { public List<EquipSlotEntry> EquipSlotList => []; }
partial class CUIEquip { public void SetModel(CNetData.CPlayerGameData player) { } }
partial class CUIEquip { public void SetCharAbility() { } }
partial class CUIEquip { public void SetAlignment(EPlayerAlignment alignment, int points) { } }
partial class CUIEquip { public void ResSetEquipSetting(int set) { } }
