namespace Qel;
public partial class CSoulStoneHelper;
partial class CSoulStoneHelper { public static List<CGameTable.SEffectData> GetAllEffectData(uint itemIndex, uint[] ids, int power) => []; }
