namespace Qel;
public partial class CSoulStoneHelper;
partial class CSoulStoneHelper { public static List<CGameTable.SEffectData> GetAllEffectData(uint itemIndex, uint[] ids, int power) => []; }
partial class CSoulStoneHelper { public static bool IsSoulStone(uint itemIndex) => false; }
partial class CSoulStoneHelper { public static EEquipType GetEquipSetType(ulong uid) => EEquipType.ET_None; }
partial class CSoulStoneHelper { public static bool IsEquiped(ulong uid) => false; }
partial class CSoulStoneHelper { public static EStoneType GetStoneType(uint itemIndex) => default; }
partial class CSoulStoneHelper { public static CNetData.CItemData? GetEquipedStone(EStoneType type) => null; }
partial class CSoulStoneHelper { public static List<CGameTable.SEffectData> GetNormalOptionEffectDatas(uint itemIndex, int level) => []; }
partial class CSoulStoneHelper { public static List<CGameTable.SEffectData> GetEffectDatas(IEnumerable<uint> ids) => []; }
partial class CSoulStoneHelper { public static int GetBattlePower(uint itemIndex, IEnumerable<uint> ids, int level) => 0; }
partial class CSoulStoneHelper { public static List<uint> GetAllEffectIds(ulong uid) => []; }
partial class CSoulStoneHelper { public static bool IsMaxGrade(uint itemIndex) => false; }
partial class CSoulStoneHelper { public static bool IsMaxEnchanted(uint itemIndex, int level) => false; }
