namespace Qel;
public partial class CUIItemComposeWindow : CUIWindow;
partial class CUIItemComposeWindow { public bool VisibleCheck(CNetData.CItemData item, int tab) => true; }
partial class CUIItemComposeWindow { public void ClearMaterial() { } }
partial class CUIItemComposeWindow { public CUIItemComposeMaterialManager m_materialMgr = new(); }
