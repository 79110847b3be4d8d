using Qel.Content;

namespace Qel.Sandbox;

/// <summary>
/// A dungeon or tower floor that its player leaves by leaving the game waits for them while its run goes on: its fallen
/// stay down and its clock runs on. Once the run is won or lost, those who are away are sent home, where they come back.
/// Like every zone, a waiting one ends with the sandbox. Those who leave a run that has ended are the business of
/// <see cref="EndedRuns"/>.
/// </summary>
public sealed class AwaitedReturns : Feature
{
    private static Table Dungeons => TableSet.Sample["MapDataDungeon_New"];

    /// <summary>Those who left the game in a zone whose run goes on, by zone.</summary>
    private readonly Dictionary<Zone, HashSet<Character>> _awaited = [];

    protected internal override void SetUp()
    {
        Listen<ZoneLeft>(HoldForReturn);
        Listen<RunEnded>(SendAwaitedHome);
        Listen<ZoneClosed>(e => _awaited.Remove(e.Zone));
        Listen<MapEntered>(e => StopAwaiting(e.Character));
        Listen<CharacterDeleted>(e => StopAwaiting(e.Character));
    }

    private static bool IsRun(Zone zone) =>
        zone.IsPrivate
        && Dungeons.Find(zone.MapId)?.Enum<EMapType>("MapType")
            is EMapType.MT_DUNGEON
                or EMapType.MT_TOWER_OF_CHALLENGE;

    private void HoldForReturn(ZoneLeft left)
    {
        var zone = left.Zone;
        if (!IsRun(zone))
            return;

        if (left.LeavesTheGame && !Use<ZoneClear>().HasEnded(zone))
            AwaitedIn(zone).Add(left.Character);
        left.IsHeld = _awaited.ContainsKey(zone);
    }

    private HashSet<Character> AwaitedIn(Zone zone)
    {
        if (!_awaited.TryGetValue(zone, out var awaited))
            _awaited[zone] = awaited = [];
        return awaited;
    }

    private void SendAwaitedHome(RunEnded ended)
    {
        var zone = ended.Zone;
        if (!IsRun(zone))
            return;

        if (_awaited.Remove(zone, out var awaited))
        {
            foreach (var player in awaited)
                MoveHome(player, zone, ended.Home);
        }
        if (!zone.IsWatched)
            Use<Zones>().Close(zone);
    }

    /// <summary>A player who plays again, anywhere, is no longer waited for elsewhere.</summary>
    private void StopAwaiting(Character player)
    {
        foreach (var (zone, awaited) in _awaited.ToList())
        {
            if (!awaited.Remove(player) || awaited.Count > 0)
                continue;

            _awaited.Remove(zone);
            if (!zone.IsWatched)
                Use<Zones>().Close(zone);
        }
    }

    /// <summary>The next start of a player who is away begins at home.</summary>
    private static void MoveHome(Character player, Zone zone, uint home)
    {
        var place = player.Saved<Whereabouts>();
        if (!player.IsOnline && place.MapId == zone.MapId)
            place.MoveWhileAway(home);
    }
}
