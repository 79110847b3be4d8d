namespace Qel;

partial class CNetData { public partial class CHuntSchedule_SelectMap; }
