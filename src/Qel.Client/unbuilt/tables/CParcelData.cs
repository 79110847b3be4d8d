namespace Qel;
partial class CGameTable { public partial class CParcelData : UnbuiltSettings; }
