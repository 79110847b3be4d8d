/*
 * Works out one ability of the own character from the client's tables, as a float.
 * GetCurrentStatValue turns an option into a stat type and hands its entries to GetOptionValue,
 * which adds up the share of the primary stats, the level's base value and the weapon's attack.
 * GetOptionByEffectOptionType then gathers effect IDs from gear, sets, soul stones, spent points,
 * buffs, titles and collections. CalcEffectByOptionType adds their matching rows to a running sum
 * and a running ratio, which are multiplied once at the end.
 */
using static Qel.GameDefine.EStatType;

namespace Qel;

// An option's present value from the tables. It keeps the fraction that the server's value has lost.
public sealed partial class CUIStatsSetting
{
    private static CNetData Data => CNetData.s_Instance;

    /// <summary>
    /// A stat type of 0 means that the option has no counterpart, so GetCurrentStatValue answers 0
    /// for it.
    /// </summary>
    public static bool HasStatType(EEffectOptionType option) =>
        CGameUtility.GetEStatTypeByEEffectOptionType(option) != 0;

    /// <summary>
    /// The result is (sum of flat parts) * (1 + sum of rates). With 100 from stats and level,
    /// effects of +20 and two rates of 0.1, it is 120 * 1.2 = 144. Rates add up and do not
    /// compound, and they also raise the flat values of the effects.
    /// </summary>
    public static float GetOptionValue(EStatType type, IEnumerable<SStatData> entries)
    {
        // Entries marked blApBonus are left out here; the bonus effects for spent points come in
        // through GetApBonusEffectIDs further down.
        float stat = entries.Where(entry => !entry.blApBonus).Sum(entry => entry.fValue * entry.eStat.Total);
        if (OwnCharacter.LevelRow is { } level)
            stat += BaseValue(level, type);
        if (type == ST_Attack_Power)
            stat += WeaponAttack();

        // Starts at 1 because effects only add to it: with no rate at all the sum must pass
        // through unchanged.
        float ratio = 1;
        GetOptionByEffectOptionType(CGameUtility.GetEEffectOptionTypeByEStatType(type), ref stat, ref ratio);
        return stat * ratio;
    }

    /// <summary>Adds what everything on the character gives to an option.</summary>
    public static void GetOptionByEffectOptionType(EEffectOptionType option, ref float stat, ref float ratio)
    {
        // Each element is a sequence of effect IDs. The collection and pet lists are asked for
        // only when their check passes; otherwise an empty list takes their place.
        IEnumerable<uint>[] sources =
        [
            OwnCharacter.Record.EquipItemList.SelectMany(EffectsOfItem),
            SetBonusEffects(),
            SoulStoneEffects(),
            PrimaryStats.All.SelectMany(primary => GetApBonusEffectIDs(primary, primary.Spent, OwnCharacter.Class)),
            BuffEffects(),
            TitleEffects(),
            Data.Forces.EffectsInForce(),
            Data.PetCollectBuff() ? Data.GetPetCollect_EffectList() : [],
            Data.GetPetItemBuff(Data.MyPetIndex) ? Data.GetPetItemBuffList(Data.MyPetIndex) : [],
            Data.ItemCollectBuff() ? Data.GetItemCollect_EffectList() : [],
            Data.MonsterCollectBuff() ? Data.GetMonsterCollect_EffectList() : [],
        ];
        // Every source gets its own call, so an effect ID that two sources share counts once for
        // each of them.
        foreach (var effectIds in sources)
            CalcEffectByOptionType(effectIds, ref stat, ref ratio, option);
    }

    /// <summary>
    /// Adds to stat and ratio and never resets them, so the caller must set the starting values.
    /// One effect row can change both.
    /// </summary>
    public static void CalcEffectByOptionType(
        IEnumerable<uint> effectIds,
        ref float stat,
        ref float ratio,
        EEffectOptionType option
    )
    {
        foreach (var effect in CGameTable.EffectData.RowsOf(effectIds).Where(effect => effect.Option_Type == option))
        {
            stat += effect.Option_Value;
            ratio += effect.Option_Rate;
        }
    }

    public float GetCurrentStatValue(EEffectOptionType option) =>
        HasStatType(option)
            ? GetOptionValue(CGameUtility.GetEStatTypeByEEffectOptionType(option), EntriesOf(option))
            : 0;

    /// <summary>
    /// A stat type without a column in the level row starts from 0 and gets its value from the
    /// entries and effects alone.
    /// </summary>
    private static float BaseValue(CGameTable.SPlayerLevel level, EStatType type) =>
        type switch
        {
            ST_Attack_Power => level.Attack_Power,
            ST_Defence_Power => level.Defence_Power,
            ST_Spell_Power => level.Spell_Power,
            ST_Reduce_SP => level.Reduce_SP,
            ST_Short_Avoidance => level.Short_Avoidance,
            ST_Long_Avoidance => level.Long_Avoidance,
            ST_Accuracy => level.Accuracy,
            ST_SkillEffect_Hit_Rate => level.SkillEffect_Hit_Rate,
            ST_MaxHP => level.Max_HP,
            ST_Regen_HP => level.Regen_HP,
            ST_Max_MP => level.Max_MP,
            ST_Regen_MP => level.Regen_MP,
            ST_MagicCritical_Hit_Rate => level.MagicCritical_Hit_Rate,
            ST_MagicCritical_Reduce_Rate => level.MagicCritical_Reduce_Rate,
            ST_Magic_Penetration => level.Magic_Penetration,
            ST_Min_Magic_Atk_Rate => level.Min_Magic_Atk_Rate,
            _ => 0,
        };

