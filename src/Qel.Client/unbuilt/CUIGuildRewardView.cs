namespace Qel;
public partial class CUIGuildRewardView : CUIGroupView;
partial class CUIGuildRewardView { public void SetGuildMember(List<CNetData.CGuildMember> members) { } }
partial class CUIGuildRewardView { public void UpdateGoodsList(Dictionary<int, CNetData.CGuildPresentItem> goods) { } }
partial class CUIGuildRewardView { public void UpdateRewardGiftList(List<CNetData.CGuildPresentLog> log) { } }
