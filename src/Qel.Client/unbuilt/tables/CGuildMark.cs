namespace Qel;
partial class CGameTable { public partial class CGuildMark : UnbuiltNodeDictionary<int, SGuildMark>; }
partial class CGameTable { public partial struct SGuildMark; }
