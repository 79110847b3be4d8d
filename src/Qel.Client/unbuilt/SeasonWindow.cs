namespace Qel;
public partial class SeasonWindow : CUIGroupWindow;
partial class SeasonWindow { public void AddData(List<CNetData.CAcheiveData> steps, bool isEnd) { } }
partial class SeasonWindow { public void ChangeData(CNetData.CAcheiveData step) { } }
partial class SeasonWindow { public void GetRewardData(uint index, uint next, long nextCount) { } }
partial class SeasonWindow { public void UpdateRankData(Dictionary<int, List<CNetData.CSeasonAchieveRankData>> ranks) { } }
