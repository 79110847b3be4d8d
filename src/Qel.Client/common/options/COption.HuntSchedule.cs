/*
 * Stores a hunting route as one line of text and reads it back as a list of stops. Stops are
 * joined by '_' and the map, item and clear time within a stop by '/', so two stops may read
 * "101/7/600_102/0/0". Reading parses the text anew on each call; nothing is cached.
 */
using static Qel.CNetData;

namespace Qel;

// The whole route is one preference of the current player, in the first slot.
public static partial class COption
{
    public static readonly int m_Limit_HuntScheduleCount = 5;

    public static bool AddHuntSchedule(List<uint> _mapList, List<uint> _itemList, List<long> _clearTimeTick)
    {
        // _mapList sets the number of stops, so the other two lists must be at least as long.
        // Building the text before the removal means a failure here leaves the old route stored.
        var route = string.Join('_', _mapList.Select((map, i) => $"{map}/{_itemList[i]}/{_clearTimeTick[i]}"));
        // Has to precede SetText, because it deletes the first slot as well.
        AllRemoveHuntSchedule();
        Preferences.SetText(HuntScheduleKeys().First(), route);
        return true;
    }

    /// <summary>The stored route, filled up with empty stops.</summary>
    public static List<SHuntSchedule> GetHuntSchedule()
    {
        var route = Preferences.GetText(HuntScheduleKeys().First());
        // Splitting empty text yields one empty piece, which the loop would skip, leaving four
        // stops instead of five.
        var stops = route.Length == 0 ? [] : route.Split('_');
        var schedule = new List<SHuntSchedule>();
        for (var i = 0; i < m_Limit_HuntScheduleCount; i++)
        {
            if (i >= stops.Length)
                schedule.Add(default);
            else if (stops[i].Length > 0)
                schedule.Add(ParseHuntStop(stops[i]));
        }
        return schedule;
    }

    /// <summary>Whether the route leads through a map.</summary>
    public static bool GetHuntSchedule(uint _index) => GetHuntSchedule().Exists(stop => stop.Map_Idex == _index);

    public static int GetHuntScheduleCount() => GetHuntSchedule().Count;

    public static void AllRemoveHuntSchedule() => HuntScheduleKeys().Each(Preferences.Delete);

    private static IEnumerable<string> HuntScheduleKeys() => SlotKeys("HuntSchedule", m_Limit_HuntScheduleCount);

    /// <summary>A missing or damaged number reads as 0.</summary>
    private static SHuntSchedule ParseHuntStop(string text)
    {
        var pieces = text.Split('/');
        // Split returns at least one piece, so index 0 exists; later pieces may be missing and
        // then come as null, which TryParse turns into 0.
        _ = uint.TryParse(pieces[0], out var map);
        _ = uint.TryParse(pieces.ElementAtOrDefault(1), out var costItem);
        _ = long.TryParse(pieces.ElementAtOrDefault(2), out var clearTime);
        return new SHuntSchedule(map, costItem, clearTime);
    }
}
