namespace Qel;
public partial class CUISoulStoneViewEquip : Component;
partial class CUISoulStoneViewEquip { public static bool TryGetWindow(out CUISoulStoneViewEquip view) { view = null!; return false; } }
partial class CUISoulStoneViewEquip { public void UIUpdate(bool _bIsInvenUpdate) { } }
