namespace Qel;

partial class CNetData { public partial class CGuildRankData; }
partial class CNetData { public partial class CGuildRevenge; }
partial class CNetData { public partial class CGuildMyData; }
partial class CNetData { public partial class CGuildMember; }
partial class CNetData { partial class CGuildMember { public string m_strPlayerName = ""; } }
partial class CNetData { partial class CGuildMember { public byte m_byGuildUserPosition; } }
partial class CNetData { partial class CGuildMyData { public byte m_byGuildUserPosition; } }
partial class CNetData { public uint GetGuildUID() => 0; }
partial class CNetData { public bool IsGuildMaster() => false; }
partial class CNetData { partial class CGuildMyData { public uint m_nGuildUID; } }
partial class CNetData { partial class CGuildMyData { public byte m_byHaveCastle; } }
partial class CNetData { partial class CGuildMyData { public uint m_nAgitMapID; } }
partial class CNetData { public bool IsGuild() => false; }
partial class CNetData { public partial class CGuildAllianceData { public uint m_nGuildUID; } }
partial class CNetData { partial class CGuildMyData { public Dictionary<int, CGuildAllianceData> m_GuildAlliance = []; } }
partial class CNetData { public bool IsBeingGuildAuction() => false; }
partial class CNetData { public partial class CGuildMyData { public string m_strGuildName = ""; } }
partial class CNetData { public partial class CGuildMyData { public bool FindEnemyGuild(uint guildUID) => false; } }
partial class CNetData { partial class CGuildMyData { public Dictionary<int, CGuildAllianceData> m_GuildEnemy = []; } }
partial class CNetData { public int GetGuildMark() => 0; }
partial class CNetData { partial class CGuildMyData { public int m_nUnionChatHost; } }
partial class CNetData { partial class CGuildMyData { public string FindAllianceGuildName(int guildUID) => ""; } }
partial class CNetData { public string GetGuildName() => ""; }
partial class CNetData { partial class CGuildMyData { public long m_tMyJoinTime; } }
partial class CNetData { partial class CGuildMyData { public int m_nHaveCastleId; } }
partial class CNetData { partial class CGuildMyData { public int m_nGuildLevel; } }
partial class CNetData { partial class CGuildMember { public uint m_nPlayerUID; } }
partial class CNetData { partial class CGuildMember { public byte m_byJobClass; } }
