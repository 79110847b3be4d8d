namespace Qel;

partial class CNetData { public partial class CMacroHitClickData; }
partial class CNetData { public void AddMacroUICheckData(int kind) { } }
