namespace Qel;
partial class CGameTable { public partial class CSoulStoneRandomEffect : UnbuiltNodeList<SSoulStoneRandomEffect>; }
partial class CGameTable { public partial struct SSoulStoneRandomEffect; }
