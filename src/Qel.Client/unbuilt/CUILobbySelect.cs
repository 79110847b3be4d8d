namespace Qel;
public partial class CUILobbySelect : Component;
partial class CUILobbySelect { public void ContentBlockCheckCharacterDirectDelete() { } }
