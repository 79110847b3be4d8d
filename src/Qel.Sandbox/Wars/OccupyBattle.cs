using Qel.Content;
using static Qel.GameDefine.EOccupyWarState;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The occupy war's battle. Four worlds send a team to each of the four battlefields. A player scores by felling
/// monsters and players of other worlds, and by holding the crystal at a battlefield's heart. The fighters of the
/// other worlds, and the own world's simulated heroes, take the field wherever a player is
/// (<see cref="OccupyFieldFighters"/>); where nobody watches, they fight on paper. When the war ends, each
/// battlefield goes to the team with the most points, and every fighter is ranked on each battlefield and graded
/// over the whole war.
/// </summary>
public sealed class OccupyBattle : Feature
{
    private const int Teams = 4;
    private const double TickSeconds = 10;

    /// <summary>How near the crystal a player must stand to hold it, in metres.</summary>
    public const float CaptureRadius = 7;

    /// <summary>The fighters of the other worlds: the sandbox plays them.</summary>
    private static readonly (string Name, EPlayerClass Class)[] Foreigners =
    [
        ("Veyla", EPlayerClass.PC_WARRIOR),
        ("Orsk", EPlayerClass.PC_ARCHER),
        ("Thessaly", EPlayerClass.PC_SORCERESS),
        ("Drumm", EPlayerClass.PC_ROGUE),
        ("Kaelith", EPlayerClass.PC_PALADIN),
        ("Marrow", EPlayerClass.PC_WARLOCK),
        ("Istra", EPlayerClass.PC_WARRIOR),
        ("Bolgar", EPlayerClass.PC_ARCHER),
        ("Senna", EPlayerClass.PC_SORCERESS),
        ("Fennick", EPlayerClass.PC_ROGUE),
        ("Rhoswen", EPlayerClass.PC_PALADIN),
        ("Talon", EPlayerClass.PC_WARLOCK),
    ];

    private const string SpoilsMemo = "Mail_OccupyWarReward";

    // Below the ids of a zone's other objects, and far above those of this world's characters.
    private const uint ForeignIdBase = Roster.IdLimit - 1_000;
    private const int ForeignAccountBase = 2_000_000_000;

    private Random? _dice;
    private Alarm? _ticks;

    private static TableRow Rules => TableSet.Sample.Settings("Occupy_War");

    public static IReadOnlyList<uint> Battlefields =>
        [
            .. Zones
                .Maps.Where(row => row.Enum<EMapType>("MapType") == EMapType.MT_OCCUPY_FIELD)
                .Select(row => row.UInt("Index"))
                .Order(),
        ];

    /// <summary>The worlds that take the four team positions; the own world is the first.</summary>
    public static IReadOnlyList<int> Worlds =>
        [.. TableSet.Sample["WorldList"].Take(Teams).Select(row => row.Int("World"))];

    public static int HomeWorld => Worlds[0];

    public OccupyStandings Standings => World.Saved<OccupyStandings>();

    /// <summary>Its rolls are its own, so that a war leaves the luck of the rest of the world as it was.</summary>
    private Random BattleDice => _dice ??= OwnDice();

    public bool IsFought => Use<OccupyWar>().Stage == STATE_WAR_STARTED && Standings.Fields.Count > 0;

    protected internal override void SetUp()
    {
        // No war runs after a restart: one that it cut short is scored and rewarded as at its time's end.
        Listen<ServerStarted>(_ =>
        {
            Finish();
            WayOutAfterRestart.Send(Roster, Battlefields.Contains, Rules.UInt("KickOut_Map"));
        });
        Listen<SelectingMap>(Admit);
        Listen<MapEntered>(entered => WearTeam(entered.Character, entered.MapId), order: 10);
        Listen<MonsterKilled>(Credit);
        Listen<CharacterDied>(Credit);
        Command("occupypoints POINTS", "Gives you points on the battlefield you stand on", GivePoints);
    }

