namespace Qel;
partial class CGameTable { public partial class CAttendance : UnbuiltLoadList<SAttendance>; }
partial class CGameTable { public partial class SAttendance; }
