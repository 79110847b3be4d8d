using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The siege itself. While it is announced the castle's holder and its best bidders may enter the castle map, the
/// holder as the defence (team 1) and the bidders as attack teams 2 to 4, in the order of their bids. Once it has
/// begun the sides break each other's towers, gates and portals and fight. A fallen keep tower leaves its seal, and the
/// attacking guild whose master takes it holds the castle from then on: the sides change, and the new defence must
/// keep it for a phase of its own. Whoever holds it when that phase or the siege ends has it.
/// </summary>
public sealed partial class SiegeFight : Feature
{
    private const byte Defence = 1;
    private const byte NoTeam = 0;
    private const uint DefenceStart = 2;
    private const int ResultTail = 0;

    /// <summary>How long the side that takes a castle must then hold it, unless the siege ends sooner.</summary>
    private const int HoldSeconds = 600;

    private readonly Dictionary<uint, CastleObjects> _castles = [];

    private SiegeRecord Record => World.Saved<SiegeRecord>();
    private Dictionary<uint, SiegeTally> Tallies => Record.Tallies;
    private Assailants Assailants => Record.Assailants;
    private CastleRoll Castles => World.Saved<CastleRoll>();
    private GuildRoll Guilds => World.Saved<GuildRoll>();
    private static TableRow Rules => SiegeStages.Rules;

    /// <summary>The siege is announced: the sides may gather in their castles.</summary>
    public bool IsAnnounced => Record.AnnouncedAt != 0;

    /// <summary>The siege has begun: blows land.</summary>
    public bool IsFighting => Record.IsFighting;

    /// <summary>When the siege was announced, in server seconds; 0 while none is.</summary>
    public long AnnouncedAt => Record.AnnouncedAt;

    public long StartsAt => Record.StartsAt;

    protected internal override void SetUp()
    {
        On(CS_GUILD_SIEGEWARFARE_CAN_ENTER_REQ, AnswerEntry);
        On(SC_ZONE_SIEGEWARFARE_STATE_REQ, player => SendStates(player));
        OnEntry(EntryStage.Other, TellUnheard);
        Listen<ZoneOpened>(e =>
        {
            if (IsCastleMap(e.Zone.MapId))
                Open(e.Zone);
        });
        Listen<SelectingMap>(Admit);
        Listen<MapEntered>(Arrive);
        Listen<BlowLanding>(SpareOwnSide);
        Listen<CreatureHit>(Tally);
        Listen<CreatureDied>(Fall);
        Listen<RevivingOnTheSpot>(e => ChargeRevival(e.Character));
        Listen<ChoosingRevivalPlace>(ReviveInCastle);
        Listen<WeighingDeathCost>(e => e.IsWaived |= IsInCastleDuringSiege(e.Character));
        Listen<DescribingAvatar>(HideInTheRanks);
    }

    public CastleObjects? ObjectsOf(uint mapId) => _castles.GetValueOrDefault(mapId);

    public static bool IsCastleMap(uint mapId) =>
        TableSet.Sample["MapDataBattle"].Find((int)mapId) is { } row
        && row.Enum<EMapType>("MapType") == EMapType.MT_CASTLE_BATTLE;

    /// <summary>The guild that a player fights for: the one that hired him as a mercenary, else his own.</summary>
    private Guild? FightsFor(Character player) =>
        World.Saved<MercenaryRoll>().Serving(player.Id) is { } camp ? Guilds.Find(camp.GuildId) : Guilds.Of(player.Id);

    /// <summary>The castle that a player's guild holds or besieges, and the team that the player fights in.</summary>
    public (Castle Castle, byte Team)? SideOf(Character player)
    {
        if (FightsFor(player) is not { } guild)
            return null;

        foreach (var castle in Castles.Castles)
        {
            if (SidesOf(castle).TeamOf(guild.Id) is { } team)
                return (castle, team);
        }
        return null;
    }

    /// <summary>The sides as they stand: the holder and the best bidders, until the castle changes hands.</summary>
    private SiegeSides SidesOf(Castle castle) =>
        SiegeOf(castle)?.ChangedSides
        ?? new SiegeSides(castle.OwnerGuildId, Attackers(castle).Select(bid => bid.GuildId));

    private CastleSiege? SiegeOf(Castle castle) => Record.Castles.GetValueOrDefault(castle.MapId);

    private bool IsOver(int castleMap) => Record.Castles.GetValueOrDefault(castleMap)?.IsOver == true;

