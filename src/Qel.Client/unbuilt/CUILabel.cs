namespace Qel;
public partial class CUILabel : Base;
partial class CUILabel { public static void UpdateOption(CUIOptionSlideOnOffSlot.EOptionUseType eOptionUse, bool bOpt) { } }
partial class CUILabel { public static List<CUILabel> s_dicInitedUILabel = []; }
partial class CUILabel { public bool m_blInited; }
partial class CUILabel { public bool Active { get; set; } }
partial class CUILabel { public virtual void Init(CObjectBase target, float heightOffset, string text, string jobName, TextAlignment anchor, bool checkViewport, EObjectBaseType type) { } }
partial class CUILabel { public virtual void RestoreResource() { } }
partial class CUILabel { public void SetLabelColor(Color color) { } }
partial class CUILabel { public void SetHeightOffset(float height) { } }
partial class CUILabel { public void SetDestroy() { } }
partial class CUILabel { public string Text { get; set; } = ""; }
partial class CUILabel { public static CUILabel? CreateLabel(Transform parent) => null; }
