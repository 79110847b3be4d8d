namespace Qel;

partial class CNetData { public partial class CEmoticonInfo; }
partial class CNetData { public partial class CChatMessage; }
partial class CNetData { public partial class UnionChatInfos; }
partial class CNetData { partial class UnionChatInfos { public List<object> m_listUnionGuildData = []; } }
partial class CNetData { public partial class UnionChatRooomGuildInfos; }
partial class CNetData { public partial class CChatBanList; }
partial class CNetData { public partial class CChatBanList { public Dictionary<string, uint> m_dicBanUserName = []; } }
