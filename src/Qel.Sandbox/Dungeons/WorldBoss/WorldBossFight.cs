using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// The world boss fight in each pit where players wait when the stand-by ends: the boss comes, heroes join the
/// players against it, and the points of the damage dealt are counted. Once it falls the survivors fight each other in
/// the trial until one stands or the time is up; then each player is told their points and place, paid the rewards of
/// their grade and place, and sent back to town. A boss still standing when the fight's time is up has won.
/// </summary>
public sealed class WorldBossFight : Feature
{
    private const int HeroCount = 4;
    private const float HeroSpread = 4;
    private const float BossDistance = 7;
    private const int MarkedPlaces = 5;

    /// <summary>Long enough for the boss-fail picture before the players are sent away.</summary>
    private const double FailPictureSeconds = 3;

    private readonly Dictionary<long, WorldBossPit> _pits = [];

    /// <summary>The heroes' blows roll on dice of their own, so that the world's other rolls stay as they were.</summary>
    private Random? _fightDice;

    private Random FightDice => _fightDice ??= OwnDice();

    /// <summary>The group whose fight began last, and when, in server seconds; 0 before any.</summary>
    private int _group;
    private long _begunAt;

    private static TableRow Config => TableSet.Sample.Settings("WorldBossConfig");
    private static Table Dungeons => TableSet.Sample["WorldBossData"];

    protected internal override void SetUp()
    {
        Listen<CreatureHit>(CountPoints);
        Listen<CreatureDied>(OnDeath);
        Listen<MapEntered>(TellLateArrival);
        // Before the world's own play of the heroes, which would take a share of the boss's life with each blow.
        Listen<ZoneTicked>(tick => StrikeBoss(tick.Zone), order: -1);
        // Before the monsters' minds, which strike whoever the boss has turned on.
        Listen<ZoneTicked>(tick => TurnBoss(tick.Zone), order: -1);
        Listen<ZoneTicked>(tick => FightTrial(tick.Zone));
        Every(1, () => _pits.Values.ToList().ForEach(Tend));
        Command("worldbossnext", "Ends the world boss's stand-by, or your fight's present stage, now", Skip);
    }

    public WorldBossPit? PitOf(Zone zone) => _pits.GetValueOrDefault(zone.Uid);

    /// <summary>The pits where a fight runs.</summary>
    public int PitCount => _pits.Count;

    /// <summary>The boss comes into every pit of the group where a player waits.</summary>
    public void Begin(int group)
    {
        (_group, _begunAt) = (group, Time.Now);
        var zones = Roster.Playing.Select(player => player.Avatar.Zone).OfType<Zone>().Distinct();
        foreach (var zone in zones.ToList())
        {
            if (PitRowOf(group, zone.MapId) is not { } row)
                continue;

            if (PitOf(zone) is { } running)
                running.Players.Send(StageNotice(running));
            else
                Start(zone, row);
        }
    }

    /// <summary>Those in a pit of the group where no fight runs go back to town.</summary>
    public void SendWaitingHome(int group)
    {
        var waiting = Roster.Playing.Where(player =>
            player.Avatar.Zone is { } zone && PitOf(zone) is null && PitRowOf(group, zone.MapId) is not null
        );
        foreach (var player in waiting.ToList())
            Use<Travel>().Send(player, Zones.Town);
    }

    /// <summary>The grade row that the points fall in: above the top row's range is the top grade.</summary>
    public static TableRow? GradeOf(int points)
    {
        var grades = TableSet.Sample["WorldBossGrade"];
        if (grades.Find(1u) is { } top && top.Int("WorldBossPoint_Max") < points)
            return top;

        return grades.FirstOrDefault(row =>
            row.Int("WorldBossPoint_Min") <= points && points <= row.Int("WorldBossPoint_Max")
        );
    }

    private void Start(Zone zone, TableRow dungeon)
    {
        var start = zone.Ground.Plan.Start;
        var lair = start + new Vector3(0, 0, BossDistance);
        var plan = new SpawnPlan(0, dungeon.UInt("WorldBossSpawn"), lair, 1, 1, RespawnSeconds: 0);
        var pit = _pits[zone.Uid] = new WorldBossPit(zone, Use<Monsters>().Spawn(zone, plan));
        BringHeroes(pit);
        Announce(pit, EWorldBossState.WORLD_BOSS_START, Config.Int("WorldBoss_Fight_Playtime"), () => Fail(pit));
    }

