/*
 * Collects the effects that a stone gives, as ids, as table rows or as battle power.
 * GetNormalOptionEffectIds supplies the fixed part, GetAllEffectIds adds the random options behind
 * it, and GetEffectDatas turns ids into rows. The forms that take a uid read the stone from the
 * bag and give an empty list when it is not there; those by item index need no bag item.
 */
using static Qel.CGameTable;

namespace Qel;

public static partial class CSoulStoneHelper
{
    /// <summary>The base effect, and that of the present enchant level alone: levels do not add up.</summary>
    public static List<uint> GetNormalOptionEffectIds(uint itemIndex, int power)
    {
        if (StoneRow(itemIndex) is not { } row)
            return [];

        List<uint> ids = [row.m_EffectID];
        // Power 7 gives the base effect and that of level 7, two ids in all. Power 0, or a level
        // with no row, gives the base effect alone.
        if (power > 0 && ItemEnchantSoulStone.GetValue(row.m_SoulStoneEnchantGroupID, power) is { } level)
            ids.Add(level.Effect_Id);
        return ids;
    }

    public static List<uint> GetNormalOptionEffectIds(ulong uid) =>
        GetItemDataInInven(uid) is { } item ? GetNormalOptionEffectIds(item.m_item_index, item.m_cPower) : [];

    public static List<SEffectData> GetNormalOptionEffectDatas(uint itemIndex, int power) =>
        GetEffectDatas(GetNormalOptionEffectIds(itemIndex, power));

    public static List<SEffectData> GetNormalOptionEffectDatas(ulong uid) =>
        GetEffectDatas(GetNormalOptionEffectIds(uid));

    /// <summary>The normal options and then the random ones, of which the empty places are zeros.</summary>
    public static List<uint> GetAllEffectIds(ulong uid) =>
        GetItemDataInInven(uid) is { } item ? GetAllEffectIds(item.m_item_index, item.m_nEffectIDX, item.m_cPower) : [];

    /// <summary>
    /// The given ids are passed on unchanged, and they are all that is left when the index belongs
    /// to no soul stone.
    /// </summary>
    public static List<uint> GetAllEffectIds(uint itemIndex, IEnumerable<uint> ids, int power) =>
        [.. GetNormalOptionEffectIds(itemIndex, power), .. ids];

    public static List<SEffectData> GetAllEffectData(ulong uid) => GetEffectDatas(GetAllEffectIds(uid));

    public static List<SEffectData> GetAllEffectData(uint itemIndex, IEnumerable<uint> ids, int power) =>
        GetEffectDatas(GetAllEffectIds(itemIndex, ids, power));

    public static List<SEffectData> GetEffectDatas(IEnumerable<uint> ids) => [.. EffectData.RowsOf(ids)];

    public static int GetBattlePower(uint itemIndex, IEnumerable<uint> ids, int power) =>
        CGameUtility.GetBattlePowerByEffect(GetAllEffectIds(itemIndex, ids, power));
}
