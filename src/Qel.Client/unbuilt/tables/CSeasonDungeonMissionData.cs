namespace Qel;
partial class CGameTable { public partial class CSeasonDungeonMissionData : UnbuiltNodeDictionary<uint, SMissionData>; }
