namespace Qel;
partial class CGameTable { public partial class CObjectDataInteraction : UnbuiltNodeDictionary<uint, SObjectDataInteraction>; }
partial class CGameTable { public partial struct SObjectDataInteraction; }
