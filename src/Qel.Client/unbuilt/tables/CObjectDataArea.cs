namespace Qel;
partial class CGameTable { public partial class CObjectDataArea : UnbuiltNodeDictionary<uint, SObjectDataArea>; }
partial class CGameTable { public partial struct SObjectDataArea; }
