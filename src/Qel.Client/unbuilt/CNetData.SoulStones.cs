namespace Qel;

partial class CNetData { public partial class CStoneEngrave; }
partial class CNetData { public partial class CSoulImprintPointInfo; }
partial class CNetData { public partial class CSoulImprintInfo; }
