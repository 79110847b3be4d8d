using Qel.Content;

namespace Qel.Sandbox;

/// <summary>
/// The fighters that the sandbox plays, in the flesh, on each battlefield where a player is: those of the other
/// worlds, and this world's simulated heroes who take part. They come in at their teams' starting points, go for the
/// nearest fighter of another world, hunt the battlefield's monsters when nobody is near, and otherwise make for the
/// crystal at its heart. A fallen fighter rises again at its team's start a little later. The fighters of the other
/// worlds are not characters of this world: they belong to no account here and leave with the war; the heroes go
/// back to where they were.
/// </summary>
public sealed class OccupyFieldFighters : Feature
{
    /// <summary>How far a fighter looks for a foe, in metres.</summary>
    private const float FoeRange = 18;

    private const float PreyRange = 14;

    private const float StartSpread = 3;
    private const double RevivalSeconds = 12;
    private const int LevelSpread = 25;

    private readonly Dictionary<uint, Character> _bodies = [];

    /// <summary>The heroes of this world among the bodies: they are lent to the war, and go home after it.</summary>
    private readonly HashSet<uint> _lent = [];

    /// <summary>Their rolls are their own, so that a war leaves the luck of the rest of the world as it was.</summary>
    private Random? _dice;

    private Random FightDice => _dice ??= OwnDice(seedOffset: 1);

    private static TableRow Rules => TableSet.Sample.Settings("Occupy_War");

    private OccupyBattle Battle => Use<OccupyBattle>();

    private OccupyStandings Standings => Battle.Standings;

    protected internal override void SetUp()
    {
        Listen<MapEntered>(entered => Muster(entered.Character.Avatar.Zone));
        Listen<ZoneTicked>(tick => Lead(tick.Zone));
        Listen<CharacterDied>(died => RiseLater(died.Character));
        Listen<ChoosingRevivalPlace>(ReviveAtTeamStart);
    }

    /// <summary>The fighters that the sandbox plays who stand on this battlefield now.</summary>
    public IReadOnlyList<Character> StandingOn(uint map) =>
        [.. _bodies.Values.Where(body => body.Avatar.Zone?.MapId == map)];

    /// <summary>A fighter that is on its battlefield in the flesh fights there, not on paper.</summary>
    public bool IsPresent(OccupyFighter fighter) =>
        _bodies.TryGetValue(fighter.Id, out var body) && body.Avatar.Zone is { IsWatched: true };

    /// <summary>The war is over: the fighters of the other worlds leave, and the heroes go back where they were.</summary>
    public void SendHome()
    {
        foreach (var body in _bodies.Values)
        {
            Use<Zones>().Leave(body);
            Use<SimulatedPlayers>().FightToTheEnd(body, fighting: false);
            body.Avatar.Team = 0;
            body.Avatar.Look.IsOccupyWanted = false;
            if (_lent.Contains(body.Id))
                ReturnHome(body);
        }
        _bodies.Clear();
        _lent.Clear();
    }

    /// <summary>The starting point of a world's team on a battlefield, where its fighters come in and rise again.</summary>
    public Vector3? StartOf(OccupyField field, int world)
    {
        int team = field.TeamOf(world);
        if (team < 0 || TableSet.Sample["MapData_OccupyWar"].Find(field.Map) is not { } row)
            return null;

        int portal = row.Int($"Team{team + 1}_Starting_Potal_ID");
        return Use<Zones>().GroundOf(field.Map).Plan.Portals.Find(way => way.Batch == portal)?.Arrival;
    }

    /// <summary>A player has come to a battlefield: the fighters posted there take the field.</summary>
    private void Muster(Zone? zone)
    {
        if (zone is null || !Battle.IsFought || Standings.FieldOf(zone.MapId) is not { } field)
            return;

        foreach (var fighter in Standings.Fighters.Where(fighter => fighter.Post == field.Map))
        {
            if (BodyOf(fighter, field) is { } body && body.Avatar.Zone != zone && !body.Avatar.IsDead)
                Enter(body, zone, field, fighter);
        }
    }

    private void Enter(Character body, Zone zone, OccupyField field, OccupyFighter fighter)
    {
        var start = StartOf(field, fighter.World) ?? zone.Ground.Plan.Start;
        Use<Zones>().Leave(body);
        // A hero keeps its own map, so that it goes back there, and is found there after a restart.
        if (!_lent.Contains(body.Id))
            body.Saved<Whereabouts>().MapId = zone.MapId;
        Use<Sight>().Reveal(zone.Add(body.Avatar, zone.Ground.Near(start, StartSpread, FightDice)));
    }

    /// <summary>The body of a fighter, made or lent once a war and wearing its team on the battlefield.</summary>
    private Character? BodyOf(OccupyFighter fighter, OccupyField field)
    {
        if (_bodies.TryGetValue(fighter.Id, out var known))
            return known;

        var body = fighter.World == OccupyBattle.HomeWorld ? Lend(fighter) : Make(fighter);
        if (body is null)
            return null;

        body.Avatar.Team = (byte)((int)EOccupyTeam.OCCUPY_TEAM_START + field.TeamOf(fighter.World));
        Use<SimulatedPlayers>().FightToTheEnd(body, fighting: true);
        return _bodies[fighter.Id] = body;
    }

