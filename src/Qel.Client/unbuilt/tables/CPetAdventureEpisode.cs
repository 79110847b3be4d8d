namespace Qel;
partial class CGameTable { public partial class CPetAdventureEpisode : UnbuiltNodeDictionary<int, SPetAdventureEpisode>; }
partial class CGameTable { public partial struct SPetAdventureEpisode; }
