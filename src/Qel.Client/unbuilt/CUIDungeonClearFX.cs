namespace Qel;

public partial class CUIDungeonClearFX : CUIWindow;
partial class CUIDungeonClearFX { public void SetDungeonClear() { } }
