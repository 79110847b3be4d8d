namespace Qel;
partial class CGameTable { public partial class CTitleRegister : UnbuiltNodeDictionary<uint, STitleRegister>; }
partial class CGameTable { public partial struct STitleRegister; }
