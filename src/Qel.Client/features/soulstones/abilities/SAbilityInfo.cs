/*
 * Carries one option from the effect table to the text on screen. FromTable or AbilityUtil fills
 * the fields, and the readonly methods only format them. A value straight from FromTable has
 * DiffValue 0 and CompareType NORMAL, so its comparison texts are empty.
 */
using static Qel.EAbilityCompareType;

namespace Qel;

/// <summary>One line of a list of options: a stat, and by how much it changes.</summary>
public struct SAbilityInfo
{
    public EEffectOptionType OptionType;

    /// <summary>For a percentage, in thousandths of a point.</summary>
    public int Value;

    /// <summary>What the compared set has more than this one.</summary>
    public int DiffValue;
    public bool IsPercent;
    public EAbilityCompareType CompareType;

    /// <summary>
    /// A positive Option_Value wins; otherwise the rate is scaled by 1000 and cut to an int. A rate
    /// of 0.5 gives 500, which reads 0.5% when ShowPercent is 1.
    /// </summary>
    public static SAbilityInfo FromTable(CGameTable.SEffectData _table) =>
        new()
        {
            OptionType = _table.Option_Type,
            Value = _table.Option_Value > 0 ? _table.Option_Value : AbilityUtil.ScaledRate(_table),
            IsPercent = _table.ShowPercent == 1,
        };

    public readonly string GetOptionTypeLocalText() => CLocalization.GetValue(OptionType.ToString());

    public readonly string GetValueTextDefault() => AbilityUtil.GetValueTextDefault(Value, IsPercent);

    /// <summary>
    /// The sign is dropped because the arrow shows the direction: -1500 on a percentage reads 1.5%.
    /// </summary>
    public readonly string GetDiffValueTextDefault() =>
        DiffValue == 0 ? "" : AbilityUtil.GetValueTextDefault(Math.Abs(DiffValue), IsPercent);

    public readonly string GetCompareTypeString() =>
        CompareType switch
        {
            NEW => CLocalization.GetValue("Text_New"),
            DELETE => CLocalization.GetValue("Text_Delete"),
            UP => "▲",
            DOWN => "▼",
            _ => "",
        };

    public readonly string GetCompareColor() =>
        CompareType switch
        {
            NEW or UP => "00FF00",
            DELETE or DOWN => Palette.PureRedHex,
            _ => "FFFFFF",
        };

    /// <summary>
    /// NEW and DELETE show the word without an amount; only an option found in both sets gets an
    /// arrow and a difference.
    /// </summary>
    public readonly string GetDiffWithCompare() =>
        CompareType switch
        {
            NEW or DELETE => $"<color=#{GetCompareColor()}>{GetCompareTypeString()}</color>",
            UP or DOWN => $"<color=#{GetCompareColor()}>{GetCompareTypeString()}{GetDiffValueTextDefault()}</color>",
            _ => "",
        };
}
