namespace Qel;
public partial class RuneUIUtility;
partial class RuneUIUtility { public static void UpdateWindowForRune(ulong itemUID) { } }
