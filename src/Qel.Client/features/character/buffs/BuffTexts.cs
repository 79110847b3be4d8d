/*
 * Turns a buff's table row into the words that CUIBuffList shows in its panel. Duration depends on
 * the row alone. EffectLines reads the player's current data for the ids that the client starts
 * itself, and for other buffs the row's own effects with their changed value.
 */
namespace Qel;

/// <summary>Words how long a buff lasts and what it does.</summary>
internal static class BuffTexts
{
    // These stand for bonuses that are no timed buffs, and that the client starts by itself.
    private const uint PetCollection = 10101;
    private const uint ItemCollection = 10102;
    private const uint MonsterCollection = 10136;
    private const uint MonsterBuffs = 10162;
    private const uint Titles = 10200;
    private const uint PetOrbs = 60001;
    private const uint PetAbilities = 80000;

    private static CNetData Data => CNetData.s_Instance;

    public static string Duration(CGameTable.SBuffData buff)
    {
        var category = buff.BuffCategoryType;
        if (buff.Buff_Time == 0)
            return CLocalization.GetValue(
                category == EBuffCategoryType.BCT_DOMAIN ? "Txt_Domain_Buff_Time" : "Text_BuffTime_Infinity"
            );

        var time = StringHelper.TimeFormatString(buff.Buff_Time);
        // A range wins over the event wording below: a row with 600 and 3600 gives both formatted
        // times joined by "~", even for a server event.
        if (buff.Buff_Time != buff.Buff_Time_Max)
            return $"{time}~{StringHelper.TimeFormatString(buff.Buff_Time_Max)}";

        return category == EBuffCategoryType.BCT_SERVER_EVENT ? CLocalization.GetValue("Buff_Event_Remain") : time;
    }

    public static IEnumerable<string> EffectLines(CGameTable.SBuffData buff)
    {
        // The ids must equal those in PseudoBuff, which starts these buffs; one that differs falls
        // to the last arm and shows its own row's effects instead.
        var lines = buff.Index switch
        {
            PetCollection => Data.PetCollectBuff() ? Summed(Data.GetPetCollect_EffectList()) : [],
            ItemCollection => Data.ItemCollectBuff() ? Summed(Data.GetItemCollect_EffectList()) : [],
            MonsterCollection => Data.MonsterCollectBuff() ? Summed(Data.GetMonsterCollect_EffectList()) : [],
            MonsterBuffs => CGameUtility
                .AddMonBuffEffectOptionListtoString([.. Data.MonsterBuff.m_listMonsterBuffId], "\n")
                .Split('\n'),
            Titles => Data.HaveTitleBuff() ? Summed(Data.GetTitleBuffList()) : [],
            PetOrbs => Data.GetPetItemBuff(Data.MyPetIndex) ? Summed(Data.GetPetItemBuffList(Data.MyPetIndex)) : [],
            PetAbilities => Summed([.. PetAbilityEffects()]),
            _ => OwnEffects(buff),
        };
        // Splitting an empty text still yields one empty string, which would show as a blank line.
        return lines.Where(line => line != "");
    }

    private static IEnumerable<string> Summed(List<uint> effects) =>
        CGameUtility.AddEffectOptionListtoString(effects, "\n").Split('\n');

    private static IEnumerable<string> OwnEffects(CGameTable.SBuffData buff)
    {
        var changedValue = Data.BuffEffectChange.GetBuffEffectChangeValue(buff.Index);
        return buff
            .Effect_Id.Where(effect => effect != 0 && CGameTable.s_EffectData.IsKey(effect))
            .Select(effect => CGameTable.s_EffectData.GetValue(effect).GetEffectDisc(changedValue));
    }

    /// <summary>
    /// A pet's ability is itself a buff id, and ids without a row are dropped before GetValue reads
    /// them. Two pets with the same ability contribute its effects twice.
    /// </summary>
    private static IEnumerable<uint> PetAbilityEffects() =>
        Data
            .m_listMyPetInfo.Where(CGameUtility.HasUniqueAbilityBuff)
            .Select(pet => (uint)pet.m_nUniqueAbilityBuff)
            .Where(CGameTable.s_BuffData.IsKey)
            .SelectMany(buff => CGameTable.s_BuffData.GetValue(buff).Effect_Id);
}
