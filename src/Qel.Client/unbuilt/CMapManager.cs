namespace Qel;
public partial class CMapManager : Component;
partial class CMapManager { public static bool FirstGameJoin; }
partial class CMapManager { public static bool HasInstance => false; }
partial class CMapManager { public static CMapManager s_Instance => null!; }
partial class CMapManager { public bool IsMapStart => false; }
