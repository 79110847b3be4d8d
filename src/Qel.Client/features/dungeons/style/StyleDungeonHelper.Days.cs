/*
 * Answers which days of the week a dungeon is open and how those days are named, from a bit mask
 * and the server's clock. One ordered table pairs the game's day flags with .NET's DayOfWeek, and
 * the lookups in both directions read it. Open days are listed in the table's order, Monday to
 * Sunday.
 */
using static Qel.GameDefine.EDayOfWeek;

namespace Qel;

// A dungeon's open days are a set of bits, with Monday lowest.
public static partial class StyleDungeonHelper
{
    private static readonly OrderedDictionary<EDayOfWeek, DayOfWeek> Week = new()
    {
        [DW_MONDAY] = DayOfWeek.Monday,
        [DW_TUESDAY] = DayOfWeek.Tuesday,
        [DW_WEDNESDAY] = DayOfWeek.Wednesday,
        [DW_THURSDAY] = DayOfWeek.Thursday,
        [DW_FRIDAY] = DayOfWeek.Friday,
        [DW_SATURDAY] = DayOfWeek.Saturday,
        [DW_SUNDAY] = DayOfWeek.Sunday,
    };

    public static bool IsOpenDay(int bitOpenDay)
    {
        DateTime today = GameTimer.ServerTimeToDateTime(GameTimer.GetServerTime());
        return (bitOpenDay & DateTimeWeekToBit(today.DayOfWeek)) != 0;
    }

    public static int DateTimeWeekToBit(DayOfWeek day)
    {
        // Without a match this gives a default pair, whose key is the enum's zero value; a mask of
        // zero shares no bit with an open-day set, so IsOpenDay then answers false.
        EDayOfWeek bit = Week.FirstOrDefault(entry => entry.Value == day).Key;
        if (bit == DW_NONE)
            Log.Info("day of week in server time is error.");
        return (int)bit;
    }

    public static IEnumerable<EDayOfWeek> GetOpenDays(int bitOpenDay) =>
        Week.Keys.Where(day => (bitOpenDay & (int)day) != 0);

    public static string GetDayFromLocalization(EDayOfWeek day)
    {
        // The key must be a single day; a mask that joins several is not found, and gives an empty
        // name and a log line.
        if (Week.TryGetValue(day, out DayOfWeek name))
            return CLocalization.GetValue($"Text_{name}");

        Log.Info($"day of week error. parameter: {day}");
        return "";
    }
}
