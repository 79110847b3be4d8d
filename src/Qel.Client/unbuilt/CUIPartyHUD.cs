namespace Qel;
public partial class CUIPartyHUD : Component;
partial class CUIPartyHUD { public static bool HasInstance => false; }
partial class CUIPartyHUD { public static CUIPartyHUD s_Instance => null!; }
partial class CUIPartyHUD { public void Clear() { } }
