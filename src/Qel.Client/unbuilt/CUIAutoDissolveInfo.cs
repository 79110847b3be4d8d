namespace Qel;
public partial class CUIAutoDissolveInfo : Component;
partial class CUIAutoDissolveInfo { public void RecvAutoDissolveOption() { } }
