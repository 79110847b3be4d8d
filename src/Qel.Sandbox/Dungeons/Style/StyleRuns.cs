using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// The style dungeons themselves: only a started room's members come in, each room into a zone of its own with its
/// heroes. The run is won when the boss falls and lost when its time is up.
/// </summary>
public sealed class StyleRuns : Feature
{
    private const int ClosingSeconds = 30;
    private const float HeroSpread = 3;

    private readonly Dictionary<long, StyleRun> _runs = [];

    protected internal override void SetUp()
    {
        Listen<SelectingMap>(AdmitMembersOnly);
        Listen<PickingInstance>(ShareRoomZone);
        Listen<CompletingEntry>(BeginRun);
        Listen<MapEntered>(e => Depart(e.Character, e.MapId));
        Listen<ZoneLeft>(SendAwayForGood);
        Listen<ServerStarted>(_ => SendAllOutAfterRestart());
        Listen<CreatureDied>(e => ClearIfBoss(e.Creature));
        Every(1, () => _runs.Values.ToList().ForEach(Tend));
    }

    public StyleRun? RunIn(Zone zone) => _runs.GetValueOrDefault(zone.Uid);

    private static bool IsBossOf(Monster monster, Zone zone) =>
        StyleDungeonRules.DungeonOf(zone.MapId).UInt("Boss_Batch_Index") == monster.Spawn.Batch;

    private WaitRoom? StartedRoomOf(Character player, uint mapId) =>
        Use<WaitRooms>().RoomOf(player) is { HasStarted: true } room && room.MapId == mapId ? room : null;

    private void AdmitMembersOnly(SelectingMap e)
    {
        if (StyleDungeonRules.IsStyleDungeon(e.MapId) && StartedRoomOf(e.Character, e.MapId) is null)
            e.Refusal = ErrorCode.ERR_NO_ROOM;
    }

    private void ShareRoomZone(PickingInstance e)
    {
        if (StartedRoomOf(e.Character, e.MapId) is { } room)
            e.Instance = room.RunChannel;
    }

    /// <summary>The first member to arrive opens the run and brings the room's heroes along.</summary>
    private void BeginRun(CompletingEntry e)
    {
        var zone = e.Zone;
        if (!StyleDungeonRules.IsStyleDungeon(zone.MapId))
            return;

        if (!_runs.TryGetValue(zone.Uid, out var run))
        {
            int seconds = StyleDungeonRules.DungeonOf(zone.MapId).Int("Dungeon_PlayTime");
            run = _runs[zone.Uid] = new StyleRun(zone, Time.Now + seconds);
            if (StartedRoomOf(e.Character, zone.MapId) is { } room)
                BringHeroes(run, room);
            After(seconds, () => LoseIfStanding(run));
        }
        e.RunEndsAt = run.EndsAt;
    }

    /// <summary>
    /// The room's heroes are lent to the run, so that they strike by their own attack: a share of the foe's life would
    /// let a hero of any level cut the boss down for the players.
    /// </summary>
    private void BringHeroes(StyleRun run, WaitRoom room)
    {
        var heroes = room.Members.Where(member => member.IsSimulated).ToList();
        Use<SimulatedPlayers>().Lend(run.Zone, heroes, run.Zone.Ground.Plan.Start, HeroSpread);
        run.Heroes.AddRange(heroes);
    }

    /// <summary>A member who is in the dungeon has left the room behind.</summary>
    private void Depart(Character player, uint mapId)
    {
        if (StartedRoomOf(player, mapId) is not null)
            Use<WaitRooms>().Leave(player);
    }

    /// <summary>
    /// A run is its room's, and a member who leaves the game leaves the room: he can come back neither into the run nor
    /// into a fresh one of his own, without a room, so he comes back in town.
    /// </summary>
    private static void SendAwayForGood(ZoneLeft left)
    {
        var place = left.Character.Saved<Whereabouts>();
        if (left.LeavesTheGame && StyleDungeonRules.IsStyleDungeon(left.Zone.MapId) && place.MapId == left.Zone.MapId)
            place.MoveWhileAway(Zones.Town);
    }

    /// <summary>No room outlives the sandbox, so whoever was saved in a style dungeon comes back in town.</summary>
    private void SendAllOutAfterRestart()
    {
        foreach (var place in Roster.Characters.Select(character => character.Saved<Whereabouts>()))
        {
            if (StyleDungeonRules.IsStyleDungeon(place.MapId))
                place.MoveWhileAway(Zones.Town);
        }
    }

    private void ClearIfBoss(Creature fallen)
    {
        if (fallen is not Monster { Zone: { } zone } monster || RunIn(zone) is not { IsCleared: false } run)
            return;
        if (!IsBossOf(monster, zone))
            return;

        run.IsCleared = true;
        Use<StyleRewards>().Offer(zone);
        Use<ZoneClear>().Declare(zone);
        After(ClosingSeconds + 1, () => End(run));
    }

    private void LoseIfStanding(StyleRun run)
    {
        if (run.IsCleared || !_runs.ContainsKey(run.Zone.Uid))
            return;

        Use<ZoneClear>().Fail(run.Zone, ErrorCode.ERR_ZONE_FAIL_OVERTIME);
        After(ClosingSeconds + 1, () => End(run));
    }

    /// <summary>The heroes fight the guards first and then the boss; a run that nobody plays any more ends.</summary>
    private void Tend(StyleRun run)
    {
        if (!run.Zone.IsWatched)
        {
            End(run);
            return;
        }

        var foes = run.Zone.All<Monster>().Where(monster => !monster.IsDead).ToList();
        foreach (var hero in run.Heroes.Where(hero => hero.Avatar.Zone == run.Zone))
        {
            if (hero.Avatar.Target is not Monster { IsDead: false })
                hero.Avatar.Target = foes.MinBy(foe => hero.Avatar.DistanceTo(foe));
        }
    }

    /// <summary>The heroes go back to where they came from.</summary>
    private void End(StyleRun run)
    {
        if (!_runs.Remove(run.Zone.Uid))
            return;

        foreach (var hero in run.Heroes)
            Use<SimulatedPlayers>().SendHome(hero, HeroSpread);
    }
}
