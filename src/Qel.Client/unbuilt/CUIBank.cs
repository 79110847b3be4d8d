namespace Qel;

public partial class CUIBank : CUIWindow;
partial class CUIBank { public void InitBankData(string bgImage, string imgPath, string spinePath) { } }
partial class CUIBank { public void SetBankData() { } }
