namespace Qel;
public partial class CUISoulStoneInven : Component;
partial class CUISoulStoneInven { public void UpdateTab() { } }
partial class CUISoulStoneInven { public CUISlotBase? FindSlot(ulong itemUid) => null; }
