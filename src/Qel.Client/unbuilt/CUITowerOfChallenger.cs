namespace Qel;

public partial class CUITowerOfChallenger : CUIWindow;
partial class CUITowerOfChallenger { public void CheckChoicePopup() { } }
partial class CUITowerOfChallenger { public void SuccessResetTowerOfChallenger() { } }
