namespace Qel;

partial class CNetData { public partial class SCountData; }
partial class CNetData { public partial class CAutoDissolveOption; }
