namespace Qel;
partial class CGameTable { public partial class CItemRegister : UnbuiltNodeDictionary<int, SItemRegister>; }
partial class CGameTable { public partial struct SItemRegister; }
