namespace Qel;
partial class CGameTable { public partial class CSeasonpassMission : UnbuiltLoadDictionary<uint, SSeasonpassMission>; }
partial class CGameTable { public partial struct SSeasonpassMission; }
