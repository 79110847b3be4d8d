namespace Qel;
partial class CGameTable { public partial class CGuildMissionData : UnbuiltNodeDictionary<uint, SGuildMissionData>; }
partial class CGameTable { public partial struct SGuildMissionData; }
