namespace Qel;
public partial class CUISoulStoneWindow : CUIWindow;
partial class CUISoulStoneWindow { public CUISoulStoneInven m_stoneInven; }
