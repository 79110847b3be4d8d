using Qel.Content;
using static Qel.GameDefine;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The domain battles of the week. When the bidding is over, the guilds with a place in a domain's battle are told
/// when its field opens; while the battles run they fight there, each guild for its guard stone. A battle ends when
/// only one guild's stone stands, or when time runs out and the stone that held best wins; a tie is a draw, which
/// leaves the domain with its lord. The winner takes the domain when the week closes.
/// </summary>
public sealed class DomainFight : Feature
{
    private const byte NoTeam = 0;

    /// <summary>Who has hit each player since that player last fell, for the assists.</summary>
    private readonly Dictionary<uint, HashSet<uint>> _attackers = [];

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
        OnEntry(EntryStage.Other, Inform);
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
        _attackers.Clear();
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
    private void TellEnded(DomainField field)
    {
        int played = (int)Math.Max(0, Time.Now - Record.AnnouncedAt - Record.WaitSeconds);
        Roster.Playing.Where(player => SideOf(player)?.Field == field).Send(Schedule(played, [field.MapId]));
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
        if (Domains.Find((int)selecting.MapId) is null)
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
        if (landing.Target.Zone is not { } zone || Domains.Find((int)zone.MapId) is null)
            return;

        var (attacker, target) = (landing.Attacker, landing.Target);
        bool isOwnSide = attacker != target && attacker.Team != NoTeam && attacker.Team == target.Team;
        if (BattleOf(target) is null || isOwnSide)
            landing.Damage = 0;
    }

    private void Tally(CreatureHit hit)
    {
        // Harm done to oneself, or to a stone that nobody fights for, counts for nothing.
        if (hit.Damage <= 0 || hit.Attacker == hit.Target || BattleOf(hit.Target) is not { } field)
            return;
        if (hit.Target is Destructible thing && field.IsUnclaimed(thing))
            return;

        if (hit.Attacker is Avatar { Character: var attacker } && TallyOf(attacker.Id) is { } dealt)
            dealt.Damage += (uint)hit.Damage;
        if (hit.Target is Avatar { Character: var victim })
        {
            if (TallyOf(victim.Id) is { } taken)
                taken.Taken += (uint)hit.Damage;
            if (hit.Attacker is Avatar rival)
                AttackersOf(victim.Id).Add(rival.Character.Id);
        }
        else if (hit.Target is Destructible stone && field.Owns(stone))
        {
            field.NoteHealth(stone);
            WarnOfStone(stone, hit.Damage);
        }
    }

    /// <summary>The field hears when a guard stone's health falls past a mark: 70, 50, 30 and 10 percent, and its fall.</summary>
    private static void WarnOfStone(Destructible stone, int damage)
    {
        int[] marks = [70, 50, 30, 10, 0];
        int before = (stone.Hp + damage) * 100 / stone.MaxHp;
        int now = stone.Hp * 100 / stone.MaxHp;
        if (!marks.Any(mark => before > mark && now <= mark))
            return;

        var notice = new CNetMsg(SC_ZONE_GUARD_STONE_HP_NOTI).Add(stone.Id).Add(stone.Batch).Add((int)stone.Team);
        stone.Zone!.All<Avatar>().Select(avatar => avatar.Character).Send(notice.Add(stone.MaxHp).Add(stone.Hp));
    }

    private void Fall(CreatureDied death)
    {
        if (BattleOf(death.Creature) is not { } field)
            return;

        // A fall by one's own doing scores for nobody.
        if (death.Creature is Avatar { Character: var victim } fallen)
            Mourn(victim, death.Killer == fallen ? null : death.Killer as Avatar);
        else if (death.Creature is Destructible stone && field.Owns(stone) && field.Standing() is [var last])
            Conclude(field, last);
    }

    private void Mourn(Character victim, Avatar? killer)
    {
        if (TallyOf(victim.Id) is { } fallen)
            fallen.Deaths++;
        var helpers = AttackersOf(victim.Id);
        if (killer is not null && TallyOf(killer.Character.Id) is { } won)
        {
            won.Kills++;
            helpers.Remove(killer.Character.Id);
            SendCounts(killer.Character);
        }
        foreach (var helper in helpers.Select(id => Roster.Find(id)).OfType<Character>())
        {
            if (TallyOf(helper.Id) is { } helped)
                helped.Assists++;
            SendCounts(helper);
        }
        helpers.Clear();
        SendCounts(victim);
    }

