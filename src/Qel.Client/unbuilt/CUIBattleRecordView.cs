namespace Qel;

public partial class CUIBattleRecordView : CUIGroupView;
partial class CUIBattleRecordView { public void SetBattleRecordList(List<CNetData.CPKLogInfo> list) { } }
partial class CUIBattleRecordView { public void SetVisibleGuideMessage(bool visible) { } }
partial class CUIBattleRecordView { public void SetMyPkRank(CNetData.CPkMyRankInfo rank) { } }
partial class CUIBattleRecordView { public void SetPvpRankList() { } }
