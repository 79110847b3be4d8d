using System.Text;

namespace Qel;

public static partial class StringHelper
{
    private const int NoLineBreak = -1;

    private static readonly string[] s_DateUnitKeys =
    [
        "sys_year",
        "sys_month",
        "sys_day",
        "sys_hour",
        "sys_minute",
        "sys_second",
    ];

    public static string DateFormat(DateTime dt) => DateFormat(dt, 0, s_DateUnitKeys.Length);

    public static string DateFormatForLobby(DateTime dt) => DateFormat(dt, 0, 3);

    /// <summary>
    /// Some of the units year (0) to second (5), with a line break behind the unit <paramref name="nNewLine"/>.
    /// Every unit but the year begins with a space.
    /// </summary>
    public static string DateFormat(DateTime dt, int nStart, int nCount, int nNewLine = NoLineBreak)
    {
        int[] values = [dt.Year, dt.Month, dt.Day, dt.Hour, dt.Minute, dt.Second];
        var text = new StringBuilder();
        foreach (var unit in Enumerable.Range(0, values.Length).Skip(nStart).Take(nCount))
        {
            if (unit > 0)
                text.Append(nNewLine == unit - 1 ? "\n " : " ");
            text.Append(values[unit]).Append(CLocalization.GetValue(s_DateUnitKeys[unit]));
        }
        return text.ToString();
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
