namespace Qel;
public static partial class COption;
partial class COption { public static void InitAlramVibrateAndSound() { } }
