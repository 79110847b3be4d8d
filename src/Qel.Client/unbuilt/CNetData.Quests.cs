namespace Qel;

partial class CNetData { public partial class SMissionNoticeInfo; }
partial class CNetData { public partial class CMissionProcessAuto; }
