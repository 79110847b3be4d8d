namespace Qel;
public partial class CUISoulStoneWindow : CUIGroupWindow;
partial class CUISoulStoneWindow { public CUISoulStoneInven m_stoneInven; }