    internal void Announce(long startsAt)
    {
        (Record.AnnouncedAt, Record.IsFighting, Record.StartsAt) = (Time.Now, false, startsAt);
        Tallies.Clear();
        Record.Unheard.Clear();
        Record.Castles.Clear();
        Assailants.Clear();
    }

    /// <summary>The siege begins with every castle object standing whole and every guard at his post.</summary>
    internal void Begin()
    {
        Record.IsFighting = true;
        foreach (var castle in Castles.Castles)
            castle.Parts.Renew();
        foreach (var objects in _castles.Values)
        {
            objects.RaiseAll(Use<Zones>().NewId);
            Use<CastleGuards>().RaiseAll(objects.Zone);
            objects.Zone.All<Avatar>().ForEach(avatar => SendStates(avatar.Character));
        }
    }

    /// <summary>Names the winners, hands the castles over and tells every player that the siege is over.</summary>
    internal void Finish()
    {
        if (!IsAnnounced)
            return;

        var fought = Castles.Castles.Where(castle => castle.OwnerGuildId != 0 || Attackers(castle).Count > 0);
        foreach (var castle in fought.Where(castle => !IsOver(castle.MapId)))
            Conclude(castle);
        (Record.AnnouncedAt, Record.IsFighting) = (0, false);
        Use<KeepSeal>().ClearAll();
    }

    /// <summary>
    /// A castle's present phase: from the war's start to its end, or from the castle's last change of sides for as long
    /// as the taker must hold it, and never past the war's end.
    /// </summary>
    public (long Start, long End) PhaseOf(Castle castle)
    {
        long warEnd = Use<SiegeStages>().WarEnd();
        return SiegeOf(castle) is { ChangedAt: > 0 and var changedAt }
            ? (changedAt, Math.Min(changedAt + HoldSeconds, warEnd))
            : (StartsAt, warEnd);
    }

    /// <summary>The siege of the castle that a player fights for is over, though the war goes on elsewhere.</summary>
    public bool IsOverFor(Character player) => SideOf(player) is var (castle, _) && IsOver(castle.MapId);

    /// <summary>
    /// Everyone in a castle hears of its phase again, as after a new schedule, which carries no phase, has replaced it.
    /// </summary>
    internal void TellPhases()
    {
        foreach (var castle in Castles.Castles)
        {
            if (ObjectsOf((uint)castle.MapId)?.Zone is not { } zone)
                continue;

            var inCastle = zone.All<Avatar>().Select(avatar => avatar.Character).ToList();
            inCastle.Send(Use<SiegeBattle>().PhaseSchedule(PhaseOf(castle)));
        }
    }

    private static List<CastleBid> Attackers(Castle castle) =>
        [.. castle.Ranked().Where(bid => !bid.Refunded).Take(SiegeRules.AttackTeams)];

    private void AnswerEntry(Character player, CNetMsg request)
    {
        request.Skip(sizeof(uint));
        var guildId = request.GetUInt();
        var side = SideOf(player);
        var result =
            !IsAnnounced ? ERR_SIEGEWARFARE_NO_OPEN_TIME
            : FightsFor(player) is null ? ERR_NO_GUILD
            : side is null ? ERR_SIEGEWARFARE_NO_JOIN_GUILD
            : IsOver(side.Value.Castle.MapId) ? ERR_SIEGEWARFARE_ALREDY_END
            : ERR_SUCCESS;
        var answer = new CNetMsg(SC_GUILD_SIEGEWARFARE_CAN_ENTER_ACK).Add((int)player.Id).Add((int)guildId);
        var phaseStart = side is var (castle, _) ? PhaseOf(castle).Start : StartsAt;
        player.Send(answer.Add(side?.Castle.MapId ?? 0).Add((int)result).Add(phaseStart));
    }

    /// <summary>Only the sides of a siege enter its castle, each as its team; the defence arrives in the keep.</summary>
    private void Admit(SelectingMap selecting)
    {
        if (!IsCastleMap(selecting.MapId))
            return;

        // Outside a siege the castle's visitors are let in by their own rules.
        if (!IsAnnounced)
            return;

        var player = selecting.Character;
        var side = SideOf(player);
        if (side is not var (castle, team) || castle.MapId != selecting.MapId)
            selecting.Refusal = ERR_SIEGEWARFARE_NO_JOIN_GUILD;
        else if (IsOver(castle.MapId))
            selecting.Refusal = ERR_SIEGEWARFARE_ALREDY_END;
        else
        {
            player.Avatar.Team = team;
            selecting.Start = team == Defence ? DefenceStart : null;
            var tally = TallyOf(player);
            (tally.Team, tally.GuildId, tally.MapId) = (team, FightsFor(player)!.Id, castle.MapId);
        }
    }

