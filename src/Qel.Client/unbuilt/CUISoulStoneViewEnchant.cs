namespace Qel;

public partial class CUISoulStoneViewEnchant : CUIGroupView;
partial class CUISoulStoneViewEnchant { public void SetMaterial(CNetData.CItemData item) { } }
