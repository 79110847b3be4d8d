namespace Qel;
public partial class CSoulStoneHelper;
partial class CSoulStoneHelper { public static List<CGameTable.SEffectData> GetAllEffectData(uint itemIndex, uint[] ids, int power) => []; }
partial class CSoulStoneHelper { public static bool IsSoulStone(uint itemIndex) => false; }
partial class CSoulStoneHelper { public static EEquipType GetEquipSetType(ulong uid) => EEquipType.ET_None; }
