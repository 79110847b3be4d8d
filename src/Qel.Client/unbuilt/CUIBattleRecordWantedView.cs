namespace Qel;

public partial class CUIBattleRecordWantedView : CUIGroupView;
partial class CUIBattleRecordWantedView { public void SetWantedListData(List<CNetData.CPkWantedInfo> rows, int page, int pageCount) { } }
partial class CUIBattleRecordWantedView { public void SetVisibleGuideMessage(bool visible) { } }
partial class CUIBattleRecordWantedView { public void SetMyWantedInfo(CNetData.CMyPkWantedData counters) { } }
partial class CUIBattleRecordWantedView { public void UpdateMycommisionCount() { } }
