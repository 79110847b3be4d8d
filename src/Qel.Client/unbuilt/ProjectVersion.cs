namespace Qel;
public static partial class ProjectVersion;
partial class ProjectVersion { public static void ShowPatchMessageBox(bool bQuit) { } }
partial class ProjectVersion { public static void ShowNewUpdateMessageBox(bool _bSkip) { } }
partial class ProjectVersion { public static void ShowDisconnectMessageBox(bool bQuit) { } }
partial class ProjectVersion { public static void ShowServerDisconnectMessageBox(bool bQuit, int nError) { } }
