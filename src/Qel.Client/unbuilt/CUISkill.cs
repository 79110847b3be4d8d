namespace Qel;
public partial class CUISkill : CUIWindow;
partial class CUISkill { public SceneObject? GetFirstSlot() => null; }
