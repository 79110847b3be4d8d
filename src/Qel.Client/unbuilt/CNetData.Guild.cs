namespace Qel;

partial class CNetData { public partial class CGuildRankData; }
partial class CNetData { public partial class CGuildRevenge; }
partial class CNetData { public partial class CGuildMyData; }
partial class CNetData { public partial class CGuildMember; }
partial class CNetData { partial class CGuildMember { public string m_strPlayerName = ""; } }
partial class CNetData { partial class CGuildMember { public byte m_byGuildUserPosition; } }
partial class CNetData { partial class CGuildMyData { public byte m_byGuildUserPosition; } }
