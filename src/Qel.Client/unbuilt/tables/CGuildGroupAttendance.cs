namespace Qel;
partial class CGameTable { public partial class CGuildGroupAttendance : UnbuiltNodeDictionary<int, SGuildGroupAttendance>; }
partial class CGameTable { public partial struct SGuildGroupAttendance; }
