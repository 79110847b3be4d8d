namespace Qel;

public partial class CUISoulStoneViewRegrant : CUIGroupView;
partial class CUISoulStoneViewRegrant { public void SetMaterial(CNetData.CItemData item) { } }
partial class CUISoulStoneViewRegrant { public void ResRegrant(uint[] _arrNewEffectId) { } }
partial class CUISoulStoneViewRegrant { public void ResRegrantConfirm(ulong _targetUid, bool _bIsChange, int[] _arrEffectId) { } }
partial class CUISoulStoneViewRegrant { public void SetError(Protocol.ErrorCode _eErrorCode) { } }
partial class CUISoulStoneViewRegrant { public void SetRegrantSoulStone(ulong uid) { } }
