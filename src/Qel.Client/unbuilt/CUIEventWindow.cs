namespace Qel;
public partial class CUIEventWindow : CUIGroupWindow;
partial class CUIEventWindow { public void UpdateNoviceData(List<CNetData.CMissionData> missions) { } }
partial class CUIEventWindow { public void ChangeNoviceRewardState(uint index) { } }
partial class CUIEventWindow { public void GetRewardNoviceMission(uint index) { } }
partial class CUIEventWindow { public void UpdateSeasonPassUI() { } }
