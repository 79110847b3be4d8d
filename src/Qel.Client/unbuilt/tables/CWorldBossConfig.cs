namespace Qel;
partial class CGameTable { public partial class CWorldBossConfig : UnbuiltSettings; }
