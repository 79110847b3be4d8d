/*
 * Turns seconds or a TimeSpan into short texts with localized unit words. The formats that take
 * seconds choose their units by magnitude, so a negative span picks the same unit as a positive
 * one. TimeFormat, the float TimeFormatString and the skill window from a minute on share Rounded,
 * while the buff clocks cut the fraction. SpanFormat and DateFormatForPost read a TimeSpan's
 * ready-made parts instead.
 */
namespace Qel;

public static partial class StringHelper
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    private static string DayWord => CLocalization.GetValue("sys_day");
    private static string HoursWord => CLocalization.GetValue("sys_time");
    private static string MinuteWord => CLocalization.GetValue("sys_minute");
    private static string SecondWord => CLocalization.GetValue("sys_second");

    public static string TimeFormatSecond(int seconds) => GroupSeparator(seconds);

    /// <summary>
    /// The float widens to GroupSeparator's double overload, so 90 reads "90.00" here and "90" from
    /// the int overload.
    /// </summary>
    public static string TimeFormatSecond(float seconds) => GroupSeparator(seconds);

    /// <summary>The largest unit alone: "2h".</summary>
    public static string TimeFormat(float seconds)
    {
        // Rounding comes before the choice of unit, so 3599.6 becomes 3600 and reads as one hour,
        // not 59 minutes.
        var s = Rounded(seconds);
        return Math.Abs(s) switch
        {
            >= Day => $"{s / Day}{DayWord}",
            >= Hour => $"{s / Hour}{HoursWord}",
            >= Minute => $"{s / Minute}{MinuteWord}",
            _ => $"{s}{SecondWord}",
        };
    }

    /// <summary>The largest unit, and the minutes too when that is hours: "2h 5m".</summary>
    public static string TimeFormatString(float seconds) =>
        Math.Abs(Rounded(seconds)) >= Day ? TimeFormat(seconds) : TimeFormatString_NoDay(seconds);

    /// <summary>
    /// Hours have no upper limit here: 90000 gives 25 hours. Leftover seconds are dropped.
    /// </summary>
    public static string TimeFormatString_NoDay(float seconds)
    {
        var s = Rounded(seconds);
        if (Math.Abs(s) < Hour)
            return TimeFormat(seconds);

        var minutes = s % Hour / Minute;
        return minutes == 0 ? $"{s / Hour}{HoursWord}" : $"{s / Hour}{HoursWord} {minutes}{MinuteWord}";
    }

    /// <summary>One or two units of two digits each: "02h 05m".</summary>
    public static string TimeFormatString(long t, bool blDayInHour, bool blMininuteInSecond)
    {
        var minutes = t % Hour / Minute;
        // Each guarded arm must stand before the plain arm of the same bound, which catches what
        // the guard refuses: 90000 gives "01" day and "01" hour with blDayInHour, else the day
        // alone.
        return Math.Abs(t) switch
        {
            >= Day when blDayInHour => $"{t / Day:00}{DayWord} {t % Day / Hour:00}{HoursWord}",
            >= Day => $"{t / Day:00}{DayWord}",
            >= Hour when minutes != 0 => $"{t / Hour:00}{HoursWord} {minutes:00}{MinuteWord}",
            >= Hour => $"{t / Hour:00}{HoursWord}",
            >= Minute when blMininuteInSecond => $"{minutes:00}{MinuteWord} {t % Minute:00}{SecondWord}",
            >= Minute => $"{minutes:00}{MinuteWord}",
            _ => $"{t:00}{SecondWord}",
        };
    }

    /// <summary>Tenths below a minute, else every unit that is not zero: "12.5s", "1h 30s".</summary>
    public static string TimeFormatBySkillWindow(float t)
    {
        if (Math.Abs(t) < Minute)
            return $"{t:0.#}{SecondWord}";

        var s = Rounded(t);
        var text = $"{s / Minute}{MinuteWord}";
        // From an hour on the text is rebuilt, because s / Minute counts all minutes: 5430 would
        // read 90, and becomes 1 hour 30 minutes, with 30 seconds appended below.
        if (Math.Abs(s) >= Hour)
        {
            var minutes = s % Hour / Minute;
            text = minutes >= 1 ? $"{s / Hour}{HoursWord} {minutes}{MinuteWord}" : $"{s / Hour}{HoursWord}";
        }
        return s % Minute >= 1 ? $"{text} {s % Minute}{SecondWord}" : text;
    }

    /// <summary>A countdown clock, or whole days from one day on.</summary>
    public static string BuffTimeFormat(float t) =>
        Math.Abs(t) >= Day ? $"{(long)t / Day}{DayWord}" : GuildBuffTimeFormat(t);

    /// <summary>A countdown clock whose hours may exceed 24.</summary>
    public static string GuildBuffTimeFormat(float t)
    {
        // Cut, not rounded: 59.9 still shows 00:59, and 3725 shows 01:02:05.
        var s = (long)t;
        var clock = $"{s % Hour / Minute:00}:{s % Minute:00}";
        return Math.Abs(s) >= Hour ? $"{s / Hour:00}:{clock}" : clock;
    }

    /// <summary>Some of the units days (0) to seconds (3), without leading zero units; may be empty.</summary>
    public static string SpanFormat(TimeSpan ts, int nStart, int nCount)
    {
        (int Value, string Word)[] units =
        [
            (ts.Days, DayWord),
            (ts.Hours, HoursWord),
            (ts.Minutes, MinuteWord),
            (ts.Seconds, SecondWord),
        ];
        // The window is taken first, so a larger unit before nStart is lost, not carried over.
        // Zeros behind the first positive unit stay, as in 1 day 0 hours 5 minutes. A negative
        // span has no positive unit and gives an empty text.
        var written = units.Skip(nStart).Take(nCount).SkipWhile(unit => unit.Value <= 0);
        return string.Join(' ', written.Select(unit => $"{unit.Value}{unit.Word}"));
    }

    /// <summary>How long a mail is still kept.</summary>
    public static string DateFormatForPost(TimeSpan ts)
    {
        if (ts.Days >= 1)
            return $"{ts.Days}{DayWord} {ts.Hours}{HoursWord}";

        return ts.TotalMinutes >= 1 ? $"{ts.Hours}{HoursWord} {ts.Minutes}{MinuteWord}" : $"{ts.Seconds}{SecondWord}";
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2, 3.5 gives 4.
    /// </summary>
    private static long Rounded(float seconds) => (long)Math.Round(seconds, MidpointRounding.ToEven);
}