    private void BringHeroes(WorldBossPit pit)
    {
        var start = pit.Zone.Ground.Plan.Start;
        foreach (var hero in Use<SimulatedPlayers>().Lend(pit.Zone, HeroCount, start, HeroSpread))
        {
            hero.Avatar.Target = pit.Boss;
            pit.Heroes.Add(hero);
        }
    }

    /// <summary>Tells the pit's players the new stage and how long it lasts, and sets what follows it.</summary>
    private void Announce(WorldBossPit pit, EWorldBossState state, int seconds, Action next)
    {
        pit.State = state;
        pit.Next?.Cancel();
        pit.NextStep = next;
        pit.Next = After(seconds, next);
        pit.Stage = (Time.Now, Time.Now + seconds);
        pit.Players.Send(StageNotice(pit));
    }

    private static CNetMsg StageNotice(WorldBossPit pit) =>
        new CNetMsg(SC_WORLD_BOSS_STATE_NOTI).Add((int)pit.State).Add(pit.Stage.Start).Add(pit.Stage.End);

    /// <summary>
    /// One who comes into a pit whose fight is under way is told its stage. One who was let in just before the stand-by
    /// ended, and comes into a pit that nobody else waited in, has a fight there of its own.
    /// </summary>
    private void TellLateArrival(MapEntered e)
    {
        if (e.Character.IsSimulated || e.Character.Avatar.Zone is not { } zone)
            return;

        if (PitOf(zone) is { } pit)
            e.Character.Send(StageNotice(pit));
        else if (IsFightTime && PitRowOf(_group, zone.MapId) is { } row)
            Start(zone, row);
    }

    private bool IsFightTime =>
        _begunAt != 0
        && Time.Now < _begunAt + Config.Int("WorldBoss_Fight_Playtime")
        && !Use<WorldBossOpening>().IsOpenForEntry;

    private static TableRow? PitRowOf(int group, uint mapId) =>
        Dungeons.FirstOrDefault(row => row.Int("WorldBoss_Group") == group && row.UInt("Dungeon_Instance") == mapId);

    private void CountPoints(CreatureHit hit)
    {
        if (hit.Target is not Monster { Zone: { } zone } boss || PitOf(zone) is not { } pit || pit.Boss != boss)
            return;
        if (hit.Attacker is not Avatar attacker)
            return;

        uint id = attacker.Character.Id;
        pit.Points[id] = pit.Points.GetValueOrDefault(id) + hit.Damage * Config.Int("WorldBossPointConstant");
    }

    private void OnDeath(CreatureDied death)
    {
        if (death.Creature.Zone is not { } zone || PitOf(zone) is not { } pit)
            return;

        if (death.Creature == pit.Boss && pit.State == EWorldBossState.WORLD_BOSS_START)
            Clear(pit);
        else if (death.Creature is Avatar avatar && pit.State == EWorldBossState.WORLD_BOSS_TRIAL_START)
            Fall(pit, avatar.Character);
    }

    private void Clear(WorldBossPit pit)
    {
        foreach (var hero in pit.Heroes)
            hero.Avatar.Target = null;
        Announce(pit, EWorldBossState.WORLD_BOSS_END, Config.Int("WorldBoss_Standby_Trial"), () => BeginTrial(pit));
    }

    private void Fail(WorldBossPit pit)
    {
        pit.Next?.Cancel();
        pit.NextStep = null;
        pit.Players.Send(new CNetMsg(SC_WORLD_BOSS_FAIL_NOTI));
        if (!pit.Boss.IsDead)
            Use<Monsters>().Despawn(pit.Boss);
        After(FailPictureSeconds, () => Dismiss(pit, ErrorCode.ERR_WORLD_BOSS_FIGHT_PLAY_TIME_END));
    }

    private void BeginTrial(WorldBossPit pit)
    {
        var everyone = pit.Zone.All<Avatar>().Where(avatar => !avatar.IsDead).Select(avatar => avatar.Character);
        pit.Challengers.AddRange(everyone);
        pit.Standing.AddRange(pit.Challengers);
        Announce(pit, EWorldBossState.WORLD_BOSS_TRIAL_START, Config.Int("WorldBoss_Trial_Timelimit"), () =>
            EndTrial(pit)
        );
        SendPlaces(pit);
        foreach (var hero in pit.Standing.Where(standing => standing.IsSimulated))
        {
            // A stroll begun in the stand-by gives way to the fight at once.
            hero.Avatar.BusyUntil = 0;
            hero.Avatar.Target = FoeOf(pit, hero);
            Use<SimulatedPlayers>().FightToTheEnd(hero, fighting: true);
        }
    }

