namespace Qel;
public partial class CMapManager : Component;
partial class CMapManager { public static bool FirstGameJoin; }
partial class CMapManager { public static bool HasInstance => false; }
partial class CMapManager { public static CMapManager s_Instance => null!; }
partial class CMapManager { public const uint START_BASE_MAP = 10101; }
partial class CMapManager { public static bool IsMapStart { get; set; } }
partial class CMapManager { public uint m_nMapID; }
partial class CMapManager { public CGameTable.SMapData m_sMapData; }
partial class CMapManager { public EMapType MapType => default; }
partial class CMapManager { public uint MapGroupIndex => 0; }
