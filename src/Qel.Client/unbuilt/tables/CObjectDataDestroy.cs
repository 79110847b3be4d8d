namespace Qel;
partial class CGameTable { public partial class CObjectDataDestroy : UnbuiltNodeDictionary<uint, SObjectDataDestroy>; }
partial class CGameTable { public partial struct SObjectDataDestroy; }
