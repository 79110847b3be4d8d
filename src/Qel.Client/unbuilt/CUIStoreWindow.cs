namespace Qel;

public partial class CUIStoreWindow : CUIWindow;
partial class CUIStoreWindow { public void Open(EStoreCategory category) { } }
