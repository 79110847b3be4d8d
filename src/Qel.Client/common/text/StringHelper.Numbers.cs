using System.Globalization;

namespace Qel;

public static partial class StringHelper
{
    private const string Whole = "###,##0";
    private const long HundredMillion = 100_000_000;

    // The invariant culture, but with "12.5%" for "12.5 %" and a currency sign that players know.
    private static readonly NumberFormatInfo s_Numbers = new()
    {
        PercentPositivePattern = 1,
        PercentNegativePattern = 1,
        CurrencySymbol = "$",
        CurrencyNegativePattern = 1,
    };

    /// <summary>How many of a thing, as its name is followed by: "×3", "×1~5".</summary>
    public static string CountText(string count) => CLocalization.Format("sys_each", count);

    public static string GroupSeparator(int value) => value.ToString(Whole, s_Numbers);

    public static string GroupSeparator(uint value) => value.ToString(Whole, s_Numbers);

    public static string GroupSeparator(long value) => value.ToString(Whole, s_Numbers);

    public static string GroupSeparator(ulong value) => value.ToString(Whole, s_Numbers);

    /// <remarks>Taken as a double, which a float widens to exactly: a float's own text keeps only seven digits.</remarks>
    public static string GroupSeparator(double value) => value.ToString("###,##0.00", s_Numbers);

    public static string GroupSeparatorByItemInfo(float value) => value.ToString("###,##0.##", s_Numbers);

    /// <summary>A unit price: two decimals below 100, none from there on.</summary>
    public static string GroupSeparatorByAuction(double value) =>
        value >= 100 ? value.ToString(Whole, s_Numbers) : GroupSeparator(value);

    /// <summary>A bid, counted in hundreds of millions once it is above one of them.</summary>
    public static string GroupSeparatorForDomain(long n)
    {
        if (n <= HundredMillion)
            return GroupSeparator(n);

        var amount = ((double)n / HundredMillion).ToString("###,##0.#", s_Numbers);
        return amount + CLocalization.GetValue("Text_NumberHundredMillion");
    }

    public static string Diminution(uint value) => GroupSeparator(value);

    public static string Diminution(int value) => Diminution(unchecked((uint)value));

    // Adding zero turns the negative zero of a cut -0.5 into a plain one.
    public static string Truncate(float value) => (Math.Truncate(value) + 0.0).ToString(Whole, s_Numbers);

    public static string Currency(long value) => value.ToString("C", s_Numbers);

    public static string DecimalPlace(float f, int i = 2) => f.ToString($"N{i}", s_Numbers);

    public static float PercentConvert(int n, int t) => (float)n / t;

    /// <summary>A ratio as a percentage that is cut, not rounded, so that "almost" never reads as 100%.</summary>
    public static string PercentDecimalDigits(double f, int i)
    {
        var scale = Math.Pow(10, i + 2);
        return (Math.Truncate(f * scale) / scale).ToString($"P{i}", s_Numbers);
    }
}
