namespace Qel;
partial class CGameTable { public partial class CGuildWar : UnbuiltSettings; }
