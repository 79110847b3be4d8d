namespace Qel;
public partial class CUIChatting : CUIWindow;
partial class CUIChatting { public void ChatInputDelayStart(int seconds) { } }
