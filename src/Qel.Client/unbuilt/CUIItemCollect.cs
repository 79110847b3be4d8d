namespace Qel;
public partial class CUIItemCollect : CUIGroupWindow;
partial class CUIItemCollect { public void CardOpenView(uint itemIndex, ulong itemUid) { } }
partial class CUIItemCollect { public void OpenComposeView() { } }
