using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// The colosseum's fight. When its entry closes, the heroes in a pit, and two simulated rivals brought in for it, face
/// its waves one after another, the next a little after the last foe of a wave falls, until the last wave is down or
/// the pit's play time is up. Each hit on a foe scores its damage over the configured divisor, as the heroes' board
/// counts it. At the end each hero is told the score and is paid what the result window shows, and one who scored
/// enough finds the clear shop open; the pit closes a while later.
/// </summary>
public sealed class ColosseumMatch : Feature
{
    /// <summary>As long as the client counts the pit's closing down.</summary>
    private const int ClosingSeconds = 180;

    private const int RivalCount = 2;
    private const float RivalSpread = 4;
    private const uint NoBatch = 0;
    private const float FoeRadius = 6;
    private const bool PitCloses = true;

    private readonly Dictionary<long, PitMatch> _matches = [];

    private static TableRow Config => TableSet.Sample.Settings("GameConfig");

    private static int PointDivisor => Config.Int("ColosseoScore");

    protected internal override void SetUp()
    {
        Listen<CreatureHit>(Score);
        Listen<CreatureDied>(e => CountFallen(e.Creature));
        Listen<SelectingMap>(RefuseWhileFought);

        // Before the simulated players play, so that a rival goes for a foe rather than off on a stroll.
        Listen<ZoneTicked>(tick => SetRivalsOn(tick.Zone), order: -1);
    }

    /// <summary>The fight in a pit, from its start until the pit closes; null while there is none.</summary>
    public PitMatch? In(uint mapId) => _matches.GetValueOrDefault(Zone.UidOf(mapId, ColosseumMaps.Channel));

    /// <summary>Starts the fight in every pit that heroes wait in.</summary>
    public void Begin()
    {
        foreach (var mapId in ColosseumMaps.All)
        {
            var zone = Use<Zones>().Find(Zone.UidOf(mapId, ColosseumMaps.Channel));
            if (zone is { IsWatched: true } && In(mapId) is null)
                Begin(zone);
        }
    }

    private static List<Character> HeroesIn(Zone zone) =>
        [.. zone.All<Avatar>().Where(avatar => !avatar.Character.IsSimulated).Select(avatar => avatar.Character)];

    private void Begin(Zone zone)
    {
        var dungeon = ColosseumMaps.Dungeon(zone.MapId);
        var match = new PitMatch(zone, PitWave.Of(dungeon.UInt("Wave_Id")));
        _matches[zone.Uid] = match;
        match.Rivals.AddRange(Use<SimulatedPlayers>().Lend(zone, RivalCount, zone.Ground.Plan.Start, RivalSpread));
        match.TimeUp = After(dungeon.Int("Dungeon_PlayTime"), () => Finish(match));
        SendNextWave(match);
    }

    private void SendNextWave(PitMatch match)
    {
        if (match.IsOver || match.NextWave() is not { } wave)
            return;

        var zone = match.Zone;
        var notice = new CNetMsg(SC_WAVE_START_NOTI).Add(wave.Group).Add(match.Waves.Count).Add(match.WaveNumber);
        HeroesIn(zone).Send(notice);
        var middle = new Vector3(zone.Ground.Plan.Width / 2f, 0, zone.Ground.Plan.Depth / 2f);
        foreach (var (monster, count) in wave.Foes)
        {
            var plan = new SpawnPlan(NoBatch, monster, middle, FoeRadius, 1, RespawnSeconds: 0);
            for (int left = count; left > 0; left--)
                match.Foes.Add(Use<Monsters>().Spawn(zone, plan));
        }
    }

    /// <summary>A rival without a foe goes for the nearest one that stands; between waves it strolls.</summary>
    private void SetRivalsOn(Zone zone)
    {
        if (_matches.GetValueOrDefault(zone.Uid) is not { IsOver: false } match)
            return;

        foreach (var rival in match.Rivals.Select(rival => rival.Avatar))
        {
            if (rival.Zone == zone && rival.Target is not Monster { IsDead: false })
                rival.Target = match.Foes.Where(foe => !foe.IsDead).MinBy(rival.DistanceTo);
        }
    }

    private void Score(CreatureHit hit)
    {
        if (hit is not { Attacker: Avatar hero, Target: Monster { Zone: { } zone } } || PointDivisor == 0)
            return;
        if (_matches.GetValueOrDefault(zone.Uid) is { IsOver: false } match)
            match.Add(hero.Character.Id, hit.Damage / PointDivisor);
    }

    private void CountFallen(Creature fallen)
    {
        if (fallen is not Monster { Zone: { } zone } foe)
            return;
        if (_matches.GetValueOrDefault(zone.Uid) is not { IsOver: false } match || !match.Foes.Remove(foe))
            return;
        if (match.Foes.Count > 0)
            return;

        if (match.IsLastWave)
            Finish(match);
        else
            After(ColosseumMaps.Dungeon(zone.MapId).Int("Wave_CoolTime"), () => SendNextWave(match));
    }

    /// <summary>Tells each hero the score and pays it; the foes still standing go.</summary>
    private void Finish(PitMatch match)
    {
        if (match.IsOver)
            return;

        match.IsOver = true;
        match.TimeUp?.Cancel();
        foreach (var foe in match.Foes.Where(foe => !foe.IsDead).ToList())
            Use<Monsters>().Despawn(foe);
        match.Foes.Clear();

        var mapId = match.Zone.MapId;
        foreach (var hero in HeroesIn(match.Zone))
        {
            int score = match.ScoreOf(hero.Id);
            hero.Send(new CNetMsg(SC_COLOSSEUM_RESULT_NOTI).Add(mapId).Add(score).Add(PitCloses));
            Use<DungeonClears>().Grant(hero, ColosseumRewards.For(mapId, score));
            World.Saved<ColosseumScores>().Record(hero.Id, score);

            // Its keeper calls only those whom the shop will serve.
            if (score >= Config.Int("ClearShop_Colo_Point"))
                Use<ColosseumClearShop>().Open(hero);
        }

        foreach (var rival in match.Rivals)
            World.Saved<ColosseumScores>().Record(rival.Id, match.ScoreOf(rival.Id));

        After(ClosingSeconds, () => Close(match));
    }

    /// <summary>Sends the rivals home and the heroes still in the pit out by its exit.</summary>
    private void Close(PitMatch match)
    {
        _matches.Remove(match.Zone.Uid);
        foreach (var rival in match.Rivals.Where(rival => rival.Avatar.Zone == match.Zone))
            Use<SimulatedPlayers>().SendHome(rival, RivalSpread);
        var dungeon = ColosseumMaps.Dungeon(match.Zone.MapId);
        var exit = dungeon.UInt("End_Teleport_Map_Id") is not 0 and var map ? map : Zones.Town;
        foreach (var hero in HeroesIn(match.Zone))
            Use<Travel>().Send(hero, exit, dungeon.UInt("End_Teleport_Potal_ID"));
    }

    /// <summary>A pit takes nobody in while it is fought in or closing, whatever the colosseum's entry says.</summary>
    private void RefuseWhileFought(SelectingMap selecting)
    {
        if (In(selecting.MapId) is not null)
            selecting.Refusal = ErrorCode.ERR_NOT_OPEN_FORCE;
    }
}