    private void CountInteraction(Character player)
    {
        if (BattleOf(player.Avatar) is null || TallyOf(player.Id) is not { } tally)
            return;

        tally.Interactions++;
        SendCounts(player);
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

    /// <summary>A revival on the spot costs dia in a domain battle, a limited number of times.</summary>
    private void ChargeRevival(Character player)
    {
        if (BattleOf(player.Avatar) is null || TallyOf(player.Id) is not { } tally)
            return;

        int most = Rules.Int("Domain_ImediateRevival_Max");
        Require(most == 0 || tally.ImmediateRevivals < most, ERR_WRONG_PARAMETER);
        Use<Wallet>().Spend(player, EPropertType.DIA, Rules.Int("RevivalDiaCount"));
        tally.ImmediateRevivals++;
        SendCounts(player);
    }

    /// <summary>Who falls in a domain battle rises again at the guild's camp, not in town.</summary>
    private void ReviveAtCamp(ChoosingRevivalPlace choosing)
    {
        var avatar = choosing.Character.Avatar;
        if (BattleOf(avatar) is not { } field)
            return;

        var plan = avatar.Zone!.Ground.Plan;
        uint camp = field.CampOf(avatar.Team);
        choosing.MapId = avatar.Zone.MapId;
        choosing.At = plan.Portals.Find(start => start.Batch == camp)?.Arrival ?? plan.Start;
    }

    /// <summary>
    /// Names the battle's winner, or a draw for team 0; everyone on the field gets the result and is then sent to
    /// town. The winning guild takes the domain when the week closes.
    /// </summary>
    private void Conclude(DomainField field, byte winner)
    {
        field.IsOver = true;
        Domains.Find(field.MapId)!.Victor = field.GuildOf(winner);
        TellEnded(field);
        if (field.Zone is not { } zone)
            return;

        var rows = Tallies.Where(pair => pair.Value.MapId == field.MapId && Roster.Find(pair.Key) is not null).ToList();
        foreach (var player in zone.All<Avatar>().Select(avatar => avatar.Character).ToList())
        {
            var result = new CNetMsg(SC_DOMAIN_SCORE_NOTI).Add((uint)player.Avatar.Team).Add((int)winner);
            result.Add(winner == NoTeam).Add((ulong)Rules.Long("DomainPrize")).Add((uint)rows.Count);
            foreach (var (id, tally) in rows)
                AddContribution(result, Roster.Find(id)!, tally);
            player.Send(result);
            PayReward(player, Tallies.GetValueOrDefault(player.Id));
            Use<Travel>().Send(player, Zones.Town, 0, ERR_END_DOMAIN_WAR);
        }
    }

    /// <summary>Whoever did anything in the battle earns the field's reward.</summary>
    private void PayReward(Character player, DomainTally? tally)
    {
        int rewardId = TableSet.Sample["MapData_Domain"].Find(tally?.MapId ?? 0)?.Int("DomainRewardID") ?? 0;
        if (rewardId == 0 || tally is null || tally.Score(Rules) == 0)
            return;

        var reward = TableSet.Sample["Dungeon_Reward"].Get(rewardId);
        Use<Wallet>().Add(player, reward.Enum<EPropertType>("RewardType1"), reward.Int("Count1"));
    }

    private static void AddContribution(CNetMsg result, Character player, DomainTally tally)
    {
        result.Add(player.Id).Add(player.Name, Widths.Name);
        result.Add(tally.Kills).Add(tally.KillScore(Rules)).Add(tally.Assists).Add(tally.AssistScore(Rules));
        result.Add(tally.Interactions).Add(tally.InteractionScore(Rules));
        result.Add(tally.Damage).Add(tally.DamageScore(Rules)).Add(tally.Taken).Add(tally.DefenceScore(Rules));
        result.Add(tally.Deaths).Add(tally.Score(Rules)).Add(tally.ImmediateRevivals);
    }

    private HashSet<uint> AttackersOf(uint victim)
    {
        if (!_attackers.TryGetValue(victim, out var attackers))
            _attackers[victim] = attackers = [];
        return attackers;
    }

    private void SendCounts(Character player)
    {
        if (TallyOf(player.Id) is not { } tally)
            return;

        var counts = new CNetMsg(SC_ZONE_DOMAIN_WAR_CONTRIBUTE_NOTI).Add((int)tally.Kills).Add((int)tally.Deaths);
        player.Send(counts.Add((int)tally.Assists).Add((int)tally.Interactions).Add((int)tally.ImmediateRevivals));
    }
}
