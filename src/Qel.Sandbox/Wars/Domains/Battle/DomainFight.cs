using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The domain battles of the week. When the bidding is over, the guilds with a place in a domain's battle are told
/// when its field opens; while the battles run they fight there, each guild for its guard stone. A battle ends when
/// only one guild's stone stands, or when time runs out and the stone that held best wins; a tie is a draw, which
/// leaves the domain with its lord. The winner takes the domain when the week closes.
/// </summary>
public sealed partial class DomainFight : Feature
{
    private const byte NoTeam = 0;

    private readonly Assailants _assailants = new();

    private DomainBattleRecord Record => World.Saved<DomainBattleRecord>();
    private Dictionary<int, DomainField> Fields => Record.Fields;
    private Dictionary<uint, DomainTally> Tallies => Record.Tallies;

    private DomainRoll Domains => World.Saved<DomainRoll>();
    private GuildRoll Guilds => World.Saved<GuildRoll>();
    private static TableRow Rules => DomainStages.Rules;

    /// <summary>The fields are open and blows land.</summary>
    public bool IsFighting { get; private set; }

    public bool IsAnnounced => Record.AnnouncedAt != 0;

    protected internal override void SetUp()
    {
        Listen<ServerStarted>(_ => WayOutAfterRestart.Send(Roster, IsField, Zones.Town));
        OnEntry(EntryStage.Other, Inform);
        OnEntry(EntryStage.Other, TellUnheard);
        Listen<ZoneOpened>(e => FieldOf(e.Zone)?.Prepare(e.Zone, Use<Zones>().NewId));
        Listen<SelectingMap>(Admit);
        // After the siege has taken its team from whoever leaves a castle.
        Listen<MapEntered>(Arrive, order: 10);
        Listen<BlowLanding>(SpareOwnSide);
        Listen<CreatureHit>(Tally);
        Listen<CreatureDied>(Fall);
        Listen<DeviceOperated>(e =>
        {
            CountInteraction(e.Character);
            Announce(e);
        });
        Listen<RevivingOnTheSpot>(e => ChargeRevival(e.Character));
        Listen<ChoosingRevivalPlace>(ReviveAtCamp);
        Listen<WeighingDeathCost>(e => e.IsWaived |= BattleOf(e.Character.Avatar) is not null);
    }

    public DomainField? Field(int mapId) => Fields.GetValueOrDefault(mapId);

    /// <summary>The battle on this domain has its result, so nobody may enter any more.</summary>
    public bool IsOver(int mapId) => Field(mapId)?.IsOver == true;

    public DomainTally? TallyOf(uint characterId) => Tallies.GetValueOrDefault(characterId);

    /// <summary>The guild's guard stone has fallen while its battle goes on: the guild is out of it.</summary>
    public bool IsBeaten(uint guildId) =>
        Fields.Values.Any(field =>
            !field.IsOver && field.TeamOf(guildId) is var team and not NoTeam && !field.Standing().Contains(team)
        );

    /// <summary>
    /// The bidding is over: every domain with a standing bid will be fought for, and its guilds hear when its field
    /// opens and how long the battle lasts.
    /// </summary>
    internal void Announce(int waitSeconds, int playSeconds)
    {
        Fields.Clear();
        Tallies.Clear();
        Record.Unheard.Clear();
        _assailants.Clear();
        IsFighting = false;
        foreach (var domain in Domains.Domains.Where(domain => domain.Standing().Count > 0))
        {
            var lord = domain.OwnerGuildId == 0 ? [] : new[] { domain.OwnerGuildId };
            Fields[domain.MapId] = new DomainField(
                domain.MapId,
                [.. lord, .. domain.Standing().Select(bid => bid.GuildId)]
            );
        }

        Record.AnnouncedAt = Time.Now;
        Reschedule(waitSeconds, playSeconds);
    }

    /// <summary>The field opens after a new wait; everyone with a place hears the new time.</summary>
    internal void Reschedule(int waitSeconds, int playSeconds)
    {
        (Record.WaitSeconds, Record.PlaySeconds) = (waitSeconds, playSeconds);
        Roster.Playing.ToList().ForEach(Inform);
    }

    /// <summary>The fields open, each with whole guard stones.</summary>
    internal void Begin()
    {
        IsFighting = true;
        foreach (var field in Fields.Values.Where(field => field.Zone is not null))
            field.Prepare(field.Zone!, Use<Zones>().NewId);
    }

    /// <summary>Time is up: every battle without a result goes to the stone that held best.</summary>
    internal void FinishAll()
    {
        foreach (var field in Fields.Values.Where(field => !field.IsOver))
            Conclude(field, field.Leader());
        IsFighting = false;
        Record.AnnouncedAt = 0;
    }

    /// <summary>The domains whose battle has no result yet and whose field no fighter has entered.</summary>
    internal List<int> UnfoughtMaps()
    {
        var entered = Tallies.Values.Select(tally => tally.MapId).ToHashSet();
        return
        [
            .. Fields
                .Values.Where(field => !field.IsOver && !entered.Contains(field.MapId))
                .Select(field => field.MapId),
        ];
    }

    private bool IsField(uint mapId) => Domains.Find((int)mapId) is not null;

    private DomainField? FieldOf(Zone zone) => IsAnnounced ? Field((int)zone.MapId) : null;

