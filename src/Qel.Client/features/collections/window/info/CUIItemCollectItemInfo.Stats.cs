/*
 * Turns an item's effects into the text lines of its panel. AddItemOptionData is called once per
 * effect and sums them by option type in m_dicitemStats; SetScrollText then writes the lines to
 * m_DicScrollData and hands them to the scroll view. All effects must therefore be added before
 * SetScrollText runs. InitData empties the lines but not the sums. Weapon attack and skill come
 * from the item's own row, not from the sums.
 */
using System.Globalization;
using static Qel.CGameTable;

namespace Qel;

// The stat lines: each option's base part and what enchanting adds, the weapon's attack and its skill.
public sealed partial class CUIItemCollectItemInfo
{
    private const float Thousandths = 0.001f;
    private const string BonusColour = "#ffd700";

    /// <summary>What one option type adds up to.</summary>
    public sealed class CItemAddStat
    {
        public int nValue;
        public int nEnchantValue;
        public float fRateValue;
        public float fRateEnchantValue;

        /// <summary>Non-zero shows the value as a percentage, kept in thousandths.</summary>
        public int nPercent;
    }

    /// <summary>The first effect of a type is its base; any later one of that type counts as enchant bonus.</summary>
    public void AddItemOptionData(uint _EffectId, bool _base)
    {
        if (!CGameTable.EffectData.IsKey(_EffectId))
            return;

        var effect = CGameTable.EffectData.GetValue(_EffectId);
        // An effect without value or rate makes no entry, so a non-empty m_dicitemStats means
        // there is something to show.
        if (effect.Option_Value == 0 && effect.Option_Rate == 0)
            return;

        // A base of 10 followed by 3 ends as nValue 10 and nEnchantValue 3, even if _base is true
        // for both. The entry is a class instance, so it is changed in place, and it keeps the
        // first effect's percent setting.
        if (m_dicitemStats.TryGetValue(effect.Option_Type, out var sums))
        {
            sums.nEnchantValue += effect.Option_Value;
            sums.fRateEnchantValue += effect.Option_Rate;
            return;
        }

        var stat = new CItemAddStat { nPercent = effect.ShowPercent };
        if (_base)
        {
            stat.nValue = effect.Option_Value;
            stat.fRateValue = effect.Option_Rate;
        }
        else
        {
            // The base stays 0 here, so a lone bonus of 3 shows as +3[0+3].
            stat.nEnchantValue = effect.Option_Value;
            stat.fRateEnchantValue = effect.Option_Rate;
        }
        m_dicitemStats[effect.Option_Type] = stat;
    }

    public void SetScrollText(uint _ItemIdx, short _ItemEnchant)
    {
        InitData();
        if (m_dicitemStats.Count > 0)
            AddHeader();

        var item = CGameTable.ItemData.Find(_ItemIdx);
        if (item is SItemDataWeapon { m_Item_Type: EItemType.IT_WEAPON } weapon)
        {
            // Without option stats the header has not been written yet, and the attack line needs
            // it above.
            if (m_dicitemStats.Count == 0)
                AddHeader();
            AddLine($"{CLocalization.GetValue("Text_WeaponAtk")} : +{weapon.m_Weapon_AtkPower}");
        }

        foreach (var (type, stat) in m_dicitemStats)
        {
            string name = CLocalization.GetValue(type.ToString());
            // One type can give two lines, since flat value and rate are summed and shown apart.
            if (stat.nValue != 0 || stat.nEnchantValue != 0)
                AddLine($"{name} : {ValueText(stat)}");
            if (stat.fRateValue > 0 || stat.fRateEnchantValue > 0)
                AddLine($"{name} : {RateText(stat)}");
        }

        // The row is checked here because SkillText reads it without a test of its own.
        if (item is SItemDataEquip { m_Skill_Id: not 0 } equipment && CGameTable.ItemSkill.IsKey(equipment.m_Skill_Id))
            AddLine(SkillText(equipment, _ItemEnchant));
        m_scrollViewGrid.SetDicItems(m_DicScrollData, true);
    }

    public void InitData() => m_DicScrollData.Clear();

    /// <summary>Percentages are kept in thousandths; each part is cut to whole numbers on its own.</summary>
    private static string ValueText(CItemAddStat stat)
    {
        int total = stat.nValue + stat.nEnchantValue;
        int shownBase = stat.nValue;
        int bonus = stat.nEnchantValue;
        if (stat.nPercent != 0)
        {
            // With 1500 and 1500 the total is 3 while each part is cut to 1, which shows as
            // +3[1+1]%.
            total = (int)(total * Thousandths);
            shownBase = (int)(stat.nValue * Thousandths);
            bonus = (int)(stat.nEnchantValue * Thousandths);
        }
        return Parts(total.ToString(CultureInfo.InvariantCulture), shownBase, bonus, stat.nPercent != 0);
    }

    private static string RateText(CItemAddStat stat)
    {
        // Rates are shown as they are, not divided by a thousand; nPercent only adds the sign. 2.5
        // and 0.5 give +3[2.5+0.5]%.
        float total = stat.fRateValue + stat.fRateEnchantValue;
        string percent = stat.nPercent != 0 ? "%" : "";
        if (stat.fRateEnchantValue == 0)
            return $"+{Number(total)}{percent}";
        return $"+{Number(total)}[{Number(stat.fRateValue)}<color={BonusColour}>+{Number(stat.fRateEnchantValue)}</color>]{percent}";
    }

    private static string Parts(string total, int shownBase, int bonus, bool isPercent)
    {
        string percent = isPercent ? "%" : "";
        // Tests the bonus after cutting, so a percentage bonus of 400 thousandths counts as 0 and
        // gets no brackets.
        if (bonus == 0)
            return $"+{total}{percent}";
        return $"+{total}[{shownBase}<color={BonusColour}>+{bonus}</color>]{percent}";
    }

    /// <summary>
    /// The invariant culture keeps a point as decimal sign whatever the device's language.
    /// </summary>
    private static string Number(float value) => value.ToString("G", CultureInfo.InvariantCulture);

    /// <summary>The chance grows with the enchant level; without a row for the level, only the item's own counts.</summary>
    private static string SkillText(SItemDataEquip equipment, short enchant)
    {
        var skill = CGameTable.ItemSkill.GetValue(equipment.m_Skill_Id);
        // An enchant chance of 2.5 on an item with 5 shows as 7.5%.
        float chance = CGameTable.ItemEnchantData.GetValue(equipment.m_Enchant_Data_Group_Id, enchant)?.Skill_Probit
            ?? 0;
        string label = CLocalization.GetValue("Text_UI_ActionSkill");
        return $"<color=#00C2FF>{label} : {skill.Name} {Number(chance + equipment.m_Skill_Prob)}%</color>";
    }

    /// <summary>
    /// Also switches the option area on, so SetScrollText leaves that area alone when there are
    /// neither stats nor a weapon.
    /// </summary>
    private void AddHeader()
    {
        m_ItemOption.SetActive(true);
        AddLine(CLocalization.GetValue("Text_ItemInfo_Stats"));
    }

    /// <summary>
    /// Keys follow the number of lines so far, which keeps them in display order from 0 as long as
    /// lines are only added after InitData.
    /// </summary>
    private void AddLine(string text) =>
        m_DicScrollData[(uint)m_DicScrollData.Count] = new CItemCollectItemInfoData { _StrText = text };
}
