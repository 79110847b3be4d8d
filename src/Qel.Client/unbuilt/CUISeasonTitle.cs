namespace Qel;

public partial class CUISeasonTitle : CUIGroupView;
partial class CUISeasonTitle { public void UpdateList() { } }
partial class CUISeasonTitle { public void OnAlarm(ETitleCategory category) { } }
partial class CUISeasonTitle { public CUITitleInfo? m_titleInfo; }
