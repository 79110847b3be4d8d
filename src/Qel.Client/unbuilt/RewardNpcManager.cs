namespace Qel;

public partial class RewardNpcManager : Singleton<RewardNpcManager>;
partial class RewardNpcManager { public void SetCurrentRewardNpc(uint batchIndex) { } }
