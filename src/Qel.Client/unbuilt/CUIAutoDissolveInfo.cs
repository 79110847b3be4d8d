namespace Qel;
public partial class CUIAutoDissolveInfo : Component;
partial class CUIAutoDissolveInfo { public void RecvAutoDissolveOption() { } }
partial class CUIAutoDissolveInfo { public bool CheckEnableUseAutoDissolveChargeItem(int amount) => true; }
partial class CUIAutoDissolveInfo { public void SendAutoDissolveOption() { } }
partial class CUIAutoDissolveInfo { public void SaveAutoDissolveTempInfo() { } }
