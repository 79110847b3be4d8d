namespace Qel;
partial class CGameTable { public partial class CBuffData : UnbuiltNodeDictionary<uint, SBuffData>; }
partial class CGameTable { public partial struct SBuffData; }
partial class CGameTable { partial struct SBuffData { public uint Buff_Group_ID; } }
partial class CGameTable { partial struct SBuffData { public int Buff_Grade; } }
partial class CGameTable { partial struct SBuffData { public float Buff_Time; } }
partial class CGameTable { partial struct SBuffData { public bool Display_Icon; } }
partial class CGameTable { partial struct SBuffData { public EBuffCategoryType BuffCategoryType; } }
