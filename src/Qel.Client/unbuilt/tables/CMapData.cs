namespace Qel;
partial class CGameTable { public partial class CMapData : UnbuiltNodeDictionary<uint, SMapData>; }
partial class CGameTable { public partial struct SMapData; }
partial class CGameTable { partial struct SMapData { public string SceneName; } }
partial class CGameTable { partial struct SMapData { public string BatchSceneName; } }
partial class CGameTable { partial struct SMapData { public string SceneBundleName; } }
partial class CGameTable { partial struct SMapData { public string SceneBundleDataName; } }
partial class CGameTable { partial struct SMapData { public string BatchSceneBundleName; } }
partial class CGameTable { partial struct SMapData { public string Loading_Img_Name; } }
partial class CGameTable { partial struct SMapData { public uint Map_Group_Index; } }
partial class CGameTable { partial struct SMapData { public bool Exit_Control; } }
