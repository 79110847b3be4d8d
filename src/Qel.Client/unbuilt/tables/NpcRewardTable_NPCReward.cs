namespace Qel;
partial class CGameTable { public partial class NpcRewardTable_NPCReward : UnbuiltNodeDictionary<uint, CNpcReward?>; }
partial class CGameTable { public partial class CNpcReward; }
partial class CGameTable { partial class CNpcReward { public ERewardNpcSubType NPC_Reward_Subtype; } }
