namespace Qel;
public partial class CUIMissionAchievePopup : CUIPopup;
partial class CUIMissionAchievePopup { public void SetCompleteText(EPopupMissionType type, uint index) { } }
