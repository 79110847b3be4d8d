namespace Qel;

public partial class CUIWebViewPopup : CUIWindow;
partial class CUIWebViewPopup { public static void Show(string title, string url, Action? closed) { } }
