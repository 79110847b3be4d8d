namespace Qel;
public partial class CUIStyleRoomShortCut : Component;
partial class CUIStyleRoomShortCut { public bool IsInitialized; }
partial class CUIStyleRoomShortCut { public void Initialize() { } }
