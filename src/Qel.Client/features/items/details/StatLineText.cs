/*
 * Builds coloured markup for a stat line and its comparison with the worn item. Of starts from the
 * shown item's own line; when there is none and a comparison is wanted, it falls back to what
 * LostAmount finds on the worn item. Comparison and Difference both end in Arrow, which picks
 * colour and sign. Nothing is kept between calls.
 */
using Stat = Qel.CUIItemInfo.CItemInfoStat;

namespace Qel;

/// <summary>Writes a stat, and how it compares with that of the worn item.</summary>
internal static class StatLineText
{
    public const string Grey = "646464";

    private const string m_strEnchant = "ffd700";
    private const string m_strUpper = "32ff32";
    private const string m_strLower = "ff3232";
    /// <summary>
    /// For percent stats held as whole numbers: a difference of 1500 is written as 1.5%.
    /// </summary>
    private const float PercentPerUnit = 0.001f;

    public static string InColor(string hex, string text) => $"<color=#{hex}>{text}</color>";

    /// <summary>A green or red arrow with the size of a difference; nothing when there is none.</summary>
    public static string Difference(float difference) => Arrow(difference, Number(Math.Abs(difference)));

    /// <summary>The two texts of a stat's line, or null when neither item has the stat.</summary>
    public static (string Value, string Comparison)? Of(Stat stat, bool compares)
    {
        if (ItemStatText.StatLine(stat) is { } own)
            return (own, compares ? Comparison(stat) : "");

        // Null tells the caller to leave the line out: there is no comparison, or the worn item
        // lacks the stat too.
        if (!compares || LostAmount(stat) is not { } lost)
            return null;

        string line = $"{CLocalization.GetValue(stat.type.ToString())} : +{lost}";
        return (InColor(Grey, line), InColor(m_strLower, CLocalization.GetValue("Text_Delete")));
    }

    private static string Number(float value) => StringHelper.GroupSeparatorByItemInfo(value);

    private static string Arrow(float difference, string amount) =>
        difference switch
        {
            > 0 => InColor(m_strUpper, $"▲{amount}"),
            < 0 => InColor(m_strLower, $"▼{amount}"),
            _ => "",
        };

    private static string Comparison(Stat stat)
    {
        int value = stat.value + stat.enchantValue;
        int wornValue = stat.equipedValue + stat.equipedEnchantValue;
        // The flat sum goes first, and the ratios count only when it is zero. The worn item's side
        // is chosen the same way, on its own.
        float mine = value != 0 ? value : stat.ratio + stat.enchantRatio;
        float theirs = wornValue != 0 ? wornValue : stat.equipedRatio + stat.equipedEnchantRatio;
        if (theirs == 0 && mine != 0)
            return InColor(m_strUpper, CLocalization.GetValue("Text_New"));

        float size = Math.Abs(mine - theirs);
        // The shown item's flat sum decides the format. When it has neither a flat sum nor a
        // ratio, the amount is empty and the arrow stands alone.
        string amount = (value != 0, stat.percent) switch
        {
            (true, true) => $"{size * PercentPerUnit:0.###}%",
            (true, false) => StringHelper.GroupSeparator((int)size),
            _ => mine == 0 ? "" : $"{Number(size)}%",
        };
        return Arrow(mine - theirs, amount);
    }

    /// <summary>What the worn item has of a stat that the shown one lacks.</summary>
    private static string? LostAmount(Stat stat)
    {
        (int value, int bonus) = (stat.equipedValue, stat.equipedEnchantValue);
        (float rate, float bonusRate) = (stat.equipedRatio, stat.equipedEnchantRatio);
        // Takes both a base and a bonus; a bonus on its own is written below as a plain amount.
        bool isEnchanted = (value != 0 && bonus != 0) || (rate != 0 && bonusRate != 0);
        if (value != 0)
            return isEnchanted ? $"{Value(value + bonus)} ({Value(value)}+{Value(bonus)})" : Value(value);

        // Reached only without a flat value. A rate of 5 with a bonus of 2 gives a total of 7,
        // followed by both parts in brackets.
        if (isEnchanted)
            return $"{Number(rate + bonusRate)}% ({Number(rate)}%{InColor(m_strEnchant, $"+{Number(bonusRate)}%")})";

        if (rate != 0)
            return $"{Number(rate)}%";

        if (bonus != 0)
            return Value(bonus);

        return bonusRate != 0 ? $"{Number(bonusRate)}%" : null;

        string Value(int amount) => ItemStatText.Amount(amount, stat.percent);
    }
}
