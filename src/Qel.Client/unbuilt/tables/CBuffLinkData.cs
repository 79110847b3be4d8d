namespace Qel;
partial class CGameTable { public partial class CBuffLinkData : UnbuiltNodeDictionary<uint, SBuffLinkData>; }
partial class CGameTable { public partial struct SBuffLinkData; }
