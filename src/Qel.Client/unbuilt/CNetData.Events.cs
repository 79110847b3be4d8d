namespace Qel;

partial class CNetData { public partial class CAttendanceData; }