    /// <summary>
    /// The heroes strike the boss with blows rolled from their own strength, as the players do: blows that each took a
    /// share of its life would fell it in a few seconds, before the players it is there for could fight it.
    /// </summary>
    private void StrikeBoss(Zone zone)
    {
        if (PitOf(zone) is not { State: EWorldBossState.WORLD_BOSS_START, Boss: { IsDead: false } boss } pit)
            return;

        foreach (var avatar in pit.Heroes.Select(hero => hero.Avatar))
        {
            if (avatar.IsDead || avatar.Zone != zone || Time.Seconds < avatar.BusyUntil)
                continue;

            avatar.Target = boss;
            Use<SimulatedPlayers>()
                .Hunt(avatar, boss, FightDice, skill => BlowRoll.Of(avatar, boss, skill, FightDice, Time.Seconds));
        }
    }

    /// <summary>
    /// The boss turns on whoever has dealt it the most so far. A monster keeps to the first that struck it, which here
    /// is always a hero, and the players it is there for would never feel its blows.
    /// </summary>
    private void TurnBoss(Zone zone)
    {
        if (PitOf(zone) is not { State: EWorldBossState.WORLD_BOSS_START, Boss: { IsDead: false } boss } pit)
            return;

        var fighters = zone.All<Avatar>().Where(avatar => !avatar.IsDead && pit.PointsOf(avatar.Character) > 0);
        if (fighters.MaxBy(avatar => pit.PointsOf(avatar.Character)) is { } foe)
            boss.Target = foe;
    }

    /// <summary>
    /// The heroes still standing fight it out: each goes for the nearest other hero, and the last one left for the
    /// players. A hero felled falls out of the trial by its death.
    /// </summary>
    private void FightTrial(Zone zone)
    {
        if (PitOf(zone) is not { State: EWorldBossState.WORLD_BOSS_TRIAL_START } pit)
            return;

        foreach (var hero in pit.Standing.Where(standing => standing.IsSimulated).ToList())
        {
            var avatar = hero.Avatar;
            if (avatar.IsDead || avatar.Zone != zone || Time.Seconds < avatar.BusyUntil)
                continue;

            var foe =
                avatar.Target is Avatar { IsDead: false } current && pit.Standing.Contains(current.Character)
                    ? current
                    : FoeOf(pit, hero);
            avatar.Target = foe;
            if (foe is not null)
                Use<SimulatedPlayers>().Hunt(avatar, foe, FightDice);
        }
    }

    private static Avatar? FoeOf(WorldBossPit pit, Character hero)
    {
        var others = pit
            .Standing.Where(other =>
                other != hero && other.Avatar is { IsDead: false } && other.Avatar.Zone == pit.Zone
            )
            .Select(other => other.Avatar)
            .ToList();
        var heroes = others.Where(other => other.Character.IsSimulated).ToList();
        return (heroes.Count > 0 ? heroes : others).MinBy(other => hero.Avatar.DistanceTo(other));
    }

    /// <summary>One challenger is out, in the place after those still standing.</summary>
    private void Fall(WorldBossPit pit, Character fallen)
    {
        if (!pit.Standing.Remove(fallen))
            return;

        int place = pit.Standing.Count + 1;
        pit.FellIn[fallen.Id] = place;
        pit.Players.Send(new CNetMsg(SC_WORLD_BOSS_TRIAL_PLAYER_DEAD).Add(pit.NumberOf(fallen)).Add(place));
        if (fallen.IsSimulated)
            SendHome(pit, fallen);
        SendPlaces(pit);
        if (pit.Standing.Count <= 1)
            EndTrial(pit);
    }

    /// <summary>Each player's own place and those still standing, and the leaders whose marks everyone sees.</summary>
    private static void SendPlaces(WorldBossPit pit)
    {
        foreach (var player in pit.Players)
        {
            var info = new CNetMsg(SC_WORLD_BOSS_TRIAL_RANK_INFO_NOTI).Add(pit.Standing.Count).Add(pit.PlaceOf(player));
            player.Send(info);
        }

        var leaders = pit.Standing.OrderBy(pit.PlaceOf).Take(MarkedPlaces).ToList();
        var marks = new CNetMsg(SC_WORLD_BOSS_TRIAL_RANKER_INFO_NOTI).Add(leaders.Count);
        foreach (var leader in leaders)
            marks.Add((int)leader.Id).Add(pit.PlaceOf(leader));
        pit.Players.Send(marks);
    }

