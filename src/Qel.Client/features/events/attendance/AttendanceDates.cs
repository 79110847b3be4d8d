using System.Globalization;

namespace Qel;

/// <summary>The dates of attendance groups, and the server's present moment to compare them with.</summary>
public static class AttendanceDates
{
    /// <summary>The server's time, on the server region's wall clock.</summary>
    public static DateTime Now => GameTimer.ServerTimeToDateTime(GameTimer.GetServerTime());

    /// <summary>A date with or without its time. An empty or unreadable text gives none.</summary>
    public static bool TryParse(string text, out DateTime date) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);
}
