namespace Qel;
partial class CGameTable { public partial class CSMapDataDungeonUI : UnbuiltLoadDictionary<uint, SMapDataDungeonUI>; }
partial class CGameTable { public partial struct SMapDataDungeonUI; }
