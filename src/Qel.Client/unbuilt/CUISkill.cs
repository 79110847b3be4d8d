namespace Qel;
public partial class CUISkill : CUIWindow;
partial class CUISkill { public SceneObject? GetFirstSlot() => null; }
partial class CUISkill { public uint? SelectedLearntSkill => null; }
