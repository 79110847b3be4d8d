namespace Qel;
partial class CGameTable { public partial class CPetAdventureSpec : UnbuiltNodeDictionary<int, SPetAdventureSpec>; }
partial class CGameTable { public partial struct SPetAdventureSpec; }
