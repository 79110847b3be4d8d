namespace Qel;
public partial class CUIStyleInviteNotiButton : Component;
partial class CUIStyleInviteNotiButton { public CUIStyleInviteNotiButton Initialize() => this; }
