namespace Qel;
partial class CGameTable { public partial class COccupyWar : UnbuiltSettings; }
