namespace Qel;
public partial class CUISoulStoneViewEngrave : CUIGroupView;
partial class CUISoulStoneViewEngrave { public static bool TryGetWindow(out CUISoulStoneViewEngrave _viewEngrave) { _viewEngrave = null!; return false; } }
partial class CUISoulStoneViewEngrave { public void ResEngrave(CNetData.StStoneEngrave _stEngraveData) { } }
partial class CUISoulStoneViewEngrave { public void ResLockSlot(byte _bySlotIdx, bool _bIsLock) { } }
partial class CUISoulStoneViewEngrave { public void ResRegrant(Protocol.ErrorCode eRet, CNetData.StStoneEngrave _stNewData) { } }
partial class CUISoulStoneViewEngrave { public void ResRegrantConfirm(bool _bIsChangeOption, CNetData.StStoneEngrave _stEngraveData) { } }
partial class CUISoulStoneViewEngrave { public void SelectMaterial(ulong uid) { } }