    /// <summary>Lines the teams up on every battlefield and lets the fighting begin.</summary>
    public void Begin()
    {
        Reset();
        var standings = Standings;
        foreach (var map in Battlefields)
        {
            var field = new OccupyField { Map = map };
            field.Worlds.AddRange(Worlds);
            field.Scores.AddRange(Worlds.Select(_ => 0L));
            standings.Fields.Add(field);
        }

        EnlistHomeWorld(standings);
        EnlistForeigners(standings);
        _ticks = Every(TickSeconds, Fight);
        SaveNow();
    }

    /// <summary>A new war forgets the last one.</summary>
    public void Reset()
    {
        Use<OccupyFieldFighters>().SendHome();
        _ticks?.Cancel();
        _ticks = null;
        Standings.Fields.Clear();
        Standings.Fighters.Clear();
        Standings.IsScored = false;
    }

    /// <summary>Stops the fighting and scores the war, once.</summary>
    public void Finish()
    {
        _ticks?.Cancel();
        _ticks = null;
        Use<OccupyFieldFighters>().SendHome();
        if (Standings.Fields.Count == 0 || Standings.IsScored)
            return;

        OccupyScoring.Score(Standings, Rules);
        HandOutSpoils();
        // The war's score and its spoils are not left to a crash before the next timed save.
        SaveNow();
    }

    /// <summary>The players among the fighters get their rewards by post.</summary>
    private void HandOutSpoils()
    {
        var post = Use<PostBox>();
        foreach (var fighter in Standings.Fighters)
        {
            if (Roster.Find(fighter.Id) is not { IsSimulated: false } player)
                continue;
            foreach (var goods in OccupySpoils.Of(fighter, Standings, Rules))
                post.Deliver(player, goods, SpoilsMemo);
        }
    }

    /// <summary>Sends every player still in the war's camp or on a battlefield back out, with the reason that asks for
    /// its results.</summary>
    public void SendOut(IReadOnlyList<Character> players)
    {
        var travel = Use<Travel>();
        uint exit = Rules.UInt("KickOut_Map");
        foreach (var player in players.Where(player => IsOnBattlefield(player) || OccupyCamp.IsInACamp(player)))
            travel.Send(player, exit, 0, ERR_OCCUPY_WAR_TIME_END);
    }

    /// <summary>The battlefields that the own world took in the last war.</summary>
    public IReadOnlyList<uint> TakenByHomeWorld() =>
        [.. Standings.Fields.Where(field => field.WonBy == HomeWorld).Select(field => field.Map)];

    /// <summary>
    /// The members of one team on one battlefield: its players who stand there, and the fighters that the sandbox plays
    /// who are posted there, whether they fight there in the flesh or on paper.
    /// </summary>
    public int MembersOn(uint map, int world) =>
        Standings.Fighters.Count(fighter => fighter.World == world && IsOn(fighter, map));

    private bool IsOn(OccupyFighter fighter, uint map) =>
        Roster.Find(fighter.Id) is { IsSimulated: false } player
            ? player.Session is not null && player.MapId == map
            : fighter.Post == map;

    private static bool IsOnBattlefield(Character player) => Battlefields.Contains(player.MapId);

    /// <summary>The crystal stands at the battlefield's heart.</summary>
    public static Vector3 CrystalOf(Zone zone) => new(zone.Map.Int("MapSizeX") / 2f, 0, zone.Map.Int("MapSizeZ") / 2f);

    private void EnlistHomeWorld(OccupyStandings standings)
    {
        var battlefields = Battlefields;
        foreach (var (place, (character, classRank)) in Use<OccupyWarEntry>().Participants().Index())
        {
            standings.Fighters.Add(
                new OccupyFighter
                {
                    Id = character.Id,
                    World = HomeWorld,
                    Account = character.Account.Id,
                    Name = character.Name,
                    Class = character.Class,
                    ClassRank = classRank,
                    Power = (int)character.Abilities.Power,
                    Post = character.IsSimulated ? battlefields[place % battlefields.Count] : 0,
                }
            );
        }
    }

