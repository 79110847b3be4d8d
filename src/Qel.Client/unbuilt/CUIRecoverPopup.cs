namespace Qel;

public partial class CUIRecoverPopup : CUIPopup;
partial class CUIRecoverPopup { public bool m_blRemoteRecover; }
partial class CUIRecoverPopup { public uint m_nBatchIndex; }
