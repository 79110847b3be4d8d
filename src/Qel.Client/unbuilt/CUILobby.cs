namespace Qel;
public partial class CUILobby : Component;
partial class CUILobby { public CUILobbySelect LobbySelect { get; } }
partial class CUILobby { public bool OnEscape() => false; }
