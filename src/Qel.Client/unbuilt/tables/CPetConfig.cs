namespace Qel;
partial class CGameTable { public partial class CPetConfig : UnbuiltSettings; }
