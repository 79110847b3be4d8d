namespace Qel;
public partial class CUIDissolve : CUIWindow;
partial class CUIDissolve { public List<ulong> GetRegistItems() => []; }
