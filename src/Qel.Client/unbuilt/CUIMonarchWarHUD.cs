namespace Qel;

public partial class CUIMonarchWarHUD : Component;
partial class CUIMonarchWarHUD { public void ActiveOrDeactive() { } }
