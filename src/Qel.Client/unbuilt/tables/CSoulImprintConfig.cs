namespace Qel;
partial class CGameTable { public partial class CSoulImprintConfig : UnbuiltSettings; }
