namespace Qel;
partial class CGameTable { public partial class RuneData : UnbuiltNodeDictionary<uint, SRuneData>; }
partial class CGameTable { public partial struct SRuneData; }
partial class CGameTable { partial struct SRuneData { public int EffectID; } }
partial class CGameTable { partial struct SRuneData { public EItemSubType ItemSubType; } }
partial class CGameTable { partial struct SRuneData { public EItemEquipSlot RuneEquipType; } }
partial class CGameTable { partial struct SRuneData { public int RuneGrade; } }
