namespace Qel;
public partial class UIToggle : Toggle;
partial class UIToggle { public int m_nGroupViewID; }
partial class UIToggle { public Component? m_GroupView; }
