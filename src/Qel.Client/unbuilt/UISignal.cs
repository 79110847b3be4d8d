namespace Qel;
public partial class UISignal : Component;
partial class UISignal { public static void SignalClear() { } }
