namespace Qel;
public partial class RuneUIUtility;
partial class RuneUIUtility { public static void UpdateWindowForRune(ulong itemUID) { } }
partial class RuneUIUtility { public static void ShowExportingMessage(Action? okCallback, Action? cancelCallback) { } }
