namespace Qel;

partial class CNetData { public partial class CMissionData; }
partial class CNetData { public partial class CAttendanceData; }
