namespace Qel;
partial class CGameTable { public partial class CParcelData : UnbuiltSettings; }
partial class CGameTable { public partial class CParcelData { public int SellerMinLevel; } }
