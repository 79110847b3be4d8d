namespace Qel;
public partial class CUIParcel : CUIGroupView;
partial class CUIParcel { public void OpenSendWindow(uint uid, string name) { } }
partial class CUIParcel { public void OpenSendWindowWithItem(ulong itemUid) { } }
partial class CUIParcel { public void ResTax(float rate) { } }