    private void EnlistForeigners(OccupyStandings standings)
    {
        var battlefields = Battlefields;
        var foreignWorlds = Worlds.Skip(1).ToList();
        foreach (var (number, (name, playerClass)) in Foreigners.Index())
        {
            standings.Fighters.Add(
                new OccupyFighter
                {
                    Id = ForeignIdBase + (uint)number,
                    World = foreignWorlds[number % foreignWorlds.Count],
                    Account = ForeignAccountBase + number,
                    Name = name,
                    Class = playerClass,
                    ClassRank = number / Teams + 1,
                    Power = 20_000 + BattleDice.Next(30_000),
                    Post = battlefields[number % battlefields.Count],
                }
            );
        }
    }

    /// <summary>The battlefields open only while the war is fought, and only to its participants.</summary>
    private void Admit(SelectingMap selecting)
    {
        if (!Battlefields.Contains(selecting.MapId))
            return;

        if (!IsFought)
            selecting.Refusal = ERR_NO_OCCUPY_WAR_START_TIME;
        else if (Standings.FighterOf(selecting.Character.Id) is not { } fighter)
            selecting.Refusal = ERR_NO_OCCUPY_WAR_MEMBER;
        else if (MembersOn(selecting.MapId, fighter.World) >= Rules.Int("Team_MaxUser_Count"))
            selecting.Refusal = ERR_OVER_OCCUPY_MEMBER_COUNT;
        else
            WearTeam(selecting.Character, selecting.MapId);
    }

    /// <summary>
    /// On a battlefield a fighter wears its team, so that the others see whose side it is on: from its admission, for
    /// its own entry, and again once it is there, as leaving another war's map takes the team off.
    /// </summary>
    private void WearTeam(Character player, uint map)
    {
        bool wearsOccupyTeam =
            player.Avatar.Team is >= (byte)EOccupyTeam.OCCUPY_TEAM_START and <= (byte)EOccupyTeam.OCCUPY_TEAM_END;
        if (!Battlefields.Contains(map) && wearsOccupyTeam)
            player.Avatar.Team = 0;
        if (!Battlefields.Contains(map))
            player.Avatar.Look.IsOccupyWanted = false;
        if (
            !Battlefields.Contains(map)
            || Standings.FieldOf(map) is not { } field
            || Standings.FighterOf(player.Id) is not { } fighter
        )
            return;
        if (field.TeamOf(fighter.World) is >= 0 and var team)
            player.Avatar.Team = (byte)((int)EOccupyTeam.OCCUPY_TEAM_START + team);
    }

    /// <summary>One round of the fighting that nobody watches, and of the players' hold on the crystals.</summary>
    private void Fight()
    {
        if (!IsFought)
            return;

        var played = Use<OccupyFieldFighters>();
        foreach (var field in Standings.Fields)
        {
            var onPaper = Standings.Fighters.Where(fighter => fighter.Post == field.Map && !played.IsPresent(fighter));
            foreach (var fighter in onPaper.ToList())
                Skirmish(field, fighter);
            foreach (var player in Roster.Playing.Where(player => player.MapId == field.Map))
                Hold(field, player);
            foreach (var body in played.StandingOn(field.Map))
                Hold(field, body);
        }
    }

    private void Skirmish(OccupyField field, OccupyFighter fighter)
    {
        var roll = BattleDice.Next(100);
        var deeds = fighter.DeedsOn(field.Map);
        if (roll < 30)
        {
            deeds.Normals++;
            Earn(field, fighter, Rules.Int("Mon_Normal_Point"));
        }
        else if (roll < 40)
        {
            deeds.Elites++;
            Earn(field, fighter, Rules.Int("Mon_Elite_Point"));
        }
        else if (roll < 48 && Foe(field, fighter) is { } foe)
        {
            Defeat(field, fighter, foe);
        }
        else if (roll < 52)
        {
            deeds.Captures++;
            Earn(field, fighter, Rules.Int("Object_Point"), Rules.Int("Object_TeamPoint"));
        }

        deeds.Skills += BattleDice.Next(4);
    }

    private OccupyFighter? Foe(OccupyField field, OccupyFighter fighter)
    {
        var foes = Standings.Fighters.FindAll(other => other.Post == field.Map && other.World != fighter.World);
        return foes.Count == 0 ? null : foes[BattleDice.Next(foes.Count)];
    }

