namespace Qel;

public partial class CUIItemChange : CUIWindow;
partial class CUIItemChange { public uint m_nBatchIndex; }
