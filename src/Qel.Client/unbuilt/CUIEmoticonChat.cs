namespace Qel;
public partial class CUIEmoticonChat : CUIWindow;
partial class CUIEmoticonChat { public void SetCoolTime(int seconds) { } }
