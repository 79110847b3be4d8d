namespace Qel;
public partial class CNotice : Component;
partial class CNotice { public static void Show(string _msg, bool bNow) { } }
partial class CNotice { public static void Log(string _log) { } }
partial class CNotice { public void CleanUp() { } }
