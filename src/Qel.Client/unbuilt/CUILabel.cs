namespace Qel;
public partial class CUILabel : Base;
partial class CUILabel { public static void UpdateOption(CUIOptionSlideOnOffSlot.EOptionUseType eOptionUse, bool bOpt) { } }
partial class CUILabel { public static List<CUILabel> s_dicInitedUILabel = []; }
