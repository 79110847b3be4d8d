namespace Qel;
public partial class CUIEventDiceMissionPopup : CUIPopup;
partial class CUIEventDiceMissionPopup { public void UpdateMissionData(List<CNetData.CMissionData> missions) { } }
partial class CUIEventDiceMissionPopup { public void ChangeMission(uint index, EQuestState state) { } }
partial class CUIEventDiceMissionPopup { public void SuccessMission(uint index) { } }
