namespace Qel;
partial class CGameTable { public partial class CGuildShareHead : UnbuiltNodeDictionary<int, SGuildShareHead>; }
partial class CGameTable { public partial struct SGuildShareHead; }
