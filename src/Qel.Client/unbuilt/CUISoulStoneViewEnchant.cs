namespace Qel;

public partial class CUISoulStoneViewEnchant : CUIGroupView;
partial class CUISoulStoneViewEnchant { public void SetMaterial(CNetData.CItemData item) { } }
partial class CUISoulStoneViewEnchant { public void ResEnchant(Protocol.ErrorCode result, ulong stoneUid, bool succeeded, int randomEffect, long gold) { } }
partial class CUISoulStoneViewEnchant { public void SetEnchantStone(ulong uid) { } }
