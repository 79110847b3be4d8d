namespace Qel;

public partial class StyleDgInviteManager : Singleton<StyleDgInviteManager>;
partial class StyleDgInviteManager { public void SetInviteTime(uint uid) { } }
