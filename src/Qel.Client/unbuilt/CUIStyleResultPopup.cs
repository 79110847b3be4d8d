namespace Qel;

public partial class CUIStyleResultPopup : CUIWindow;
partial class CUIStyleResultPopup { public void SetReward(uint map, float clearTime) { } }
