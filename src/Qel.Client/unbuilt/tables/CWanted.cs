namespace Qel;
partial class CGameTable { public partial class CWanted : UnbuiltSettings; }
