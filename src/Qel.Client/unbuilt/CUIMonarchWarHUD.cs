namespace Qel;

public partial class CUIMonarchWarHUD : Component;
partial class CUIMonarchWarHUD { public void ActiveOrDeactive() { } }
partial class CUIMonarchWarHUD { public bool IsInitiailized; }
partial class CUIMonarchWarHUD { public void Initialize() { } }
partial class CUIMonarchWarHUD { public void UpdateInfo() { } }
