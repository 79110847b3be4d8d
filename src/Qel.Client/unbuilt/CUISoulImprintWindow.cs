namespace Qel;
public partial class CUISoulImprintWindow : CUIGroupWindow;
partial class CUISoulImprintWindow { public void InitView() { } }
partial class CUISoulImprintWindow { public void SoulImprintResult() { } }
partial class CUISoulImprintWindow { public void SoulImprintReset(int index) { } }
partial class CUISoulImprintWindow { public void RefreshList() { } }
partial class CUISoulImprintWindow { public void EnableButtons(bool canReset, bool canImprint) { } }
