namespace Qel;
partial class CGameTable { public partial class CItemCompose : UnbuiltNodeDictionary<uint, SItemCompose>; }
partial class CGameTable { public partial struct SItemCompose; }
