namespace Qel;
public partial class UIToggle : Toggle;
partial class UIToggle { public int m_nGroupViewID; }
partial class UIToggle { public CUIGroupView? m_GroupView; }
partial class UIToggle { public int GroupViewID => m_nGroupViewID; }
