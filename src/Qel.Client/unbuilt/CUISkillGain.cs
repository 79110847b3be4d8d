namespace Qel;
public partial class CUISkillGain : CUIWindow;
partial class CUISkillGain { public void Show(uint _nSkillIndex) { } }
