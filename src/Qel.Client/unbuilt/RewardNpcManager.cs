namespace Qel;

public partial class RewardNpcManager : Singleton<RewardNpcManager>;
partial class RewardNpcManager { public void SetCurrentRewardNpc(uint batchIndex) { } }
partial class RewardNpcManager { public void ResInfo(RewardNpcStruct? _stData) { } }
partial class RewardNpcManager { public void ResAction(RewardNpcStruct? _stData) { } }
