namespace Qel;
public partial class CDevBox;
partial class CDevBox { public static bool s_blEnableInstancing = true; }