    private void EndTrial(WorldBossPit pit)
    {
        if (pit.State != EWorldBossState.WORLD_BOSS_TRIAL_START)
            return;

        foreach (var standing in pit.Standing)
            pit.FellIn[standing.Id] = pit.PlaceOf(standing);
        Announce(pit, EWorldBossState.WORLD_BOSS_TRIAL_END, Config.Int("WorldBoss_Trial_Finished"), () =>
            Dismiss(pit, ErrorCode.ERR_WORLD_BOSS_TRIAL_END)
        );
        foreach (var player in pit.Players)
        {
            int points = pit.PointsOf(player);
            int place = pit.PlaceOf(player);
            player.Send(new CNetMsg(SC_WORLD_BOSS_RESULT_NOTI).Add(points).Add(place));
            Use<DungeonClears>().Grant(player, RewardsFor(pit.Zone.MapId, points, place));
        }
    }

    /// <summary>The reward of the grade of the points, and that of the place in the pit's difficulty.</summary>
    public static List<(ERewardType Kind, uint Item, int Count)> RewardsFor(uint mapId, int points, int place)
    {
        List<(ERewardType Kind, uint Item, int Count)> rewards = [];
        if (GradeOf(points) is { } grade && grade.UInt("GradeReward_Id") != 0 && grade.Int("GradeReward_Count") != 0)
        {
            var kind = grade.Enum<ERewardType>("GradeReward_Type");
            rewards.Add((kind, grade.UInt("GradeReward_Id"), grade.Int("GradeReward_Count")));
        }

        string difficulty = Dungeons.First(row => row.UInt("Dungeon_Instance") == mapId).Text("Dun_Grade");
        var placeRow = TableSet
            .Sample["WorldBossPlace"]
            .FirstOrDefault(row =>
                row.Text("Dun_Grade") == difficulty && row.Int("Rank") == place && row.UInt("PlaceReward_Index") != 0
            );
        if (
            placeRow is not null
            && TableSet.Sample["Dungeon_Reward"].Find(placeRow.UInt("PlaceReward_Index")) is { } reward
        )
            rewards.AddRange(DungeonClears.PartsOf(reward));
        return rewards;
    }

    /// <summary>The fight is over: the heroes go home and the players back to town.</summary>
    private void Dismiss(WorldBossPit pit, ErrorCode reason)
    {
        if (!_pits.Remove(pit.Zone.Uid))
            return;

        pit.Next?.Cancel();
        foreach (var hero in pit.Heroes.Where(hero => hero.Avatar.Zone == pit.Zone).ToList())
            SendHome(pit, hero);
        foreach (var player in pit.Players.ToList())
            Use<Travel>().Send(player, Zones.Town, reason: reason);
    }

    private void SendHome(WorldBossPit pit, Character hero)
    {
        if (hero.Avatar.Zone == pit.Zone)
            Use<SimulatedPlayers>().SendHome(hero, HeroSpread);
    }

    /// <summary>A pit that no player is in any more ends; a player who left the trial is out of it.</summary>
    private void Tend(WorldBossPit pit)
    {
        if (!pit.Zone.IsWatched)
        {
            Dismiss(pit, ErrorCode.ERR_WORLD_BOSS_FIGHT_PLAY_TIME_END);
            return;
        }

        var gone = pit.Standing.Where(standing => !standing.IsSimulated && standing.Avatar.Zone != pit.Zone);
        foreach (var player in gone.ToList())
            Fall(pit, player);
    }

    /// <summary>While the world boss is open for entry, its stand-by ends; in a pit, the fight's present stage.</summary>
    private void Skip(Character player, Arguments _)
    {
        var opening = Use<WorldBossOpening>();
        if (opening.IsOpenForEntry)
        {
            opening.EndStandBy();
            return;
        }
        if (player.Avatar.Zone is not { } zone || PitOf(zone) is not { NextStep: { } next } pit)
            throw new CommandException("No world boss fight is under way here.");

        pit.Next?.Cancel();
        next();
    }
}
