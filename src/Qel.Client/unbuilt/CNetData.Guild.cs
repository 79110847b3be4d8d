namespace Qel;

partial class CNetData { public partial class CGuildRankData; }
partial class CNetData { public partial class CGuildRevenge; }
partial class CNetData { public partial class CGuildMyData; }
partial class CNetData { public partial class CGuildMember; }
