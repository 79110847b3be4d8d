namespace Qel;
public partial class CUIGuildDomainTaxDistributionView : CUIGroupView;
partial class CUIGuildDomainTaxDistributionView { public void SetDomainObject(bool hasDomain) { } }
partial class CUIGuildDomainTaxDistributionView { public void SetTaxDistributeButton(bool isAllowed) { } }
partial class CUIGuildDomainTaxDistributionView { public void SetCurrentTaxInfo(long gold, long dia, int type) { } }
partial class CUIGuildDomainTaxDistributionView { public void SetGuildMemberRewardInfo(List<CNetData.CGuildDistributeMemberInfo> shares) { } }
partial class CUIGuildDomainTaxDistributionView { public void GuildDomainTaxDistrubutionHistory(List<CNetData.CGuildDistributeLog> history) { } }
