namespace Qel;
partial class CGameTable { public partial class CGuildData : UnbuiltSettings; }
