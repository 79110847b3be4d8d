using System.Globalization;

namespace Qel;

/// <summary>One line of a list of options: a stat, and by how much it changes.</summary>
public struct SAbilityInfo
{
    public EEffectOptionType OptionType;

    /// <summary>For a percentage, in thousandths of a point.</summary>
    public int Value;
    public bool IsPercent;

    public static SAbilityInfo FromTable(CGameTable.SEffectData _table) =>
        new()
        {
            OptionType = _table.Option_Type,
            Value = _table.Option_Value > 0 ? _table.Option_Value : (int)(_table.Option_Rate * 1000f),
            IsPercent = _table.ShowPercent == 1,
        };

    public readonly string GetOptionTypeLocalText() => CLocalization.GetValue(OptionType.ToString());

    public readonly string GetValueTextDefault() =>
        IsPercent ? (Value * 0.001).ToString("G15", CultureInfo.InvariantCulture) + "%" : $"{Value}";
}
