namespace Qel;

public partial class CUIItemChange : CUIWindow;
partial class CUIItemChange { public uint m_nBatchIndex; }
partial class CUIItemChange { public void OnItemChangeSuccess() { } }
partial class CUIItemChange { public void SetItemChangeCount(List<CNetData.CItemChangeCountInfo> counts) { } }
partial class CUIItemChange { public bool OnShopSlotClick(uint itemIndex, int count, int level, EPropertType costType, int cost, bool soulEnchant, bool scrollCheck, bool longPress) => false; }
