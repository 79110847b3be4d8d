namespace Qel;

public partial class CUISoulStoneViewRegrant : CUIGroupView;
partial class CUISoulStoneViewRegrant { public void SetMaterial(CNetData.CItemData item) { } }
