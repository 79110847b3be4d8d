using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// The tower of challenge: a floor is cleared when every foe on it is down within its time, and the highest floor
/// cleared is kept. Its floors are its maps with a lowest level of two or more, in the order of the map table.
/// </summary>
public sealed class ChallengeTower : Feature
{
    private const int LowestFloorLevel = 2;

    private static Table Dungeons => TableSet.Sample["MapDataDungeon_New"];

    /// <summary>When the run of each floor that is being climbed runs out of time, by zone.</summary>
    private readonly Dictionary<Zone, long> _deadlines = [];

    protected internal override void SetUp()
    {
        On(CS_PLAYER_CHALLENGE_TOWER_REQ, SendProgress);
        Listen<CreatureDied>(e => ClearIfLast(e.Creature));
        Listen<CompletingEntry>(StartClock);
        Listen<ZoneClosed>(e => _deadlines.Remove(e.Zone));
    }

    /// <summary>The floor number of a map; 0 for a map that is no floor of the tower.</summary>
    public static int FloorOf(uint mapId)
    {
        var floors = Zones.Maps.Where(IsFloor).Select(map => map.UInt("Index")).ToList();
        return floors.IndexOf(mapId) + 1;
    }

    private static bool IsFloor(TableRow map) =>
        map.Enum<EMapType>("MapType") == EMapType.MT_TOWER_OF_CHALLENGE && map.Int("Level_Min") >= LowestFloorLevel;

    private static void SendProgress(Character player)
    {
        var progress = player.Saved<TowerProgress>();
        player.Send(new CNetMsg(SC_PLAYER_CHALLENGE_TOWER_ACK).Add(progress.HighestFloor).Add(progress.ResetsToday));
    }

    private void ClearIfLast(Creature fallen)
    {
        if (fallen is not Monster { Zone: { } zone } || FloorOf(zone.MapId) is not (> 0 and var floor))
            return;
        if (zone.All<Monster>().Any(monster => !monster.IsDead) || Use<ZoneClear>().HasEnded(zone))
            return;

        foreach (var avatar in zone.All<Avatar>().Where(avatar => !avatar.Character.IsSimulated))
        {
            var progress = avatar.Character.Saved<TowerProgress>();
            progress.HighestFloor = Math.Max(progress.HighestFloor, floor);
        }

        Use<DungeonClears>().PayAndDeclare(zone);
    }

    /// <summary>
    /// A floor that still has foes when its time is up is lost. Its clock starts with the run, at the first entry, and
    /// a player who comes back into the floor finds it running still.
    /// </summary>
    private void StartClock(CompletingEntry entry)
    {
        var zone = entry.Zone;
        if (FloorOf(zone.MapId) == 0)
            return;

        if (!_deadlines.TryGetValue(zone, out var deadline))
        {
            int seconds = Dungeons.Find(zone.MapId)?.Int("Dungeon_PlayTime") ?? 0;
            if (seconds <= 0)
                return;

            _deadlines[zone] = deadline = Time.Now + seconds;
            After(seconds, () => FailIfStanding(zone));
        }
        entry.RunEndsAt = deadline;
    }

    private void FailIfStanding(Zone zone)
    {
        if (_deadlines.ContainsKey(zone) && !Use<ZoneClear>().HasEnded(zone))
            Use<ZoneClear>().Fail(zone, ErrorCode.ERR_ZONE_FAIL_OVERTIME);
    }
}
