namespace Qel;
partial class CGameTable { public partial class NpcRewardTable_NpcRewardInfo : UnbuiltNodeDictionary<uint, CNpcRewardInfo?>; }
partial class CGameTable { public partial class CNpcRewardInfo; }
partial class CGameTable { partial class CNpcRewardInfo { public uint Reward_Buff; } }
partial class CGameTable { partial class CNpcRewardInfo { public uint Reward_Item; } }
partial class CGameTable { partial class CNpcRewardInfo { public string Broadcasting_localKey = ""; } }
partial class CGameTable { partial class CNpcRewardInfo { public string Firework = ""; } }
