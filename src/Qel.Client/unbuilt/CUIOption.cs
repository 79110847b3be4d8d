namespace Qel;
public partial class CUIOption : CUIGroupWindow;
partial class CUIOption { public enum EOptionTap { Target } }
partial class CUIOption { public enum ESubTap { ETargetTap_SubSelectTaret } }
partial class CUIOption { public void ShowDirectViewTab(EOptionTap tab, ESubTap sub) { } }
partial class CUIOption { public void OpenLogin() { } }
