namespace Qel;
public partial class CUISleepMode : CUIWindow;
partial class CUISleepMode { public void GetItmeGradeCheck(EItemGrade grade) { } }
partial class CUISleepMode { public void SetSleepOff() { } }
