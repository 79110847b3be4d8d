namespace Qel;
public partial class CUIGuildRankingView_New : CUIGroupView;
partial class CUIGuildRankingView_New { public void UpdateSearchGuild(CNetData.CGuildData guild) { } }
partial class CUIGuildRankingView_New { public void UpdateGuildList(bool bSearch) { } }
