namespace Qel;
public partial class CMapManager : Component;
partial class CMapManager { public static bool FirstGameJoin; }
