namespace Qel;
partial class CGameTable { public partial class CWorldMapData : UnbuiltNodeDictionary<uint, SWorldMapData>; }
partial class CGameTable { public partial struct SWorldMapData; }