    /// <summary>
    /// A stranger's body: its level, points, skills and starting gear as a new hero's, and the world and number that
    /// those of other worlds know it by.
    /// </summary>
    private Character Make(OccupyFighter fighter)
    {
        var account = new Account(fighter.Account, $"occupy:{fighter.Name}");
        var body = new Character(fighter.Id, fighter.Name, fighter.Class, Sample.Simulated, account);
        int level = Rules.Int("LimiteLv") + FightDice.Next(LevelSpread);
        var growth = body.Saved<Growth>();
        (growth.Level, growth.Exp) = (level, body.LevelRow(level).Long("Exp"));
        growth.Hair = SampleCharacters.FirstHair(fighter.Class);
        growth.SpentPoints = StatPoints.Recommended(body, level);
        Use<Skills>().FitToLevel(body);
        Use<StartingItems>().Dress(body);
        Use<Vitals>().Restore(body);

        var look = Use<Looks>().Refresh(body);
        look.OriginWorld = fighter.World;
        look.NonameNumber = _bodies.Count - _lent.Count + 1;
        return body;
    }

    /// <summary>A hero of this world who takes part, while it stands at home and no other fight holds it.</summary>
    private Character? Lend(OccupyFighter fighter)
    {
        if (Roster.Find(fighter.Id) is not { IsSimulated: true } hero || hero.Avatar.IsDead)
            return null;
        if (hero.Avatar.Zone is { } zone && zone.MapId != hero.MapId)
            return null;

        _lent.Add(hero.Id);
        return hero;
    }

    private void ReturnHome(Character hero)
    {
        if (hero.Avatar.IsDead)
            Use<Vitals>().Restore(hero);
        var home = Use<Zones>().Open(hero.MapId);
        var place = home.Ground.Near(home.Ground.Plan.Start, StartSpread, FightDice);
        Use<Sight>().Reveal(home.Add(hero.Avatar, place));
    }

    /// <summary>Each fighter that the sandbox plays picks its next move when it is free to.</summary>
    private void Lead(Zone zone)
    {
        if (!Battle.IsFought || Standings.FieldOf(zone.MapId) is null)
            return;

        foreach (var body in StandingOn(zone.MapId))
        {
            var avatar = body.Avatar;
            if (avatar.IsDead || Time.Seconds < avatar.BusyUntil)
                continue;

            var hunting = Use<SimulatedPlayers>();
            if (FoeOf(avatar, zone) is { } foe)
                hunting.Hunt(avatar, foe, FightDice, skill => Roll(avatar, foe, skill));
            else if (PreyOf(avatar, zone) is { } prey)
                hunting.Hunt(avatar, prey, FightDice, skill => Roll(avatar, prey, skill));
            else
                MakeForTheCrystal(avatar, zone);
        }
    }

    /// <summary>A fighter's blow is rolled from its own strength, eased by the target's defence.</summary>
    public Blow Roll(Avatar striker, Creature target, uint skill) =>
        BlowRoll.Of(striker, target, skill, FightDice, Time.Seconds);

    /// <summary>The nearest living fighter of another world, players included.</summary>
    private Avatar? FoeOf(Avatar avatar, Zone zone)
    {
        int world = Standings.FighterOf(avatar.Id)?.World ?? 0;
        return zone.Around<Avatar>(avatar.Position, FoeRange)
            .FirstOrDefault(other =>
                !other.IsDead && Standings.FighterOf(other.Id) is { } fighter && fighter.World != world
            );
    }

    private static Monster? PreyOf(Avatar avatar, Zone zone) =>
        zone.Around<Monster>(avatar.Position, PreyRange).FirstOrDefault(monster => !monster.IsDead);

    private void MakeForTheCrystal(Avatar avatar, Zone zone)
    {
        var crystal = OccupyBattle.CrystalOf(zone);
        avatar.Target = null;
        if (Ground.Distance(avatar.Position, crystal) > OccupyBattle.CaptureRadius / 2)
            avatar.GoTo(zone.Ground.Near(crystal, 2, FightDice), avatar.Character.Abilities.RunSpeed, run: true);
        avatar.BusyUntil = Time.Seconds + 2;
    }

    /// <summary>A fallen fighter rises at its team's start, unless the war has ended meanwhile.</summary>
    private void RiseLater(Character fallen)
    {
        if (!_bodies.ContainsValue(fallen))
            return;

        After(RevivalSeconds, () =>
        {
            if (!_bodies.ContainsValue(fallen) || fallen.Avatar.Zone is not { } zone)
                return;

            Use<Vitals>().Restore(fallen);
            if (Standings.FieldOf(zone.MapId) is { } field && Standings.FighterOf(fallen.Id) is { } fighter)
                Enter(fallen, zone, field, fighter);
        });
    }

    /// <summary>A fighter who falls on a battlefield rises at its own team's start there, while the war is fought.</summary>
    private void ReviveAtTeamStart(ChoosingRevivalPlace revival)
    {
        var player = revival.Character;
        if (!Battle.IsFought || Standings.FieldOf(player.MapId) is not { } field)
            return;
        if (Standings.FighterOf(player.Id) is not { } fighter || StartOf(field, fighter.World) is not { } start)
            return;

        revival.MapId = field.Map;
        revival.At = start;
    }
}
