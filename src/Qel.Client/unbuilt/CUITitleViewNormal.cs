namespace Qel;

public partial class CUITitleViewNormal : CUIGroupView;
partial class CUITitleViewNormal { public static bool TryGetWindow(out CUITitleViewNormal? view) { view = null; return false; } }
partial class CUITitleViewNormal { public void UpdateList() { } }
partial class CUITitleViewNormal { public SceneObject m_goSignal; }
partial class CUITitleViewNormal { public Dictionary<ETitleCategory, CUITitleCategorySlot> m_dicCategoryToggle = []; }
partial class CUITitleViewNormal { public List<CUITitleSlot> m_listTitleSlot = []; }
