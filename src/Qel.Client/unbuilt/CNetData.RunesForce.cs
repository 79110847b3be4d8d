namespace Qel;

partial class CNetData { public partial class RuneItem; }
partial class CNetData { public partial class ForceContainer; }
partial class CNetData { partial class ForceContainer { public void Clear() { } } }
partial class CNetData { partial class RuneItem { public int amount; } }
