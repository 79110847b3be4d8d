/*
 * Builds the list of lines between an item's heading and its description. AddLines first collects
 * stats in m_listItemInfoStats by the kind of item, then AddStatLines turns them into visible
 * lines, followed by a potion's duration and the soul enchants. Collecting first lets Merging put
 * the enchant and the worn item's values beside the item's own stat of the same type. Headers and
 * skill lines go straight to the list, so the order of calls is the order on screen.
 */
using static Qel.CGameTable;

namespace Qel;

// The list of lines: stats, skills, buffs and soul enchants.
public sealed partial class CUIItemInfo
{
    private const string SkillColor = "00C2FF";
    private const string HeaderColor = "F0D9A0";

    private readonly List<CItemInfoStat> m_listItemInfoStats = [];

    /// <summary>
    /// An effect counts if either its value or its rate is not zero; one with both at zero is
    /// dropped.
    /// </summary>
    private static IEnumerable<SEffectData> Counting(IEnumerable<uint>? ids) =>
        EffectData.RowsOf(ids).Where(effect => effect.Option_Value != 0 || effect.Option_Rate != 0);

    private static SItemEnchantData? EnchantOf(SItemData? row, int level) =>
        row switch
        {
            SItemDataEquip equipment => s_ItemEnchantData.GetValue(equipment.m_Enchant_Data_Group_Id, level),
            SItemDataAccessory accessory => s_ItemEnchantData.GetValue(accessory.m_Enchant_Data_Group_Id, level),
            _ => null,
        };

    /// <summary>
    /// Both id 0 and an id without a row give null, which callers take as no buff.
    /// </summary>
    private static SBuffData? BuffOf(uint id) => id != 0 && s_BuffData.IsKey(id) ? s_BuffData.GetValue(id) : null;

    private void AddLine(string value, string comparison = "") =>
        CUIUtile.GetPool(m_trContent, m_pfAbilitySlot).SetAbilitySlot(value, comparison);

    private void AddHeader(string key) => AddLine(StatLineText.InColor(HeaderColor, CLocalization.GetValue(key)));

    private void AddLines(SItemData row, int level, bool soulEnchant, CNetData.CItemData? worn)
    {
        // The list outlives a display, so stats of the previous item must go first.
        m_listItemInfoStats.Clear();
        switch (row)
        {
            case SItemDataEquip or SItemDataAccessory:
                AddHeader("Text_ItemInfo_Stats");
                AddEquipmentLines(row, level, worn?.Row);
                CollectEquipmentStats(row, level, worn);
                break;
            case SItemPetOrb:
                AddHeader("Text_ItemInfo_Stats");
                AddStats(Counting(m_listRandomEffIDs));
                break;
            case SItemDataConsumptionBuff potion:
                CollectPotionStats(potion);
                break;
            case SItemDataSoulStone:
                CollectSoulStoneStats(row.Index, level);
                break;
        }

        // Runs after the switch, so the headers added there stand above the stats.
        AddStatLines(isSoulStone: row is SItemDataSoulStone, compares: worn is not null);
        if (row is SItemDataConsumptionBuff drink && BuffOf(drink.m_Buff_Id) is { Buff_Time: > 0 } buff)
            AddLine(Labelled("Text_Buff_LifeTime", StringHelper.TimeFormatBySkillWindow(buff.Buff_Time)));

        if (soulEnchant)
            AddSoulEnchantLines(row);
    }

    private void AddEquipmentLines(SItemData row, int level, SItemData? worn)
    {
        if (row is SItemDataWeapon { m_Weapon_AtkPower: var attack })
        {
            // Subtraction comes before ??, so 120 against a worn 100 gives a gain of 20, while
            // with no worn weapon the gain is 0 and not 120.
            int gain = attack - (worn as SItemDataWeapon)?.m_Weapon_AtkPower ?? 0;
            AddLine(
                Labelled("Text_WeaponAtk", $"+{StringHelper.GroupSeparatorByItemInfo(attack)}"),
                StatLineText.Difference(gain)
            );
        }

        if (row is SItemDataEquip { m_Skill_Id: not 0 } equipment && s_ItemSkill.IsKey(equipment.m_Skill_Id))
        {
            // The enchant level adds to the base chance: 5 with an enchant bonus of 2 is shown as
            // 7%. Without an enchant row only the base counts.
            float chance = equipment.m_Skill_Prob + (EnchantOf(row, level)?.Skill_Probit ?? 0);
            string skill =
                $"{s_ItemSkill.GetValue(equipment.m_Skill_Id).Name} {StringHelper.GroupSeparatorByItemInfo(chance)}%";
            AddLine(StatLineText.InColor(SkillColor, Labelled("Text_UI_ActionSkill", skill)));
        }

        if (
            row is SItemDataAccessory { m_Item_Type: EItemType.IT_ACCESSORY } accessory
            && BuffOf(accessory.m_Buff_Id) is { } buff
        )
            AddLine(StatLineText.InColor(SkillColor, Labelled("Text_UI_ItemConBuff", buff.Name)));
    }

