namespace Qel;
public static partial class IDFAManager;
partial class IDFAManager { public static void Request() { } }
