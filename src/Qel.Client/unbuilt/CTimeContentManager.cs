namespace Qel;
public partial class CTimeContentManager;
partial class CTimeContentManager { public void Clear() { } }
