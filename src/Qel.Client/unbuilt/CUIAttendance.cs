namespace Qel;
public partial class CUIAttendance : CUIPopup;
partial class CUIAttendance { public enum EState { NONE, SELECT_DAILY_GROUP, ATTENDING, END } }
partial class CUIAttendance { public EState State => EState.NONE; }
partial class CUIAttendance { public void ForceState(EState state) { } }
partial class CUIAttendance { public void HideEventPopup() { } }
partial class CUIAttendance { public void OnAttendSuccess(CNetData.StAttendanceInfo record) { } }
partial class CUIAttendance { public void NextAttend() { } }
