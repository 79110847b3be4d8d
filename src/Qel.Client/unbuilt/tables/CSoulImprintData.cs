namespace Qel;
partial class CGameTable { public partial class CSoulImprintData : UnbuiltNodeDictionary<uint, SSoulImprintData?>; }
partial class CGameTable { public partial class SSoulImprintData; }
