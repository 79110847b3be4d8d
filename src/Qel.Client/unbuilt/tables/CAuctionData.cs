namespace Qel;
partial class CGameTable { public partial class CAuctionData : UnbuiltSettings; }
