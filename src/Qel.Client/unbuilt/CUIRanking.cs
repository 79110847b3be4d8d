namespace Qel;

public partial class CUIRanking : CUIGroupWindow;
partial class CUIRanking { public void SetPvpRankList() { } }
partial class CUIRanking { public void SetRankingCharData(int _ClassType) { } }
partial class CUIRanking { public void SetRankingPowerData(int _ClassType) { } }
partial class CUIRanking { public void SetWorldRankingCharData(int _ClassType) { } }
partial class CUIRanking { public void SetWorldRankingPowerData(int _ClassType) { } }
partial class CUIRanking { public void SetWorldRankingGuildData() { } }
partial class CUIRanking { public void SetRankingGuildData() { } }
