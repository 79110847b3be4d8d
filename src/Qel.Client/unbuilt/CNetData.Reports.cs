namespace Qel;

partial class CNetData { public partial class stReportPlayer; }
partial class CNetData { public partial class stReportPlayer { public ulong m_uID; } }
partial class CNetData { public partial class stReportPlayer { public string m_strName = ""; } }
partial class CNetData { public partial class stReportPlayer { public EPlayerClass m_ePlayerClass; } }
partial class CNetData { public partial class stReportPlayer { public string m_strGuildName = ""; } }
