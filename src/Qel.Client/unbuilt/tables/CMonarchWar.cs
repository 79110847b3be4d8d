namespace Qel;
partial class CGameTable { public partial class CMonarchWar : UnbuiltSettings; }
