namespace Qel;

/// <summary>How the character's windows word an option and its value.</summary>
internal static class StatText
{
    /// <summary>Rates are kept in thousandths of a percent point.</summary>
    public const float PerMille = 0.001f;

    public static string Name(EEffectOptionType option) => CLocalization.GetValue(option.ToString());

    public static string Number(int value) => StringHelper.GroupSeparator(value);

    public static string Percent(float points) => $"{points:0.0}%";

    public static string Rate(int thousandths) => Percent(thousandths * PerMille);

    public static string Value(int value, bool isRate) => isRate ? Rate(value) : Number(value);
}