    /// <summary>A fighter who stands by the crystal for a round takes it for the team once more.</summary>
    private void Hold(OccupyField field, Character player)
    {
        if (Standings.FighterOf(player.Id) is not { } fighter || player.Avatar is not { Zone: { } zone, IsDead: false })
            return;

        if (Ground.Distance(player.Avatar.Position, CrystalOf(zone)) > CaptureRadius)
            return;

        fighter.DeedsOn(field.Map).Captures++;
        Earn(field, fighter, Rules.Int("Object_Point"), Rules.Int("Object_TeamPoint"));
    }

    private void Defeat(OccupyField field, OccupyFighter winner, OccupyFighter loser)
    {
        var (won, lost) = (winner.DeedsOn(field.Map), loser.DeedsOn(field.Map));
        (won.Kills, won.KillStreak, won.DeathStreak) = (won.Kills + 1, won.KillStreak + 1, 0);
        (lost.Deaths, lost.DeathStreak, lost.KillStreak) = (lost.Deaths + 1, lost.DeathStreak + 1, 0);
        Earn(field, winner, Rules.Int("PK_Default_Point"));
    }

    /// <summary>Points for a fighter and its team; the first team to reach the winning score fells the boss.</summary>
    private void Earn(OccupyField field, OccupyFighter fighter, int points, int teamPoints = -1)
    {
        fighter.DeedsOn(field.Map).Score += points;
        int team = field.TeamOf(fighter.World);
        if (team < 0)
            return;

        field.Scores[team] += teamPoints < 0 ? points : teamPoints;
        if (field.BossKilledBy != 0 || field.Scores[team] < Rules.Int("Occupy_WinScore"))
            return;

        field.BossKilledBy = fighter.World;
        fighter.DeedsOn(field.Map).Bosses++;
        fighter.DeedsOn(field.Map).Score += Rules.Int("Mon_Boss_Point");
        field.Scores[team] += Rules.Int("Mon_Boss_TeamPoint");
    }

    private void Credit(MonsterKilled killed)
    {
        if (!IsFought || Standings.FieldOf(killed.MapId) is not { } field)
            return;
        if (Standings.FighterOf(killed.Character.Id) is not { } fighter)
            return;

        var grade = Monster.Table.Find(killed.MonsterIndex)?.Enum<EMonsterType>("Grade");
        var deeds = fighter.DeedsOn(field.Map);
        if (grade is EMonsterType.MT_NONE or null)
        {
            deeds.Normals++;
            Earn(field, fighter, Rules.Int("Mon_Normal_Point"));
        }
        else
        {
            deeds.Elites++;
            Earn(field, fighter, Rules.Int("Mon_Elite_Point"));
        }
    }

    private void Credit(CharacterDied died)
    {
        // A hero lent to the war keeps its own map: where it fell is the zone it stands in.
        uint map = died.Character.Avatar.Zone?.MapId ?? died.Character.MapId;
        if (!IsFought || Standings.FieldOf(map) is not { } field)
            return;
        if (Standings.FighterOf(died.Character.Id) is not { } loser)
            return;

        var wanted = Use<OccupyWanted>();
        if (died.Killer is { } killer && Standings.FighterOf(killer.Id) is { } winner && winner.World != loser.World)
        {
            Defeat(field, winner, loser);
            wanted.Mark(killer, winner.DeedsOn(field.Map));
        }
        else
        {
            var lost = loser.DeedsOn(field.Map);
            (lost.Deaths, lost.DeathStreak, lost.KillStreak) = (lost.Deaths + 1, lost.DeathStreak + 1, 0);
        }
        wanted.Mark(died.Character, loser.DeedsOn(field.Map));
    }

    private void GivePoints(Character player, Arguments args)
    {
        if (!IsFought || Standings.FieldOf(player.MapId) is not { } field)
            throw new CommandException("Only in battle, on an occupy war's field.");
        if (Standings.FighterOf(player.Id) is not { } fighter)
            throw new CommandException("You do not take part in this war.");

        Earn(field, fighter, args.Int(0, min: 1));
    }
}
