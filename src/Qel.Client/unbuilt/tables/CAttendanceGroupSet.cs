namespace Qel;
partial class CGameTable { public partial class CAttendanceGroupSet : UnbuiltNodeDictionary<int, SAttendanceGroupSet?>; }
partial class CGameTable { public partial class SAttendanceGroupSet; }
