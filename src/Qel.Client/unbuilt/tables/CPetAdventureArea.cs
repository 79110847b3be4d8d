namespace Qel;
partial class CGameTable { public partial class CPetAdventureArea : UnbuiltNodeDictionary<int, SPetAdventureArea>; }
partial class CGameTable { public partial struct SPetAdventureArea; }
