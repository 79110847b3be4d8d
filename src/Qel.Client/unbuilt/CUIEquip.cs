namespace Qel;
public partial class CUIEquip : CUIWindow;
partial class CUIEquip { public class EquipSlotEntry { public CUIEquipSlot m_equipSlot = new(); } }
partial class CUIEquip { public List<EquipSlotEntry> EquipSlotList => []; }
partial class CUIEquip { public void SetModel(CNetData.CPlayerGameData player) { } }
