namespace Qel;
partial class CGameTable { public partial class CGuildMissionData : UnbuiltNodeDictionary<uint, SGuildMissionData>; }
partial class CGameTable { public partial struct SGuildMissionData; }
partial class CGameTable { partial struct SGuildMissionData { public string Title, InfoText; } }
partial class CGameTable { partial struct SGuildMissionData { public EQuestMissionType GuildMissionType; } }
partial class CGameTable { partial struct SGuildMissionData { public uint TargetID, WarpId; } }
partial class CGameTable { partial struct SGuildMissionData { public int TargetCount; } }
partial class CGameTable { partial struct SGuildMissionData { public List<SRewardTypeItem> RewardItem; } }
