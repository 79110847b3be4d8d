using System.Globalization;

namespace Qel;

/// <summary>The period of a roulette, whose cells are date texts with an optional time.</summary>
public static class RouletteDates
{
    /// <summary>"0", an empty cell and a text that is no date all stand for 1 January 1970.</summary>
    public static DateTime Parse(string cell) =>
        cell is not ("" or "0")
        && DateTime.TryParse(cell, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time
            : GameTimer.UNIX_LOCAL_TIME;
}
