namespace Qel;
public partial class CUILogin : Component;
partial class CUILogin { public void Login() { } }
partial class CUILogin { public void OnLoginFail(Protocol.ErrorCode nReason) { } }
partial class CUILogin { public bool OnEscape() => false; }
