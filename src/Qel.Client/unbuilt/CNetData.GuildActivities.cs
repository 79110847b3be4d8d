namespace Qel;

partial class CNetData { public enum EGuildRaidStateType { RST_None, RST_Proceeding, RST_Clear } }
partial class CNetData { public partial class GuildAuctionLog; }
partial class CNetData { public partial class GuildAuctionInfo; }
partial class CNetData { public partial class CGuildPresentLog; }
partial class CNetData { public partial class CGuildRaceInfo; }
partial class CNetData { partial class CGuildRaceInfo { public void ClearData() { } } }
partial class CNetData { public partial class CGuildRaceRankInfo; }
partial class CNetData { public partial class CGuildRaceMemberRank; }
partial class CNetData { public partial class CGuildRaceMissionProgressData; }
