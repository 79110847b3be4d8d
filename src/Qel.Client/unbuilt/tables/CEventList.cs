namespace Qel;
partial class CGameTable { public partial class CEventList : UnbuiltLoadDictionary<uint, SEventList>; }
partial class CGameTable { public partial class SEventList; }
