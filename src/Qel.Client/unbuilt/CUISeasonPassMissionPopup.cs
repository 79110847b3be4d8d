namespace Qel;
public partial class CUISeasonPassMissionPopup : CUIPopup;
partial class CUISeasonPassMissionPopup { public void UpdateMissionData(List<CNetData.CMissionData> missions) { } }
