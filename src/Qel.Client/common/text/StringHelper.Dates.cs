using System.Globalization;

namespace Qel;

public static partial class StringHelper
{
    private const int NoLineBreak = -1;

    private const int UnitCount = 6;

    public static string DateFormat(DateTime dt) => DateFormat(dt, 0, UnitCount);

    public static string DateFormatForLobby(DateTime dt) => DateFormat(dt, 0, 3);

    /// <summary>
    /// Some of the units year (0) to second (5) of a date, read as a date and not as a span of time:
    /// "29 Dec 2026, 01:11:54" for all six, "29 Dec, 01:11" for month to minute.
    /// A line break in place of the comma when <paramref name="nNewLine"/> asks for one.
    /// </summary>
    public static string DateFormat(DateTime dt, int nStart, int nCount, int nNewLine = NoLineBreak)
    {
        bool Has(int unit) => unit >= nStart && unit < nStart + nCount;

        var day = new List<string>();
        if (Has(2))
            day.Add(dt.Day.ToString(CultureInfo.InvariantCulture));
        if (Has(1))
            day.Add(dt.ToString("MMM", CultureInfo.InvariantCulture));
        if (Has(0))
            day.Add(dt.Year.ToString(CultureInfo.InvariantCulture));

        var clock = new List<string>();
        if (Has(3))
            clock.Add(dt.Hour.ToString("00", CultureInfo.InvariantCulture));
        if (Has(4))
            clock.Add(dt.Minute.ToString("00", CultureInfo.InvariantCulture));
        if (Has(5))
            clock.Add(dt.Second.ToString("00", CultureInfo.InvariantCulture));

        string[] parts = [.. new[] { string.Join(" ", day), string.Join(":", clock) }.Where(part => part != "")];
        return string.Join(nNewLine == NoLineBreak ? ", " : "\n", parts);
    }

    public static string GetDay(DayOfWeek day) =>
        day switch
        {
            DayOfWeek.Sunday => CLocalization.GetValue("Text_Sunday"),
            DayOfWeek.Monday => CLocalization.GetValue("Text_Monday"),
            DayOfWeek.Tuesday => CLocalization.GetValue("Text_Tuesday"),
            DayOfWeek.Wednesday => CLocalization.GetValue("Text_Wednesday"),
            DayOfWeek.Thursday => CLocalization.GetValue("Text_Thursday"),
            DayOfWeek.Friday => CLocalization.GetValue("Text_Friday"),
            DayOfWeek.Saturday => CLocalization.GetValue("Text_Saturday"),
            _ => "StringHelper GetDay Function Fail",
        };

    /// <summary>The weekday of a day number 1 to 7. Sieges count from Monday, all else from Sunday.</summary>
    public static string GetContentsDay(int nDay, bool blSiegeBattle = false)
    {
        if (nDay is < 1 or > 7)
            return "";

        return GetDay((DayOfWeek)(blSiegeBattle ? nDay % 7 : nDay - 1));
    }
}
