using System.Globalization;

namespace Qel;

public static partial class StringHelper
{
    private const int NoLineBreak = -1;
    private const int Year = 0;
    private const int Month = 1;
    private const int DayOfMonth = 2;
    private const int HourOfDay = 3;
    private const int LastPart = 5;

    public static string DateFormat(DateTime dt) => DateFormat(dt, 0, LastPart + 1);

    public static string DateFormatForLobby(DateTime dt) => DateFormat(dt, 0, HourOfDay);

    /// <summary>
    /// Some of the parts year (0) to second (5) of a date, as English writes them: "4 June 2025, 14:30". A line break
    /// asked for after one of the parts puts the time on a line of its own.
    /// </summary>
    public static string DateFormat(DateTime dt, int nStart, int nCount, int nNewLine = NoLineBreak) =>
        DateFormat([dt.Year, dt.Month, dt.Day, dt.Hour, dt.Minute, dt.Second], nStart, nCount, nNewLine);

    /// <summary>The same for the parts of a date one by one, which need not make a valid date.</summary>
    public static string DateFormat(int[] parts, int nStart, int nCount, int nNewLine = NoLineBreak)
    {
        int first = Math.Max(nStart, 0);
        int last = Math.Min(nStart + nCount - 1, LastPart);
        bool Has(int part) => part >= first && part <= last;

        var date = new List<string>();
        if (Has(DayOfMonth))
            date.Add(parts[DayOfMonth].ToString(CultureInfo.InvariantCulture));
        if (Has(Month))
            date.Add(MonthName(parts[Month]));
        if (Has(Year))
            date.Add(parts[Year].ToString(CultureInfo.InvariantCulture));

        var clock = Enumerable
            .Range(HourOfDay, LastPart - HourOfDay + 1)
            .Where(Has)
            .Select(part => parts[part].ToString("00", CultureInfo.InvariantCulture))
            .ToList();
        if (clock.Count == 1 && Has(HourOfDay))
            clock.Add("00");

        string day = string.Join(' ', date);
        string time = string.Join(':', clock);
        if (day.Length == 0 || time.Length == 0)
            return day + time;

        bool breaks = nNewLine >= first && nNewLine < last;
        return day + (breaks ? "\n" : ", ") + time;
    }

    /// <summary>A weekly time as English writes it: "Wednesday 20:10".</summary>
    public static string DayAndClock(DayOfWeek day, int hour, int minute) =>
        $"{GetDay(day)} {DateFormat([0, 0, 0, hour, minute, 0], HourOfDay, 2)}";

    /// <summary>The month's name, or its number when there is no such month.</summary>
    public static string MonthName(int month) =>
        month is >= 1 and <= 12
            ? CLocalization.GetValue($"Text_Month_{month}")
            : month.ToString(CultureInfo.InvariantCulture);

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