    private void CollectEquipmentStats(SItemData row, int level, CNetData.CItemData? worn)
    {
        // The item's own stats come first so that the merges below can find them. A type that only
        // the worn item has is added with zero for this item, which lets the comparison show what
        // would be lost.
        AddStats(Counting(row.m_Efffect_Id));
        // Merging is evaluated lazily: a missing stat is added when the loop reaches its effect,
        // and a later effect of that type then finds it.
        foreach ((CItemInfoStat stat, SEffectData effect) in Merging(worn?.Row?.m_Efffect_Id))
            (stat.equipedValue, stat.equipedRatio) = (effect.Option_Value, effect.Option_Rate);

        foreach ((CItemInfoStat stat, SEffectData effect) in Merging(EnchantOf(row, level)?.EffectID))
            (stat.enchantValue, stat.enchantRatio) = (effect.Option_Value, effect.Option_Rate);

        // With nothing worn, the null row yields no enchant data and the loop does nothing.
        foreach (
            (CItemInfoStat stat, SEffectData effect) in Merging(EnchantOf(worn?.Row, worn?.m_cPower ?? 0)?.EffectID)
        )
            (stat.equipedEnchantValue, stat.equipedEnchantRatio) = (effect.Option_Value, effect.Option_Rate);
    }

    private void CollectPotionStats(SItemDataConsumptionBuff potion)
    {
        // The potion's own effects are joined with those of its buff; a missing buff adds none.
        foreach (SEffectData effect in Counting([.. potion.m_Efffect_Id, .. BuffOf(potion.m_Buff_Id)?.Effect_Id ?? []]))
        {
            // The value of this immunity names a debuff, and is no amount.
            CItemInfoStat stat = AddStat(effect);
            if (
                effect is
                { Index: SEffectData.EXCEP_MAP_DEBUFF_ID, Option_Type: EEffectOptionType.EOT_Buff_Kind_ONE_Immune }
            )
                stat.value = 0;
        }

        // The header is added only if there are stats to stand under it, unlike the one for
        // equipment.
        if (m_listItemInfoStats.Count > 0)
            AddHeader("Text_ItemInfo_Effect");
    }

    private void CollectSoulStoneStats(uint index, int level)
    {
        foreach (
            var option in CSoulStoneHelper
                .GetNormalOptionEffectDatas(index, level)
                .GroupBy(effect => effect.Option_Type)
        )
        {
            // Options of one type share a stat: for values 100 and 20, the first becomes the value
            // and the last the enchant value. A single option leaves the enchant at zero.
            CItemInfoStat stat = AddStat(option.First());
            if (option.Count() > 1)
                (stat.enchantValue, stat.enchantRatio) = (option.Last().Option_Value, option.Last().Option_Rate);
        }

        // The random effects must follow the normal options, because AddStatLines tells the two
        // sections apart by position.
        AddStats(CSoulStoneHelper.GetEffectDatas(m_listRandomEffIDs));
    }

    private void AddStats(IEnumerable<SEffectData> effects)
    {
        foreach (SEffectData effect in effects)
            AddStat(effect);
    }

    private CItemInfoStat AddStat(SEffectData effect)
    {
        CItemInfoStat stat = AddBlankStat(effect);
        (stat.value, stat.ratio) = (effect.Option_Value, effect.Option_Rate);
        return stat;
    }

    /// <summary>
    /// The values stay zero for the caller to fill, so AddStat can set the item's own side and a
    /// merge any other.
    /// </summary>
    private CItemInfoStat AddBlankStat(SEffectData effect)
    {
        m_listItemInfoStats.Add(new CItemInfoStat { type = effect.Option_Type, percent = effect.ShowPercent == 1 });
        return m_listItemInfoStats[^1];
    }

    /// <summary>Pairs each effect with the first stat of its type, which is added if there is none.</summary>
    private IEnumerable<(CItemInfoStat, SEffectData)> Merging(IEnumerable<uint>? ids) =>
        Counting(ids)
            .Select(effect =>
                (m_listItemInfoStats.Find(stat => stat.type == effect.Option_Type) ?? AddBlankStat(effect), effect)
            );

    private void AddStatLines(bool isSoulStone, bool compares)
    {
        foreach ((int place, CItemInfoStat stat) in m_listItemInfoStats.Index())
        {
            if (isSoulStone && place == 0)
                AddHeader("Text_SoulstoneInfo_DefaultStats");

            // The first stat of a soul stone stands under the default header, and the second opens
            // the additional section, with an empty line between them. A stone with one stat gets
            // no second header.
            if (isSoulStone && place == 1)
            {
                AddLine("");
                AddHeader("Text_SoulstoneInfo_AdditionalStats");
            }

            // A null result does not match this pattern, so such a stat gets no line.
            if (StatLineText.Of(stat, compares) is var (value, comparison))
                AddLine(value, comparison);
        }
    }

    private void AddSoulEnchantLines(SItemData row)
    {
        AddLine("");
        // A soul enchant group takes precedence; the spirit enchant, keyed by the item's own
        // index, is tried only if there is no such group.
        if (s_SoulEnchantData.IsKey(row.m_SoulEnchant_GroupID))
            AddSection("Text_ItemInfo_Soul", s_SoulEnchantData.GetValue(row.m_SoulEnchant_GroupID).EffectIDs);
        else if (s_SpiritEnchantData.IsKey(row.Index))
            AddSection("Text_ItemInfo_Spirit", s_SpiritEnchantData.GetValue(row.Index).EffectIDs);
    }

    private void AddSection(string headerKey, IEnumerable<uint> effects)
    {
        AddHeader(headerKey);
        // The rows are not passed through Counting, so effects with zero value and rate get a line
        // here too.
        foreach (SEffectData effect in EffectData.RowsOf(effects))
            AddLine(ItemStatText.EffectLine(effect));
    }
}
