namespace Qel;
public partial class CUIQuickSlotManager : Component;
partial class CUIQuickSlotManager { public void RunCoolTime(QuickSlotButton.ESlotType type, uint index, uint group, float remaining, float total) { } }
partial class CUIQuickSlotManager { public void EndCoolTime(QuickSlotButton.ESlotType type, uint index, uint group) { } }
partial class CUIQuickSlotManager { public void UpdateItem(CNetData.CItemData item) { } }
partial class CUIQuickSlotManager { public void UpdateItem(uint itemIndex, ulong itemUID) { } }
partial class CUIQuickSlotManager { public void SetParent(SceneObject anchor, UI_UID uid) { } }
partial class CUIQuickSlotManager { public void SetMapSkillSlot(uint skill) { } }
partial class CUIQuickSlotManager { public void CloseMapSkillSlot(uint skill) { } }
partial class CUIQuickSlotManager { public void LoadPagePosition() { } }
partial class CUIQuickSlotManager { public void HoldQuickSlotBtns(bool hold) { } }
partial class CUIQuickSlotManager { public void SwitchNormalSkillChangeIcon(uint skill, bool isChanged) { } }
partial class CUIQuickSlotManager { public void CloseSlotProgress() { } }
partial class CUIQuickSlotManager { public void SetScrollEnabled(bool isEnabled) { } }
partial class CUIQuickSlotManager { public SceneObject? GetSlotObject(QuickSlotButton.ESlotType type) => null; }
