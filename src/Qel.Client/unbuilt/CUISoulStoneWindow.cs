namespace Qel;
public partial class CUISoulStoneWindow : CUIGroupWindow;
partial class CUISoulStoneWindow { public CUISoulStoneInven m_stoneInven; }
partial class CUISoulStoneWindow { public bool VisibleCheck(CNetData.CItemData item, int tab) => true; }