    /// <summary>Whoever leaves a castle leaves its team; who arrives hears of the castle's phase and his counts.</summary>
    private void Arrive(MapEntered entered)
    {
        var player = entered.Character;
        if (!IsCastleMap(entered.MapId))
        {
            player.Avatar.Team = NoTeam;
            return;
        }
        if (!IsAnnounced)
            return;

        if (Castles.Find((int)entered.MapId) is { } castle)
            player.Send(Use<SiegeBattle>().PhaseSchedule(PhaseOf(castle)));
        SendCounts(player);
    }

    private bool IsInBattle(Creature creature) =>
        IsFighting
        && creature.Zone is { } zone
        && _castles.GetValueOrDefault(zone.MapId)?.Zone == zone
        && !IsOver((int)zone.MapId);

    /// <summary>No blow lands before the siege begins, nor on one's own side.</summary>
    private void SpareOwnSide(BlowLanding landing)
    {
        if (landing.Target.Zone is not { } zone || !IsCastleMap(zone.MapId))
            return;

        if (!IsInBattle(landing.Target) || landing.Attacker.IsOnSideOf(landing.Target))
            landing.Damage = 0;
    }

    /// <summary>
    /// The taker's team holds the castle from now on. Everyone in it is sent out, to come back on the side that is
    /// now his, and every castle object stands again for the new defence.
    /// </summary>
    internal void ChangeSides(Castle castle, byte takerTeam)
    {
        var sides = SidesOf(castle);
        sides.Swap(takerTeam);
        var siege = Record.Of(castle.MapId);
        (siege.ChangedSides, siege.ChangedAt) = (sides, Time.Now);
        ConcludeWhenHeld(castle);
        foreach (var tally in Tallies.Values)
        {
            if (sides.TeamOf(tally.GuildId) is { } team)
                tally.Team = team;
        }

        if (ObjectsOf((uint)castle.MapId) is { } objects)
            StartOverFor(castle, objects, takerTeam);
        SaveNow();
    }

    /// <summary>The castle's objects and guards stand whole for the new defence, and everyone in it comes back.</summary>
    private void StartOverFor(Castle castle, CastleObjects objects, byte takerTeam)
    {
        objects.RaiseAll(Use<Zones>().NewId);
        Use<CastleGuards>().RaiseAll(objects.Zone);
        var inCastle = objects.Zone.All<Avatar>().Select(avatar => avatar.Character).ToList();
        inCastle.Send(new CNetMsg(SC_GUILD_SIEGEWARFARE_CHANGE_DEFATK_ACK).Add(castle.MapId).Add((int)takerTeam));
        inCastle.Send(Use<SiegeBattle>().PhaseSchedule(PhaseOf(castle)));
        var map = TableSet.Sample["MapDataBattle"].Get(castle.MapId);
        foreach (var player in inCastle)
        {
            TallyOf(player).ImmediateRevivals = 0;
            SendToWayOut(player, map, ERR_CHANGE_RESET_SIEGEWARFARE);
        }
    }

    /// <summary>The way out of a castle leads each team to a portal of its own; who has no team leaves as the defence.</summary>
    private void SendToWayOut(Character player, TableRow map, ErrorCode reason)
    {
        var (exit, portal) = WayOut(map, player.Avatar.Team);
        Use<Travel>().Send(player, exit, portal, reason);
    }

    private static (uint Map, uint Portal) WayOut(TableRow map, byte team) =>
        (map.UInt("End_Teleport_Map_Id"), map.UInt($"End_Teleport_Potal_ID_Team{Math.Max(team, Defence)}"));

    private void SendStates(Character player)
    {
        if (player.Avatar.Zone is { } zone && _castles.GetValueOrDefault(zone.MapId) is { Zone: var castle } objects)
            if (castle == zone)
                player.Send(StateList(objects.All));
    }

    internal static CNetMsg StateList(IReadOnlyCollection<Destructible> things)
    {
        var list = new CNetMsg(SC_ZONE_SIEGEWARFARE_STATE_ACK).Add(things.Count);
        foreach (var thing in things)
            list.Add(thing.Id).Add(thing.Hp).Add(thing.MaxHp).Add(thing.Batch).Add(thing.Team);
        return list;
    }
}
