/*
 * Draws rows that compare stats before and after an enchant, reusing the parent's children as a
 * pool. A new instance starts at the first child; each Add or AddSkill takes the next row through
 * NextRow, and HideRest must come last to hide rows left over from a longer earlier drawing.
 * DrawEffects does the whole job in one call with an instance of its own.
 */
using System.Globalization;
using static Qel.CGameTable;

namespace Qel;

/// <summary>
/// Fills pooled stat rows under a parent: child 0 the stat's name, 1 its value now, 2 its value after the step,
/// 3 the mark of a stat that the step brings.
/// </summary>
public sealed class EnchantStatRows(Transform parent, SceneObject template, Color tone, string sign)
{
    private const string PercentFormat = "{0:#,##0.##}%";
    /// <summary>
    /// Turns table values into percent: 1,500 becomes 1.5%. Stats marked as rates are shown
    /// unscaled.
    /// </summary>
    private const float ValuePercentScale = 0.001f;

    private readonly string m_strTone = CGameUtility.HexConverter(tone);

    public void Add(CUIEnchant.CEnchantStat stat)
    {
        float scale = stat.IsRate ? 1 : ValuePercentScale;
        var row = NextRow();
        SetText(row, 0, CLocalization.GetValue(stat.type.ToString()));
        if (stat.percent)
        {
            SetText(row, 1, Percent(stat.Current * scale));
            // A percent with no gain drops the bracket, while plain values below keep it even at
            // 0. With a sign of +, a Next of 15 and a Difference of 5 read 15 (+5).
            SetText(
                row,
                2,
                Changed(Percent(stat.Next * scale), stat.Difference > 0 ? Percent(stat.Difference * scale) : null)
            );
        }
        else
        {
            SetText(row, 1, StringHelper.GroupSeparator((long)stat.Current));
            SetText(
                row,
                2,
                Changed(
                    StringHelper.GroupSeparator((long)stat.Next),
                    StringHelper.GroupSeparator((long)stat.Difference)
                )
            );
        }
        row.Children.ElementAtOrDefault(3)?.SetActive(stat.IsNew);
        row.SetActive(true);
    }

    /// <summary>The chance of the item's own skill, which the enchant raises.</summary>
    public void AddSkill(SItemDataEquip item, float currentBonus, float nextBonus)
    {
        var skill = ItemSkill.GetValue(item.Skill_Id);
        float current = currentBonus + item.Skill_Prob;
        float next = nextBonus + item.Skill_Prob;
        // The skill's own chance cancels out of the difference: with 5 of its own and a bonus
        // going from 1 to 2, the row reads 6%, then 7% with a gain of 1%.
        float difference = nextBonus - currentBonus;
        var row = NextRow();
        SetText(row, 0, $"{CLocalization.GetValue("Text_UI_ActionSkill")} : {skill.Name}");
        SetText(row, 1, Percent(current));
        SetText(row, 2, Changed(Percent(next), difference > 0 ? Percent(difference) : null));
        // The mark appears when the skill had no chance at all until this step.
        row.Children.ElementAtOrDefault(3)?.SetActive(current == 0);
        row.SetActive(true);
    }

    public void HideRest()
    {
        foreach (var child in parent.Node.Children.Skip(m_nUsed))
            child.SetActive(false);
    }

    /// <summary>The rows of a soul or spirit enchant: one per effect, with its value.</summary>
    public static void DrawEffects(IEnumerable<SEffectData> effects, int count, Transform parent, SceneObject template)
    {
        var rows = new EnchantStatRows(parent, template, Color.White, "");
        foreach (var effect in effects)
        {
            var row = rows.NextRow();
            // Option_Value wins from 1 upwards; below that the amount is taken from Option_Rate.
            float amount = effect.Option_Value >= 1 ? effect.Option_Value : effect.Option_Rate;
            SetText(row, 0, CLocalization.GetValue(effect.Option_Type.ToString()));
            SetText(
                row,
                1,
                effect.ShowPercent == 1
                    ? Percent(amount * ValuePercentScale)
                    : StringHelper.GroupSeparator((long)amount)
            );
            row.Children.ElementAtOrDefault(2)?.SetActive(true);
            row.SetActive(true);
        }
        // The count must match the number of effects: a lower one would hide rows just drawn, a
        // higher one could leave old rows showing.
        foreach (var child in parent.Node.Children.Skip(count))
            child.SetActive(false);
    }

    private int m_nUsed;

    private SceneObject NextRow()
    {
        var row = parent.Node.Children.ElementAtOrDefault(m_nUsed) ?? CUIUtile.AddChild(parent, template);
        m_nUsed++;
        return row;
    }

    private string Changed(string next, string? difference) =>
        difference is null
            ? $"<color={m_strTone}>{next}</color>"
            : $"<color={m_strTone}>{next} ({sign}{difference})</color>";

    private static string Percent(float amount) => string.Format(CultureInfo.InvariantCulture, PercentFormat, amount);

    private static void SetText(SceneObject row, int child, string text)
    {
        // A row without this child, or whose child has no label, is passed over.
        if (row.Children.ElementAtOrDefault(child)?.Get<Label>() is { } label)
            label.Text = text;
    }
}
