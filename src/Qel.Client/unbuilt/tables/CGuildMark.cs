namespace Qel;
partial class CGameTable { public partial class CGuildMark : UnbuiltNodeDictionary<int, SGuildMark>; }
partial class CGameTable { public partial struct SGuildMark; }
partial class CGameTable { partial struct SGuildMark { public string GuildMark_Icon; } }
