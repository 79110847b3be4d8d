/*
 * Tests a castle siege from the point where the attackers have felled the keep tower, which the
 * constructor sets up for each test. Ada leads the attacking guild Moonveil and Bo is a member of
 * it, while Ironwood owns the castle. From there the tests follow the seal's capture, the change
 * of sides and the phase after it, as well as the guards, revivals and kill counts. Several tests
 * restart the server in between; they keep ids and numbers from before and look up zones, castles
 * and characters again afterwards, as the old objects belong to the server that has stopped.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

/// <summary>
/// A siege in the sandbox whose keep tower has fallen to the attackers: who may take its seal, what taking it does to the
/// sides, and what a revival on the spot costs there.
/// </summary>
public sealed class SandboxSiegeBattleTests : SandboxTest
{
    private const uint Aldmoor = 10199;
    private const uint KeepTower = 711;
    private const uint WestGuard = 741;

    private readonly TestPeer _master;
    private readonly TestPeer _member;
    private readonly Zone _castle;

    /// <summary>
    /// Builds the siege in the order it depends on: owner and bid first, so that the war finds its
    /// two sides, then the open castle zone, then the war itself. The assertion stops here if the
    /// fighting has not begun, and does not leave each test to fail in its own way.
    /// </summary>
    public SandboxSiegeBattleTests()
    {
        _master = Rig.Play("Ada", Sample.Veteran);
        _member = Rig.Play("Bo", Sample.Veteran);
        var server = Rig.Server;
        var moonveil = server.World.Saved<GuildRoll>().MoonveilLedBy(Ada.Id);
        moonveil.Members.Add(new GuildMember { CharacterId = Bo.Id, Position = EGuildUserPosition.GUP_MEMBER });
        var ironwood = server.World.Saved<GuildRoll>().Named("Ironwood")!;
        var castle = server.World.Saved<CastleRoll>().Find((int)Aldmoor)!;
        castle.OwnerGuildId = ironwood.Id;
        castle.Bids.Add(new CastleBid { GuildId = moonveil.Id, Gold = 150_000 });

        _castle = server.Use<Zones>().Open(Aldmoor);
        server.Use<SiegeStages>().CallWar(1);
        server.Step(2);
        Assert.True(server.Use<SiegeFight>().IsFighting);
        foreach (var attacker in (Character[])[Ada, Bo])
        {
            // Team 2 is the attacking side and team 1 the one that holds the castle. The team is
            // set before the avatar enters the zone, three units from the tower.
            attacker.Avatar.Team = 2;
            _castle.Add(attacker.Avatar, Tower.Position + new Vector3(0, 0, -3));
        }
        // A blow of all the tower's health fells it, and that leaves the seal the tests pick up.
        server.Use<Combat>().Hit(Ada.Avatar, Tower, new Blow(0, Tower.Hp));
    }

    private Character Ada => _master.Character;
    private Character Bo => _member.Character;
    /// <summary>
    /// Looked up anew at each use, so it gives the tower as the present server has it. It needs the
    /// siege's objects to exist, or the null is dereferenced.
    /// </summary>
    private Destructible Tower => Rig.Server.Use<SiegeFight>().ObjectsOf(Aldmoor)!.Find(KeepTower)!;
    private KeepSeal Seals => Rig.Server.Use<KeepSeal>();

    /// <summary>
    /// The peers go before the server they are connected to. Tests that restart have disposed of
    /// them already, so a peer must bear being disposed of twice.
    /// </summary>
    public override void Dispose()
    {
        _master.Dispose();
        _member.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The result comes second in this answer, after a four-byte value, so that value is skipped
    /// first.
    /// </summary>
    private static ErrorCode PickUp(TestPeer peer, Drop drop)
    {
        peer.Send(new CNetMsg(CS_ITEM_PICKUP_REQ).Add(drop.Id));
        var answer = peer.Expect(SC_ITEM_PICKUP_ACK);
        answer.Skip(sizeof(uint));
        return (ErrorCode)answer.GetInt();
    }

    private ErrorCode ReviveOnTheSpot(TestPeer peer)
    {
        peer.Send(new CNetMsg(CS_ZONE_PLAYER_REVIVAL_REQ).Add(0u));
        return (ErrorCode)peer.Expect(SC_ZONE_PLAYER_REVIVAL_ACK).GetInt();
    }

    [Fact]
    public void A_revival_on_the_spot_costs_dia_and_is_refused_without_them()
    {
        var (server, wallet) = (Rig.Server, Rig.Server.Use<Wallet>());
        var guard = server.Use<CastleGuards>().Of(_castle).First();
        server.Use<Combat>().Hit(guard, Bo.Avatar, new Blow(0, Bo.Hp));
        Assert.True(Bo.Avatar.IsDead);
        // Spends the whole balance, so that the first attempt meets an empty wallet. The refusal
        // must also leave Bo dead.
        wallet.Spend(Bo, EPropertType.DIA, wallet.Balance(Bo, EPropertType.DIA));

        Assert.Equal(ERR_NO_CASH, ReviveOnTheSpot(_member));
        Assert.True(Bo.Avatar.IsDead);

        // Of 25 dia 5 are left, so a revival costs 20. Giving more than the price shows that the
        // price is taken and not the whole balance.
        wallet.Add(Bo, EPropertType.DIA, 25);
        Assert.Equal(ERR_SUCCESS, ReviveOnTheSpot(_member));
        Assert.False(Bo.Avatar.IsDead);
        Assert.Equal(5, wallet.Balance(Bo, EPropertType.DIA));
    }

    [Fact]
    public void A_guard_runs_at_an_attacker_by_his_post_strikes_as_hard_as_his_attack_allows_and_goes_back()
    {
        var server = Rig.Server;
        var guard = server.Use<CastleGuards>().Find(_castle, WestGuard)!;
        Vector3 post = guard.Position;
        Vector3 farAway = new(32, post.Y, 18);
        // Bo is moved out of the way, which leaves Ada as the attacker near the post, a little
        // over four units from it.
        Bo.Avatar.Position = farAway;
        Ada.Avatar.Position = post + new Vector3(-4, 0, 1);

        int before = Ada.Hp;
        // Stops at the first loss of health, so the difference measured below comes from that step
        // alone. It gives up after 100 steps, ten seconds of play.
        for (int step = 0; step < 100 && Ada.Hp == before; step++)
            server.Step(0.1);
        Assert.True(guard.DistanceTo(post) > 2, "The guard stayed by his post.");
        int defence = Ada.Abilities[EEffectOptionType.EOT_Defence];
        var (attack, percent) = (180, 150);
        // Whole-number arithmetic from left to right, cut off at each division. 180 * 150 * 85 /
        // 10000 gives 229, and a defence of 100 halves that to 114; the upper bound goes from 310
        // to 155. Changing the order of the factors would shift the bounds by a point or so.
        int least = attack * percent * 85 / (100 * 100) * 100 / (100 + defence);
        int most = attack * percent * 115 / (100 * 100) * 100 / (100 + defence);
        Assert.InRange(before - Ada.Hp, least, most);

        // Led beyond his reach, he walks back to his post.
        Ada.Avatar.Position = farAway;
        for (int step = 0; step < 100; step++)
            server.Step(0.1);
        // Both conditions are needed: a guard who is near but still moving may only be passing his
        // post.
        Assert.True(guard.DistanceTo(post) < 1.5f && !guard.IsMoving);
    }

    [Fact]
    public void Two_guards_who_come_at_one_attacker_from_one_side_strike_him_side_by_side()
    {
        var server = Rig.Server;
        var guards = server.Use<CastleGuards>().Of(_castle).ToList();
        Bo.Avatar.Position = new Vector3(32, Bo.Avatar.Position.Y, 18);
        // Puts both guards on the very same point, the worst case for keeping apart. Ada stands
        // about 2.24 units away, just beyond the 2.1 checked below, so they have to move before
        // they are near enough.
        guards[1].Position = guards[0].Position;
        Ada.Avatar.Position = guards[0].Position + new Vector3(2, 0, -1);

        for (int step = 0; step < 30; step++)
            server.Step(0.1);
        Assert.True(guards[0].DistanceTo(guards[1]) >= 0.9f, "The guards stand in one another.");
        Assert.All(guards, guard => Assert.True(guard.DistanceTo(Ada.Avatar) <= 2.1f));
    }

    [Fact]
    public void Only_the_attacking_guilds_master_takes_the_seal_and_his_side_then_holds_the_keep()
    {
        var seal = Seals.In(Aldmoor)!;
        // Bo is on the right side but is no master. The refusal must leave the same seal lying
        // there, or the master could not take it next.
        Assert.Equal(ERR_NO_PERMISSION, PickUp(_member, seal));
        Assert.Same(seal, Seals.In(Aldmoor));

        Assert.Equal(ERR_SUCCESS, PickUp(_master, seal));
        Assert.Null(Seals.In(Aldmoor));
        Assert.Null(seal.Zone);
        // Taking the seal is an act and not a gain: the drop leaves the zone, yet nothing lands in
        // the bag.
        Assert.Equal(0, Rig.Server.Use<Bag>().Count(Ada, seal.Item));
        var fight = Rig.Server.Use<SiegeFight>();
        // The sides have changed places: both came as team 2 and now hold the keep as team 1.
        // Their tower stands again, since they have to defend it.
        Assert.Equal(((byte)1, (byte)1), (fight.SideOf(Ada)!.Value.Team, fight.SideOf(Bo)!.Value.Team));
        Assert.False(Tower.IsDead);
    }

    [Fact]
    public void A_taker_who_holds_the_castle_through_his_phase_has_it_and_its_siege_is_over()
    {
        var server = Rig.Server;
        var castle = server.World.Saved<CastleRoll>().Find((int)Aldmoor)!;
        long warEnd = server.Use<SiegeStages>().WarEnd();
        Assert.Equal(ERR_SUCCESS, PickUp(_master, Seals.In(Aldmoor)!));

        // The change of sides begins a phase of its own, shorter than what is left of the war.
        var (changeStart, changeEnd) = server.Use<SiegeFight>().PhaseOf(castle);
        // The comparison is exact because the clock has not been stepped since the seal was taken.
        // The phase runs 600 seconds from that moment.
        Assert.Equal((server.Time.Now, server.Time.Now + 600), (changeStart, changeEnd));
        Assert.True(changeEnd < warEnd);

        // Stops one second before the phase ends, and the step after it covers that second, so the
        // castle must change hands at the end and not earlier.
        server.Step(changeEnd - server.Time.Now - 1);
        Assert.NotEqual(ItsGuild(Ada), castle.OwnerGuildId);
        server.Step(1);
        Assert.Equal(ItsGuild(Ada), castle.OwnerGuildId);
        var ended = _master.Expect(SC_GUILD_SIEGEWARFARE_TIME_ACK);
        // The third of the times is the end of this siege. It equals the present time because the
        // clock has not moved since the phase ran out.
        ended.Skip(2 * sizeof(long));
        Assert.Equal(server.Time.Now, ended.GetLong());
        Assert.Equal(1, _master.Expect(SC_ZONE_SIEGEWARFARE_RESULT_ACK).GetInt());

        // The war goes on elsewhere, but this castle's siege is over: nobody comes back in.
        Assert.True(server.Use<SiegeFight>().IsFighting);
        _member.Send(new CNetMsg(CS_GUILD_SIEGEWARFARE_CAN_ENTER_REQ).Add(Bo.Id).Add(ItsGuild(Bo)));
        var entry = _member.Expect(SC_GUILD_SIEGEWARFARE_CAN_ENTER_ACK);
        entry.Skip(3 * sizeof(int));
        Assert.Equal(ERR_SIEGEWARFARE_ALREDY_END, (ErrorCode)entry.GetInt());

        // Who comes back into the world then hears that his siege is over, not the war's schedule.
        _member.Dispose();
        using var again = Rig.Play("Bo");
        again.Send(new CNetMsg(CS_PLAYER_LOAD_FIRST_CALL_REQ).Add(0u));
        var schedule = again.Expect(SC_GUILD_SIEGEWARFARE_TIME_ACK);
        schedule.Skip(2 * sizeof(long));
        Assert.Equal(server.Time.Now, schedule.GetLong());
    }

    private const uint WestGate = 701;

    /// <summary>Stops the sandbox for a while, with nobody playing, and opens the castle zone again when it is back.</summary>
    private Zone RestartAfter(TimeSpan downtime)
    {
        // Closes both players before the stop. Afterwards _castle, Ada and Bo still point to
        // objects of the old server, so callers work with the zone returned here and look
        // characters up again.
        _master.Dispose();
        _member.Dispose();
        Rig.Restart(downtime);
        return Rig.Server.Use<Zones>().Open(Aldmoor);
    }

    [Fact]
    public void A_restart_in_the_siege_goes_on_with_its_fallen_keep_its_hurt_gate_and_guard_and_its_counts()
    {
        var server = Rig.Server;
        var combat = server.Use<Combat>();
        var fight = server.Use<SiegeFight>();
        var gate = fight.ObjectsOf(Aldmoor)!.Find(WestGate)!;
        var guard = server.Use<CastleGuards>().Find(_castle, WestGuard)!;
        combat.Hit(Bo.Avatar, gate, new Blow(0, 500));
        combat.Hit(Bo.Avatar, guard, new Blow(0, 300));
        // Copied as plain values, since the objects they come from do not live on in the new
        // server.
        var (gateHp, guardHp, boId) = (gate.Hp, guard.Hp, Bo.Id);
        uint score = fight.ScoreOf(boId);
        // Makes sure each value differs from that of a fresh siege; otherwise a restart that
        // forgot everything would pass the comparisons below.
        Assert.True(score > 0 && gateHp < gate.MaxHp && guardHp < guard.MaxHp);
        var (warStart, warEnd) = (server.Use<SiegeStages>().WarStart(), server.Use<SiegeStages>().WarEnd());

        var castle = RestartAfter(TimeSpan.FromMinutes(2));
        server = Rig.Server;
        fight = server.Use<SiegeFight>();
        Assert.Equal(SiegeStage.War, server.Use<SiegeStages>().Stage);
        Assert.True(fight.IsFighting);
        // The war's times are fixed moments, so two minutes of downtime use up war time and do not
        // push its end back.
        Assert.Equal((warStart, warEnd), (server.Use<SiegeStages>().WarStart(), server.Use<SiegeStages>().WarEnd()));
        Assert.Equal(gateHp, fight.ObjectsOf(Aldmoor)!.Find(WestGate)!.Hp);
        Assert.Equal(guardHp, server.Use<CastleGuards>().Find(castle, WestGuard)!.Hp);
        Assert.Equal(score, fight.ScoreOf(boId));
        Assert.Empty(server.World.LossyState());

        // The keep stays fallen, its seal lies where it stood, and the master takes the castle with it.
        Assert.True(fight.ObjectsOf(Aldmoor)!.Find(KeepTower)!.IsDead);
        // A fallen tower is still known to the siege but no longer stands in the zone, so it has
        // to be looked for in both places.
        Assert.DoesNotContain(fight.ObjectsOf(Aldmoor)!.Find(KeepTower)!, castle.All<Destructible>());
        using var master = Rig.Play("Ada");
        var ada = master.Character;
        // The player comes back as a new character object, so team and place are set again by
        // hand, as the constructor did.
        ada.Avatar.Team = 2;
        castle.Add(ada.Avatar, Seals.In(Aldmoor)!.Position);
        Assert.Equal(ERR_SUCCESS, PickUp(master, Seals.In(Aldmoor)!));
        Assert.Equal((byte)1, fight.SideOf(ada)!.Value.Team);
    }

    /// <summary>The sandbox saves on a timer, and at once as a war begins and as a castle's gate or tower falls.</summary>
    [Fact]
    public void A_crash_just_after_a_gate_falls_finds_it_fallen_and_the_war_going_on()
    {
        var gate = Rig.Server.Use<SiegeFight>().ObjectsOf(Aldmoor)!.Find(WestGate)!;
        // No step follows the fall before the crash, so the timer has no chance to save it; only
        // the save made at the fall itself can bring the gate back fallen.
        Rig.Server.Use<Combat>().Hit(Bo.Avatar, gate, new Blow(0, gate.Hp));
        Assert.True(gate.IsDead);

        _master.Dispose();
        _member.Dispose();
        Rig.RestartAfterCrash();
        var server = Rig.Server;
        server.Use<Zones>().Open(Aldmoor);
        Assert.True(server.Use<SiegeFight>().IsFighting);
        Assert.True(server.Use<SiegeFight>().ObjectsOf(Aldmoor)!.Find(WestGate)!.IsDead);
        Assert.True(server.Use<SiegeFight>().ObjectsOf(Aldmoor)!.Find(KeepTower)!.IsDead);
    }

    [Fact]
    public void A_taker_whose_phase_a_restart_cut_into_still_has_the_castle_at_its_end()
    {
        Assert.Equal(ERR_SUCCESS, PickUp(_master, Seals.In(Aldmoor)!));
        var castle = Rig.Server.World.Saved<CastleRoll>().Find((int)Aldmoor)!;
        var phase = Rig.Server.Use<SiegeFight>().PhaseOf(castle);
        uint moonveil = ItsGuild(Ada);

        // Three minutes are less than the phase of 600 seconds, so the restart falls inside it and
        // about 420 seconds remain. The phase must keep its old start and end and not begin anew.
        RestartAfter(TimeSpan.FromMinutes(3));
        var server = Rig.Server;
        castle = server.World.Saved<CastleRoll>().Find((int)Aldmoor)!;
        Assert.Equal(phase, server.Use<SiegeFight>().PhaseOf(castle));
        Assert.Empty(server.World.LossyState());
        using var master = Rig.Play("Ada");
        Assert.Equal((byte)1, server.Use<SiegeFight>().SideOf(master.Character)!.Value.Team);

        server.Step(phase.End - server.Time.Now - 1);
        Assert.NotEqual(moonveil, castle.OwnerGuildId);
        server.Step(1);
        Assert.Equal(moonveil, castle.OwnerGuildId);
        Assert.Equal(1, master.Expect(SC_ZONE_SIEGEWARFARE_RESULT_ACK).GetInt());
    }

    [Fact]
    public void A_siege_that_ran_out_while_the_sandbox_was_down_goes_to_its_defence_and_its_fighters_hear_as_they_come_back()
    {
        Assert.Equal(ERR_SUCCESS, PickUp(_master, Seals.In(Aldmoor)!));
        uint moonveil = ItsGuild(Ada);
        var (adaId, boId) = (Ada.Id, Bo.Id);
        // The balance before the restart is needed because the reward is checked as a difference:
        // 300 coins more, paid although Ada was not playing when the siege ended.
        long coins = Rig.Server.Use<Wallet>().Balance(Ada, EPropertType.HONOR_COIN);

        // An hour outlasts the phase of ten minutes, so the siege has to be settled when the
        // server comes back. Moonveil was holding the keep by then, so it counts as the defence
        // and gets the castle.
        RestartAfter(TimeSpan.FromHours(1));
        var server = Rig.Server;
        var castle = server.World.Saved<CastleRoll>().Find((int)Aldmoor)!;
        Assert.Equal(SiegeStage.Bidding, server.Use<SiegeStages>().Stage);
        Assert.False(server.Use<SiegeFight>().IsAnnounced);
        Assert.Equal((moonveil, 1), (castle.OwnerGuildId, castle.WinStreak));
        Assert.Empty(castle.Bids);
        var ada = server.Roster.Find(adaId)!;
        Assert.Equal(coins + 300, server.Use<Wallet>().Balance(ada, EPropertType.HONOR_COIN));

        using var member = Rig.Play("Bo");
        // This request sets off the late news: the notice of the end and then the result, which Bo
        // missed while away.
        member.Send(new CNetMsg(CS_PLAYER_LOAD_FIRST_CALL_REQ).Add(0u));
        var notice = member.Expect(SC_ZONE_SIEGEWARFARE_END_ACK);
        notice.Skip(sizeof(uint) + sizeof(long));
        Assert.Equal(Aldmoor, notice.GetUInt());
        notice.Skip(6 * sizeof(int));
        Assert.Equal(("Moonveil", 1), (notice.GetString(Widths.Name), notice.GetInt()));

        var result = member.Expect(SC_ZONE_SIEGEWARFARE_RESULT_ACK);
        Assert.Equal(1, result.GetInt());
        result.GetLong();
        // Both are listed as team 1, the side they held after the seal was taken and not the one
        // they attacked on.
        Assert.Equal(new Dictionary<uint, int> { [adaId] = 1, [boId] = 1 }, TeamsIn(result));

        // It is told once.
        Assert.DoesNotContain(boId, server.World.Saved<SiegeRecord>().Unheard.Keys);
        // Ada has not come back yet, so her news must still be waiting; hearing it is a matter for
        // each player alone.
        Assert.Contains(adaId, server.World.Saved<SiegeRecord>().Unheard.Keys);
    }

    /// <summary>The team of each player in a result's contribution rows.</summary>
    private static Dictionary<uint, int> TeamsIn(CNetMsg result)
    {
        // The numbers that close each row and are not needed here. They must still be skipped in
        // full, or the next row would be read from the wrong place.
        const int CountsAndScores = 14;
        var teams = new Dictionary<uint, int>();
        for (int count = result.GetInt(); count > 0; count--)
        {
            result.GetInt();
            // C# evaluates the index before the right-hand side, so the player's id is read first
            // and the team second, which is the order in the message.
            teams[result.GetUInt()] = result.GetInt();
            result.GetInt();
            result.GetString(Widths.Name);
            result.Skip(CountsAndScores * sizeof(int));
        }
        return teams;
    }

    private uint ItsGuild(Character player) => Rig.Server.World.Saved<GuildRoll>().Of(player.Id)!.Id;

    private static Dictionary<uint, int> ReadLords(CNetMsg list)
    {
        var lords = new Dictionary<uint, int>();
        for (int count = list.GetInt(); count > 0; count--)
        {
            // Kept in a variable because the kind comes before the id in the message, while the
            // assignment below reads its index first.
            var kind = list.GetInt();
            list.GetUInt();
            lords[list.GetUInt()] = kind;
        }
        return lords;
    }

    [Fact]
    public void A_castle_won_by_its_seal_makes_its_taker_the_lord_and_everyone_hears_of_it()
    {
        // The old lord has to be asked for before the seal is taken, while the castle still
        // belongs to Ironwood.
        var oldLord = Rig.Server.Use<CastleLords>().LordOf(Rig.Server.World.Saved<CastleRoll>().Find((int)Aldmoor)!);
        Assert.Equal(ERR_SUCCESS, PickUp(_master, Seals.In(Aldmoor)!));
        Rig.Server.Use<SiegeStages>().EndWar();

        // Each map entry told the lords as they stood; the last list before the changes is the siege's own.
        var lords = new Dictionary<uint, int>();
        // Lists sent earlier do not name Ada, so they are read and dropped until one does.
        while (!lords.ContainsKey(Ada.Id))
            lords = ReadLords(_member.Expect(SC_GUILD_SIEGEWARFARE_MASTER_LIST_ACK));
        Assert.Equal(1, lords[Ada.Id]);
        // A missing entry counts as 0, so the check passes whether the old lord has left the list
        // or stays on it with another kind.
        Assert.NotEqual(1, lords.GetValueOrDefault(oldLord));

        var changes = new Dictionary<uint, byte>();
        // Two messages are expected, one for the lord who goes and one for the lord who comes.
        // Gathering them by id makes their order irrelevant.
        for (int i = 0; i < 2; i++)
        {
            var change = _member.Expect(SC_ZONE_PLAYER_CASTLE_MASTER_CHANGE_ACK);
            changes[change.GetUInt()] = change.GetByte();
        }
        Assert.Equal(new Dictionary<uint, byte> { [oldLord] = 0, [Ada.Id] = 1 }, changes);
        Assert.True(Ada.Avatar.Look.IsCastleMaster);
    }

    [Fact]
    public void A_death_at_ones_own_hand_counts_as_a_death_only()
    {
        Rig.Server.Use<Combat>().Hit(Ada.Avatar, Ada.Avatar, new Blow(0, Ada.Hp));
        Assert.True(Ada.Avatar.IsDead);

        Assert.Equal((0, 0, 1), Counts(_master));
    }

    [Fact]
    public void Who_hit_a_fallen_defender_besides_his_killer_has_an_assist_and_his_fall_forgets_them()
    {
        using var defender = Rig.Play("Cy", Sample.Veteran);
        var cy = defender.Character;
        var ironwood = Rig.Server.World.Saved<GuildRoll>().Named("Ironwood")!;
        // Joining the castle's owner makes Cy a defender, and team 1 is set to match. The dia
        // given below pay for the two revivals.
        ironwood.Members.Add(new GuildMember { CharacterId = cy.Id, Position = EGuildUserPosition.GUP_MEMBER });
        cy.Avatar.Team = 1;
        _castle.Add(cy.Avatar, Tower.Position + new Vector3(0, 0, -4));
        Rig.Server.Use<Wallet>().Set(cy, EPropertType.DIA, 1_000);
        var combat = Rig.Server.Use<Combat>();

        // A single point of damage is enough for an assist. Ada's blow then takes what health is
        // left and counts as the kill.
        combat.Hit(Bo.Avatar, cy.Avatar, new Blow(0, 1));
        combat.Hit(Ada.Avatar, cy.Avatar, new Blow(0, cy.Hp));
        Assert.Equal((1, 0, 0), Counts(_master));
        Assert.Equal((0, 1, 0), Counts(_member));

        // A second fall at Ada's hand alone owes Bo nothing: his next counts are those of his own kill.
        Assert.Equal(ERR_SUCCESS, ReviveOnTheSpot(defender));
        combat.Hit(Ada.Avatar, cy.Avatar, new Blow(0, cy.Hp));
        Assert.Equal(ERR_SUCCESS, ReviveOnTheSpot(defender));
        combat.Hit(Bo.Avatar, cy.Avatar, new Blow(0, cy.Hp));
        // One kill from this fall and one assist from the first. Had Bo's early hit been
        // remembered past that fall, the second one would have brought another assist.
        Assert.Equal((1, 1, 0), Counts(_member));
        Assert.Equal((0, 0, 3), Counts(defender));
    }

    /// <summary>A player's kills, assists and deaths, as the next count message tells him.</summary>
    private static (int Kills, int Assists, int Deaths) Counts(TestPeer peer)
    {
        var counts = peer.Expect(SC_SIEGEWARFARE_WAR_KILLDEAD_CNT_ACK);
        // Makes sure the counts are the peer's own before they are read. The three reads below run
        // from left to right: kills, assists, deaths.
        Assert.Equal(peer.Character.Id, counts.GetUInt());
        return (counts.GetInt(), counts.GetInt(), counts.GetInt());
    }
}
