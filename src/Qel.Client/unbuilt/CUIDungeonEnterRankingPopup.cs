namespace Qel;
public partial class CUIDungeonEnterRankingPopup : CUIPopup;
partial class CUIDungeonEnterRankingPopup { public void Open(uint nDunIndex, bool bLock) { } }
partial class CUIDungeonEnterRankingPopup { public void OnReceivedRankData(List<CNetData.CColosseumRank> ranks) { } }
