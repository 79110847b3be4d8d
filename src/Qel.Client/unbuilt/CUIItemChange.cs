namespace Qel;

public partial class CUIItemChange : CUIWindow;
partial class CUIItemChange { public uint m_nBatchIndex; }
partial class CUIItemChange { public void OnItemChangeSuccess() { } }
partial class CUIItemChange { public void SetItemChangeCount(List<CNetData.CItemChangeCountInfo> counts) { } }
