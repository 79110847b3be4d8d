namespace Qel;
public partial class CUIGuildAttendancePopup : CUIPopup;
partial class CUIGuildAttendancePopup { public void PlayAttenceReward() { } }