    private static int WeaponAttack()
    {
        // A list too short for the weapon slot gives UID 0. An unknown UID, a missing row or an
        // item that is not a weapon all end in an attack of 0.
        ulong uid = OwnCharacter.Record.EquipItemList.ElementAtOrDefault((int)EItemEquipSlot.IES_WEAPON);
        return (Data.m_dicInvenItem.GetValueOrDefault(uid)?.Row as CGameTable.SItemDataWeapon)?.m_Weapon_AtkPower ?? 0;
    }

    /// <summary>
    /// Collects the item's own effects, those of its enchant level and those of its soul
    /// enchantment. An empty slot or an item missing from the bag gives an empty list.
    /// </summary>
    private static List<uint> EffectsOfItem(ulong uid)
    {
        if (Data.m_dicInvenItem.GetValueOrDefault(uid) is not { Row: { } row } item)
            return [];

        // Copies the IDs into a new list, because the AddRange calls below would otherwise change
        // the table row itself.
        List<uint> effects = [.. row.m_Efffect_Id];
        uint enchantGroup = row switch
        {
            CGameTable.SItemDataEquip equipment => equipment.m_Enchant_Data_Group_Id,
            CGameTable.SItemDataAccessory accessory => accessory.m_Enchant_Data_Group_Id,
            _ => 0,
        };
        // The enchant row is found by group and enchant level together. The key is tested first
        // because not every pair has a row, and group 0 stands for item kinds without one.
        if (CGameTable.ItemEnchantData.IsKey(enchantGroup, item.m_cPower))
            effects.AddRange(CGameTable.ItemEnchantData.GetValue(enchantGroup, item.m_cPower)!.EffectID);
        if (item.IsSoulEnchanted && CGameTable.SoulEnchantData.IsKey(row.m_SoulEnchant_GroupID))
            effects.AddRange(CGameTable.SoulEnchantData.GetValue(row.m_SoulEnchant_GroupID).EffectIDs);
        return effects;
    }

    /// <summary>
    /// The bonuses of the sets worn far enough. The server counts them in the totals, so without them the popup's
    /// figures would fall short of the character sheet's by what the sets give.
    /// </summary>
    private static IEnumerable<uint> SetBonusEffects()
    {
        // Counts the worn pieces of each set group. Empty slots and items outside a set come back
        // as group 0 and must go before the count.
        var piecesBySet = OwnCharacter
            .Record.EquipItemList.Select(uid =>
                CUIItemInfoSetItem.SetGroupOf(Data.m_dicInvenItem.GetValueOrDefault(uid)?.Row)
            )
            .Where(group => group != 0)
            .CountBy(group => group)
            .ToDictionary();
        // Each tier of a set is a row of its own and all tiers reached count together: with four
        // pieces worn, the tiers for two and for four both give their effects, the one for five
        // does not.
        return CGameTable
            .ItemSet.m_listItemSet.Select(CGameTable.ItemSet.GetValue)
            .OfType<CGameTable.SItemSet>()
            .Where(tier => piecesBySet.GetValueOrDefault(tier.m_Set_Group_Id) >= tier.m_Set_Equip_Amount)
            .SelectMany(tier => tier.Effects);
    }

    /// <summary>
    /// The map can hold a record for every slot, filled or not, so the item index decides which of
    /// them are soul stones.
    /// </summary>
    private static IEnumerable<uint> SoulStoneEffects() =>
        OwnCharacter
            .Record.EquipSoulStone.Values.Where(stone => CSoulStoneHelper.IsSoulStone(stone.m_item_index))
            .SelectMany(stone => CSoulStoneHelper.GetAllEffectIds(stone.m_item_uid));

    /// <summary>
    /// What every owned title gives, and the buff of the one worn. The server counts them in the totals, so the popup's
    /// figures would otherwise fall short of the character sheet's by what the titles give.
    /// </summary>
    private static IEnumerable<uint> TitleEffects()
    {
        IEnumerable<uint> owned = TitleHelper.GetTitleCollect_EffectList();
        // The worn title leads to its effects through a buff row. Either key may be missing, and
        // then only the effects of the owned titles remain.
        if (CGameTable.TitleData.IsKey(OwnCharacter.Record.m_nTitleIdx))
        {
            uint buff = CGameTable.TitleData.GetValue(OwnCharacter.Record.m_nTitleIdx).Buff_ID;
            if (CGameTable.BuffData.IsKey(buff))
                owned = owned.Concat(CGameTable.BuffData.GetValue(buff).Effect_Id);
        }
        return owned;
    }

    /// <summary>
    /// Without a clock there are no running buffs to read, and buff IDs that have no table row are
    /// skipped.
    /// </summary>
    private static IEnumerable<uint> BuffEffects() =>
        (CharacterWindows.Clock?.DicBuff.Keys ?? [])
            .Where(CGameTable.BuffData.IsKey)
            .SelectMany(buff => CGameTable.BuffData.GetValue(buff).Effect_Id);
}
