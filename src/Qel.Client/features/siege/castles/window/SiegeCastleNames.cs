namespace Qel;

/// <summary>The names the siege screens give a castle map.</summary>
internal static class SiegeCastleNames
{
    /// <summary>The map table's name, or nothing when the table lacks the map.</summary>
    public static string Of(int mapId) => WarNotices.MapName((uint)mapId) ?? "";

    /// <summary>A day (1 is Sunday) and a time of day written HHMM, as "Sunday 20:05".</summary>
    public static string DayAndTime(int day, int hhmm)
    {
        string digits = $"{hhmm:0000}";
        int hours = int.Parse(digits[..2]);
        int minutes = int.Parse(digits[^2..]);
        return StringHelper.DayAndClock((DayOfWeek)((day - 1 + 7) % 7), hours, minutes);
    }
}
