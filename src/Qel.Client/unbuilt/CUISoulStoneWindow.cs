namespace Qel;
public partial class CUISoulStoneWindow : CUIGroupWindow;
partial class CUISoulStoneWindow { public CUISoulStoneInven m_stoneInven; }
partial class CUISoulStoneWindow { public bool VisibleCheck(CNetData.CItemData item, int tab) => true; }
partial class CUISoulStoneWindow { public record struct UIColor(Color enoughGold, Color notEnoughGold); }
partial class CUISoulStoneWindow { public UIColor m_uiColor; }
