namespace Qel;
public partial class CUILevelupFX : CUIPopup;
partial class CUILevelupFX { public void SetLevelUP(int level) { } }
