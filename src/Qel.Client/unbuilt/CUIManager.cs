namespace Qel;
partial class CUIManager { public void SetReward(ExpMoneyAddType _AddType, List<CUIRewardPopup.SReward> _rewardList) { } }