    /// <summary>The field a player's guild fights on, and the player's team there.</summary>
    private (DomainField Field, byte Team)? SideOf(Character player)
    {
        if (!IsAnnounced || Guilds.Of(player.Id) is not { } guild)
            return null;

        foreach (var field in Fields.Values)
            if (field.TeamOf(guild.Id) is var team and not NoTeam)
                return (field, team);
        return null;
    }

    /// <summary>Tells a player with a place when the field opens, unless the battle there has its result.</summary>
    private void Inform(Character player)
    {
        if (SideOf(player) is { Field.IsOver: false })
            player.Send(Schedule(Record.PlaySeconds, Fields.Keys));
    }

    /// <summary>A schedule cut short to end now, for the guilds of a battle that has its result.</summary>
    private void TellEnded(DomainField field) =>
        Roster.Playing.Where(player => SideOf(player)?.Field == field).Send(EndedSchedule(field));

    /// <summary>The schedule of a battle that has ended, which names its field; long over once the battles are.</summary>
    private CNetMsg EndedSchedule(DomainField field)
    {
        int played = IsAnnounced ? (int)Math.Max(0, Time.Now - Record.AnnouncedAt - Record.WaitSeconds) : 0;
        return Schedule(played, [field.MapId]);
    }

    private CNetMsg Schedule(int playSeconds, IReadOnlyCollection<int> maps)
    {
        var schedule = new CNetMsg(SC_ZONE_DOMAIN_WAR_START_NOTI).Add(Record.AnnouncedAt).Add(Record.WaitSeconds);
        schedule.Add(playSeconds).Add(maps.Count);
        foreach (var map in maps)
            schedule.Add(map);
        return schedule;
    }

    /// <summary>
    /// A domain's field takes only the guilds that fight for it, and only while the battles run. An outbid guild is
    /// refused as the HUD's way in refuses it, so that it hears the same whichever way it tries.
    /// </summary>
    private void Admit(SelectingMap selecting)
    {
        if (!IsField(selecting.MapId))
            return;

        var side = SideOf(selecting.Character);
        if (side is not var (field, team) || field.MapId != selecting.MapId)
            selecting.Refusal = IsOutbid(selecting.Character)
                ? ERR_DOMAIN_WAR_ENTER_BID_LOSE
                : ERR_DOMAIN_WAR_NO_JOIN_GUILD;
        else if (!IsFighting)
            selecting.Refusal = ERR_DOMAIN_WAR_NO_OPEN_TIME;
        else if (field.IsOver)
            selecting.Refusal = ERR_DOMAIN_WAR_ALREDY_END;
        else if (!field.Standing().Contains(team))
            selecting.Refusal = ERR_DOMAIN_WAR_ENTER_LOSE;
        else
            selecting.Character.Avatar.Team = team;
    }

    private bool IsOutbid(Character player) => Guilds.Of(player.Id) is { } guild && Domains.IsOutbid(guild.Id);

    /// <summary>A fighter arrives at its guild's camp; whoever leaves a field leaves its team.</summary>
    private void Arrive(MapEntered entered)
    {
        var player = entered.Character;
        var field = Field((int)entered.MapId);
        if (field is null || SideOf(player) is not var (own, team) || own != field)
        {
            if (player.Avatar.Team is >= DomainField.FirstTeam and <= DomainField.LastTeam)
                player.Avatar.Team = NoTeam;
            return;
        }

        player.Avatar.Team = team;
        if (!Tallies.ContainsKey(player.Id))
            Tallies[player.Id] = new DomainTally(field.MapId, team);
        Use<Travel>().Send(player, entered.MapId, field.CampOf(team));
        SendCounts(player);
    }

    private DomainField? BattleOf(Creature creature) =>
        IsFighting
        && creature.Zone is { } zone
        && Field((int)zone.MapId) is { IsOver: false } field
        && field.Zone == zone
            ? field
            : null;

    /// <summary>No blow lands on a field outside its battle, nor on one's own side.</summary>
    private void SpareOwnSide(BlowLanding landing)
    {
        if (landing.Target.Zone is not { } zone || !IsField(zone.MapId))
            return;

        if (BattleOf(landing.Target) is null || landing.Attacker.IsOnSideOf(landing.Target))
            landing.Damage = 0;
    }

    /// <summary>
    /// Everyone on the field hears which team worked one of its devices: who drew a magic circle, and who threw a
    /// catapult's stone at whose guard stone. A throw at nothing is not told.
    /// </summary>
    private void Announce(DeviceOperated operated)
    {
        var (avatar, device) = (operated.Character.Avatar, operated.Device);
        if (BattleOf(avatar) is not { Zone: { } zone })
            return;

        bool isCatapult = device.Row.Enum<EInteractionEventType>("InteractionType") == EInteractionEventType.E_CATAPULT;
        if (isCatapult && operated.Aim is null)
            return;

        var alert = new CNetMsg(SC_ZONE_INTERACTION_DOMAIN).Add(0u).Add((int)avatar.Team).Add(0u);
        alert.Add((int)device.Plan.Batch).Add((int)(operated.Aim?.Team ?? 0));
        zone.All<Avatar>().Select(other => other.Character).ToList().Send(alert);
    }
}
