namespace Qel;

/// <summary>The names the siege screens give a castle map.</summary>
internal static class SiegeCastleNames
{
    /// <summary>The map table's name, or nothing when the table lacks the map.</summary>
    public static string Of(int mapId) => WarNotices.MapName((uint)mapId) ?? "";

    /// <summary>A day (1 is Sunday) and a time of day written HHMM, as "Sunday 20 h 05 m".</summary>
    public static string DayAndTime(int day, int hhmm)
    {
        string digits = $"{hhmm:0000}";
        int hours = int.Parse(digits[..2]);
        int minutes = int.Parse(digits[^2..]);
        return $"{StringHelper.GetContentsDay(day)} {hours:00}{CLocalization.GetValue("sys_hour")} "
            + $"{minutes:00}{CLocalization.GetValue("sys_minute")}";
    }
}
