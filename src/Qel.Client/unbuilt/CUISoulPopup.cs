namespace Qel;

public partial class CUISoulPopup : CUIPopup;
partial class CUISoulPopup { public CUISoulPopup Initialize() => this; }
