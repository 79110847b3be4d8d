namespace Qel;
public partial class CUIQuickMenu : Component;
partial class CUIQuickMenu { public bool IsExitButton() => false; }
partial class CUIQuickMenu { public void SetMonarchWarExit(bool isShown) { } }
partial class CUIQuickMenu { public void ShowPetRepickIcon(bool isShown) { } }
partial class CUIQuickMenu { public void ShowPetRepickAlram(bool isShown) { } }
partial class CUIQuickMenu { public void SetExitButton(bool isShown) { } }
partial class CUIQuickMenu { public void SetOccupyWarStateHide() { } }
