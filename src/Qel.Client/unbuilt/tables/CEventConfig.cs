namespace Qel;
partial class CGameTable { public partial class CEventConfig : UnbuiltSettings; }
