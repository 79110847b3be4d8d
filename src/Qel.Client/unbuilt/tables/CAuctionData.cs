namespace Qel;
partial class CGameTable { public partial class CAuctionData : UnbuiltSettings; }
partial class CGameTable { partial class CAuctionData { public int Open_Level_Inter; } }
