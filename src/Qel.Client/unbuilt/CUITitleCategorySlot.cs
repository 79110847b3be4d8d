namespace Qel;

public partial class CUITitleCategorySlot : Component;
partial class CUITitleCategorySlot { public void SetSignal(bool on) { } }
