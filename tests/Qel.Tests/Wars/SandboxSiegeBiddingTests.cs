/*
 * Drives a sandbox server through the rig as one player, Ada, whose guild Moonveil is set up by
 * the constructor to pass the bid checks. Tests send bids as network messages, or put rival bids
 * straight into the castle roll, then move the server's clock with steps, operator commands or
 * restarts and read the stage, the fight and the guild funds. The week, the fight and the rolls
 * are fetched from the running server at each use, so they stay current across a restart. The peer
 * does not: it must be disposed before a restart and played again after it.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

/// <summary>
/// The sandbox takes a siege bid only from a guild's declaring officer with the level, upkeep and gold. The siege week
/// is the siege's one calendar: the bidding's end announces the siege that its best bidders attack, the war stage is
/// the siege, and the operator's <c>/siege</c> moves the same week. Outside a siege a castle lets in its holder, and
/// anyone while its gate is open, until a siege is called.
/// </summary>
public sealed class SandboxSiegeBiddingTests : SandboxTest
{
    /// <summary>
    /// A castle has two maps: the siege is fought on the one named here, and the one with an id
    /// lower by one is visited in peace, as 10199 and 10198 for Aldmoor. Bids name the siege map.
    /// </summary>
    private const int Aldmoor = 10199;
    private const int Brenn = 10299;
    private const int Corvale = 10399;
    private const int AldmoorInPeace = 10198;
    private const int BrennInPeace = 10298;
    private const int CorvaleInPeace = 10398;

    private TestPeer _peer;
    private readonly Guild _moonveil;

    public SandboxSiegeBiddingTests()
    {
        // The refusal cases lean on these values: level 5 is enough where 4 is not, and funds of
        // 300,000 make 300,001 the smallest bid that is too dear.
        _peer = Rig.Play("Ada", Sample.Veteran);
        _moonveil = Guilds.MoonveilLedBy(_peer.Character.Id);
        (_moonveil.Level, _moonveil.Funds) = (5, 300_000);
    }

    /// <summary>
    /// Looked up through the rig at each call, so after a restart it gives the running server's
    /// roll, while _moonveil was taken from the roll before it. The test that checks Moonveil's
    /// funds after a restart therefore finds the guild again by name.
    /// </summary>
    private GuildRoll Guilds => Rig.Server.World.Saved<GuildRoll>();

    private CastleRoll Castles => Rig.Server.World.Saved<CastleRoll>();

    public override void Dispose()
    {
        _peer.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Sends the request and waits for its answer, so the bid has been decided when this returns.
    /// The code follows three ints and two longs, 28 bytes, which are skipped unread; a change to
    /// the answer's layout must change that skip too.
    /// </summary>
    private ErrorCode Bid(int castle, long gold)
    {
        _peer.Send(new CNetMsg(CS_GUILD_SIEGEWARFARE_BID_REQ).Add(_peer.Character.Id).Add(0u).Add(castle).Add(gold));
        var answer = _peer.Expect(SC_GUILD_SIEGEWARFARE_BID_ACK);
        answer.Skip(3 * sizeof(int) + 2 * sizeof(long));
        return (ErrorCode)answer.GetInt();
    }

    /// <summary>
    /// The texts are keys of the switch in the test below, which has no default: a row whose text
    /// matches no case would send the plain 50,000 bid on Brenn.
    /// </summary>
    public static TheoryData<string, ErrorCode> Refusals =>
        new()
        {
            { "member", ERR_NO_PERMISSION },
            { "low level", ERR_NO_GUILD_LEVEL },
            { "upkeep due", ERR_GUILD_UNPAID_UPKEEPGOLD },
            { "castle not open", ERR_WRONG_PARAMETER },
            { "below the first bid", ERR_NO_MIN_BID_GOLD },
            { "more than the guild's gold", ERR_NO_GOLD },
            { "castle held", ERR_ALREADY_DOMAIN_OWN },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_bid_is_refused_and_costs_nothing(string refusal, ErrorCode expected)
    {
        // Starts from a bid that would be accepted, the first bid of 50,000 on Brenn, and lets
        // each case spoil one thing, so the expected code can have only that cause.
        var (castle, gold) = (Brenn, 50_000L);
        switch (refusal)
        {
            case "member":
                _moonveil.MemberOf(_peer.Character.Id)!.Position = EGuildUserPosition.GUP_SUBMASTER;
                break;
            case "low level":
                _moonveil.Level = 4;
                break;
            case "upkeep due":
                _moonveil.Upkeep.PaidWeek = -1;
                break;
            case "castle not open":
                castle = Corvale;
                break;
            case "below the first bid":
                gold = 49_999;
                break;
            case "more than the guild's gold":
                gold = 300_001;
                break;
            // The guild holds Aldmoor yet bids on Brenn, so holding one castle bars it from
            // bidding on another.
            case "castle held":
                Castles.Find(Aldmoor)!.OwnerGuildId = _moonveil.Id;
                break;
        }

        Assert.Equal(expected, Bid(castle, gold));
        Assert.Equal(300_000, _moonveil.Funds);
        Assert.Empty(Castles.Find(Brenn)!.Bids);
    }

    [Fact]
    public void A_raised_bid_costs_the_difference_and_one_castle_at_a_time_takes_the_guild_bids()
    {
        Assert.Equal(ERR_SUCCESS, Bid(Brenn, 50_000));
        // Repeating one's own bid is no raise and is refused. The raise to 120,000 then takes only
        // the missing 70,000: 300,000 - 50,000 - 70,000 leaves 180,000.
        Assert.Equal(ERR_NO_MIN_BID_GOLD, Bid(Brenn, 50_000));
        Assert.Equal(ERR_SUCCESS, Bid(Brenn, 120_000));
        Assert.Equal(180_000, _moonveil.Funds);
        // 150,000 is within the 180,000 left, so the refusal comes from the standing bid on Brenn
        // and not from a lack of gold.
        Assert.Equal(ERR_NO_DUPL_BID, Bid(Aldmoor, 150_000));

        var rival = Guilds.Named("Foxfire")!;
        Castles.Find(Aldmoor)!.Bids.Add(new CastleBid { GuildId = rival.Id, Gold = 200_000 });
        Castles.Find(Brenn)!.Bids.Add(new CastleBid { GuildId = rival.Id, Gold = 150_000 });
        // The raise would cost 30,000, which the guild has; it fails because the rival already
        // stands at exactly 150,000, and the old bid of 120,000 stays in place.
        Assert.Equal(ERR_SIEGEWAR_BID_SAME_GOLD, Bid(Brenn, 150_000));
        Assert.Equal(120_000, Castles.Find(Brenn)!.BidOf(_moonveil.Id)!.Gold);
    }

    private const int WarSeconds = 1800;

    private Castle BrennCastle => Castles.Find(Brenn)!;

    private SiegeStages Week => Rig.Server.Use<SiegeStages>();

    private SiegeFight Fight => Rig.Server.Use<SiegeFight>();

    private long Now => Rig.Server.Time.Now;

    /// <summary>Rival bids on Brenn, above and below the peer's.</summary>
    private void RivalsBid(params long[] golds)
    {
        // Gives the bids to the other guilds in roll order, so the roll needs at least as many of
        // them as there are amounts. Adding to the list directly takes no gold from the rivals,
        // which matters wherever their funds are compared later.
        var rivals = Guilds.Guilds.Where(guild => guild != _moonveil).ToList();
        for (int i = 0; i < golds.Length; i++)
            BrennCastle.Bids.Add(new CastleBid { GuildId = rivals[i].Id, Gold = golds[i] });
    }

    /// <summary>
    /// Takes the next schedule message and passes over its first long; the war's start and end
    /// follow, in that order.
    /// </summary>
    private (long Start, long End) Schedule()
    {
        var message = _peer.Expect(SC_GUILD_SIEGEWARFARE_TIME_ACK);
        message.GetLong();
        return (message.GetLong(), message.GetLong());
    }

    /// <summary>
    /// The step of zero seconds lets the server act on the command while its clock stands still, so
    /// tests can compare with Now + 30 afterwards.
    /// </summary>
    private void Command(string line)
    {
        Rig.Server.Commands.Run(_peer.Character, line);
        Rig.Server.Step(0);
    }

    [Fact]
    public void The_bidding_leads_to_the_siege_its_best_bidders_attack_and_the_war_closes_the_week()
    {
        Assert.Equal(ERR_SUCCESS, Bid(Brenn, 60_000));
        // The ranking becomes 90,000, 60,000, 55,000, 52,000. The best three attack, with team
        // numbers counted from 2, so Moonveil in second place is team 3 and the last bid is
        // refunded.
        RivalsBid(90_000, 55_000, 52_000);
        Assert.False(Fight.IsAnnounced);

        Rig.Server.Step(Week.StageEnd - Now);
        Assert.Equal(SiegeStage.BiddingOver, Week.Stage);
        var (start, end) = Schedule();
        // The stage has already changed here, so StageEnd is now the end of the wait, which is the
        // moment the war starts.
        Assert.Equal((Week.StageEnd, Week.StageEnd + WarSeconds), (start, end));
        Assert.True(Fight.IsAnnounced && !Fight.IsFighting);
        var side = Fight.SideOf(_peer.Character)!.Value;
        Assert.Equal((Brenn, (byte)3), (side.Castle.MapId, side.Team));
        Assert.True(BrennCastle.Ranked().Last().Refunded);

        Rig.Server.Step(start - Now);
        Assert.Equal(SiegeStage.War, Week.Stage);
        Assert.True(Fight.IsFighting);

        Rig.Server.Step(end - Now);
        Assert.Equal(SiegeStage.Rest, Week.Stage);
        Assert.Equal((start, Now), Schedule());
        Assert.False(Fight.IsAnnounced || Fight.IsFighting);
        Assert.Empty(BrennCastle.Bids);
    }

    [Fact]
    public void A_siege_that_a_restart_kept_from_being_fought_pays_every_bid_back_once_and_a_new_bid_costs_its_whole_gold()
    {
        Assert.Equal(ERR_SUCCESS, Bid(Brenn, 50_000));
        RivalsBid(90_000, 70_000, 60_000);
        var aldmoor = Castles.Find(Aldmoor)!;
        int streak = aldmoor.WinStreak;
        long othersFunds = Guilds.Guilds.Where(guild => guild != _moonveil).Sum(guild => guild.Funds);
        Rig.Server.Step(Week.StageEnd - Now);
        // With 50,000 Moonveil ranks fourth and has its gold back before the restart. The same
        // 300,000 after it shows that the bid is not paid back a second time.
        Assert.Equal(300_000, _moonveil.Funds);

        // The sandbox stays down past the war's end, and nobody entered a castle.
        _peer.Dispose();
        Rig.Restart(TimeSpan.FromHours(1));
        _peer = Rig.Play("Ada");
        var moonveil = Guilds.Named("Moonveil")!;
        Assert.Equal(SiegeStage.Bidding, Week.Stage);
        Assert.False(Fight.IsAnnounced);
        Assert.Equal(300_000, moonveil.Funds);
        // The rivals' 90,000, 70,000 and 60,000 come back as 220,000. It shows as a gain because
        // their bids were entered without charging them.
        Assert.Equal(othersFunds + 220_000, Guilds.Guilds.Where(guild => guild != moonveil).Sum(guild => guild.Funds));
        Assert.Equal(streak, Castles.Find(Aldmoor)!.WinStreak);
        Assert.Empty(BrennCastle.Bids);

        // Bidding again takes the whole bid.
        Assert.Equal(ERR_SUCCESS, Bid(Brenn, 55_000));
        // The whole 55,000 is taken; had the old bid of 50,000 still counted, only 5,000 would
        // have gone.
        Assert.Equal(245_000, moonveil.Funds);
        Assert.Empty(Rig.Server.World.LossyState());
    }

    [Fact]
    public void A_restart_while_the_siege_waits_goes_on_with_it_and_its_war_begins_on_time()
    {
        Assert.Equal(ERR_SUCCESS, Bid(Brenn, 60_000));
        RivalsBid(90_000, 55_000, 52_000);
        Rig.Server.Step(Week.StageEnd - Now);
        // Kept from before the restart, because the war must begin and end at these same times
        // however long the sandbox was down.
        var (start, end) = (Week.WarStart(), Week.WarEnd());
        long funds = Guilds.Guilds.Sum(guild => guild.Funds);

        _peer.Dispose();
        Rig.Restart(TimeSpan.FromSeconds(60));
        _peer = Rig.Play("Ada");
        Assert.Equal(SiegeStage.BiddingOver, Week.Stage);
        Assert.True(Fight.IsAnnounced && !Fight.IsFighting);
        Assert.Equal((start, end), (Week.WarStart(), Week.WarEnd()));
        Assert.Equal(
            (Brenn, (byte)3),
            (Fight.SideOf(_peer.Character)!.Value.Castle.MapId, Fight.SideOf(_peer.Character)!.Value.Team)
        );
        // The fourth bid was refunded when the bidding ended, before this sum was taken, so an
        // equal sum means the restart moved no gold.
        Assert.Equal(funds, Guilds.Guilds.Sum(guild => guild.Funds));

        _peer.Send(new CNetMsg(CS_PLAYER_LOAD_FIRST_CALL_REQ).Add(0u));
        Assert.Equal((start, end), Schedule());

        // Down again across the war's start: it has begun when the sandbox comes back.
        _peer.Dispose();
        // Comes back 120 seconds into the war. As 1,680 of its 1,800 seconds remain, it is fought
        // to its planned end, unlike a war that was missed entirely.
        Rig.Restart(TimeSpan.FromSeconds(start - Now + 120));
        _peer = Rig.Play("Ada");
        Assert.Equal(SiegeStage.War, Week.Stage);
        Assert.True(Fight.IsFighting);
        Assert.Equal((start, end), (Week.WarStart(), Week.WarEnd()));
        Rig.Server.Step(end - Now);
        Assert.Equal(SiegeStage.Rest, Week.Stage);
        Assert.Empty(BrennCastle.Bids);
    }

    [Theory]
    [InlineData(1, "The siege begins in 1 second.")]
    [InlineData(30, "The siege begins in 30 seconds.")]
    public void The_operator_is_told_when_the_war_he_calls_begins(int seconds, string told)
    {
        // At rest a call only opens a bidding, so one extra call brings the week to where the next
        // call ends it. That one reports both lines; repeated, it has no bidding left to end and
        // reports only the time.
        if (Week.Stage == SiegeStage.Rest)
            Week.CallWar(seconds);

        Assert.Equal(["Siege bidding over.", told], Week.CallWar(seconds));
        Assert.Equal([told], Week.CallWar(seconds));
    }

    [Fact]
    public void The_operator_calls_the_war_on_the_same_week_and_moves_it_on()
    {
        Assert.Equal(ERR_SUCCESS, Bid(Brenn, 60_000));
        RivalsBid(90_000, 80_000, 70_000);

        // Calling the war ends the bidding as its time would: the fourth bid is paid back.
        Command("/siege 30");
        Assert.Equal((SiegeStage.BiddingOver, Now + 30), (Week.Stage, Week.StageEnd));
        Assert.Equal((Now + 30, Now + 30 + WarSeconds), Schedule());
        Assert.Equal(300_000, _moonveil.Funds);
        Assert.Null(Fight.SideOf(_peer.Character));

        Command("/siege next");
        Assert.True(Week.Stage == SiegeStage.War && Fight.IsFighting);
        // A call during the war leaves the stage as it is.
        Command("/siege 30");
        Assert.Equal(SiegeStage.War, Week.Stage);

        Command("/siege next");
        Assert.Equal(SiegeStage.Rest, Week.Stage);
        Assert.False(Fight.IsAnnounced);
        Assert.Empty(BrennCastle.Bids);

        // Nothing is called off while no war is called; the next one comes with the next bidding.
        Command("/siege off");
        Assert.Equal(SiegeStage.Rest, Week.Stage);
        // Two single moves: from rest to the bidding, and from there to its end, which announces a
        // siege that can be called off.
        Command("/siegestage");
        Command("/siegestage");
        Assert.Equal(SiegeStage.BiddingOver, Week.Stage);
        Assert.True(Fight.IsAnnounced);
        Command("/siege off");
        Assert.Equal(SiegeStage.Rest, Week.Stage);
        Assert.False(Fight.IsAnnounced);

        // At rest a war is called through a bidding of its own: it opens first, and the same call again ends it.
        Command("/siege 30");
        Assert.Equal((SiegeStage.Bidding, Now + 600), (Week.Stage, Week.StageEnd));
        Assert.False(Fight.IsAnnounced);
        Assert.Equal(ERR_SUCCESS, Bid(Brenn, 60_000));
        Command("/siege 30");
        Assert.Equal((Now + 30, Now + 30 + WarSeconds), Schedule());
        var side = Fight.SideOf(_peer.Character)!.Value;
        // Moonveil is the only bidder this time, so it ranks first and gets team 2.
        Assert.Equal((Brenn, (byte)2), (side.Castle.MapId, side.Team));
    }

    [Fact]
    public void A_late_bid_holds_the_bidding_open_until_its_prolonged_end()
    {
        // Read before the bid, to have the end that the late bid must outlast. The bid comes 10
        // seconds before it, and the next step of 11 seconds goes 1 second past it.
        long plannedEnd = Week.StageEnd;
        Rig.Server.Step(plannedEnd - Now - 10);
        Assert.Equal(ERR_SUCCESS, Bid(Brenn, 60_000));
        Assert.True(BrennCastle.ExtendedEnd > plannedEnd);

        Rig.Server.Step(plannedEnd - Now + 1);
        Assert.Equal(SiegeStage.Bidding, Week.Stage);
        Rig.Server.Step(BrennCastle.ExtendedEnd - Now);
        Assert.Equal(SiegeStage.BiddingOver, Week.Stage);
    }

    /// <summary>
    /// Turns the thrown refusal into its code, so a test can compare outcomes; no exception means
    /// admission. It only asks and does not move the character, which is why the test enters the
    /// map separately.
    /// </summary>
    private ErrorCode Admission(int castle)
    {
        try
        {
            Rig.Server.Use<ZoneEntry>().RequireAdmission(_peer.Character, (uint)castle);
            return ERR_SUCCESS;
        }
        catch (Refusal refusal)
        {
            return refusal.Code;
        }
    }

    [Fact]
    public void Outside_a_siege_the_holder_or_anyone_while_the_gate_is_open_visits_until_a_siege_is_called()
    {
        var aldmoor = Castles.Find(Aldmoor)!;
        aldmoor.OwnerGuildId = Guilds.Named("Foxfire")!.Id;
        Assert.Equal(ERR_CASTLE_NORMAL_NO_PERMITION, Admission(AldmoorInPeace));
        aldmoor.GateOpen = true;
        Assert.Equal(ERR_SUCCESS, Admission(AldmoorInPeace));
        BrennCastle.OwnerGuildId = _moonveil.Id;
        Assert.Equal(ERR_SUCCESS, Admission(BrennInPeace));
        // Corvale's gate has not been opened and Moonveil does not hold it, so neither way in
        // applies.
        Assert.Equal(ERR_CASTLE_NORMAL_NO_PERMITION, Admission(CorvaleInPeace));

        // The siege's own map is shut to everyone, the holder too.
        Assert.Equal(ERR_SIEGEWARFARE_NO_OPEN_TIME, Admission(Brenn));

        // The holder arrives in the keep's court, where the keeper stands; calling a siege sends him back to town,
        // told why, and from then on the siege's rules decide who comes in.
        SandboxWorldTests.Enter(_peer, BrennInPeace);
        Rig.Server.Step(0);
        var court = Rig.Server.Use<Zones>().GroundOf(BrennInPeace).Plan.Portals.Find(start => start.Batch == 2)!;
        Assert.InRange(Vector3.Distance(court.Arrival, _peer.Character.Avatar.Position), 0, 1);
        Command("/siege 30");
        var move = _peer.Expect(SC_ZONE_PLAYER_MOVE_FORCE_ACK);
        Assert.Equal((ERR_START_SIEGEWARFARE, (uint)Zones.Town), (move.GetResult(), move.GetUInt()));
        Assert.Equal(ERR_SIEGEWARFARE_NO_JOIN_GUILD, Admission(Corvale));
        // Aldmoor's gate is still open from above, yet the called siege shuts its peace map all
        // the same.
        Assert.Equal(ERR_START_SIEGEWARFARE, Admission(AldmoorInPeace));
    }

    [Fact]
    public void Every_castle_of_the_list_has_its_gates_towers_portal_keepers_and_a_way_home()
    {
        uint[] parts = [701, 702, 703, 711, 712, 713, 714, 721];
        foreach (var castle in Castles.Castles.Select(castle => (uint)castle.MapId))
        {
            Rig.Server.Use<Zones>().Open(castle);
            var objects = Rig.Server.Use<SiegeFight>().ObjectsOf(castle)!;
            // Sorted before comparing, so the order of the objects is free, but a missing, extra
            // or doubled one fails.
            Assert.Equal(parts, objects.All.Select(thing => thing.Batch).Order());
            var plan = Rig.Server.Use<Zones>().GroundOf(castle).Plan;
            Assert.Contains(plan.Fixtures, npc => npc.Kind == EObjectBaseType.OT_ACTOR_NPC_ACTION && npc.Batch == 731);
            Assert.Contains(plan.Portals, way => way.ExitMap == Zones.Town);
        }

        // Between sieges each has its gates, a keeper of its own and a way home by the keep's court.
        var keepers = new List<uint>();
        // Listed by hand, unlike the siege maps above, which come from the roll: a further castle
        // needs its peace map added here and the count of keepers below raised.
        foreach (uint peace in (uint[])[AldmoorInPeace, BrennInPeace, CorvaleInPeace])
        {
            var plan = Rig.Server.Use<Zones>().GroundOf(peace).Plan;
            var gates = plan.Fixtures.Where(gate => gate.Kind == EObjectBaseType.OT_OBJECT_INTERACTION);
            Assert.Equal((uint[])[701, 702, 703], gates.Select(gate => gate.Part).Order());
            // Single fails on no keeper as well as on two, and the distinct count at the end fails
            // if two castles share an index.
            keepers.Add(
                plan.Fixtures.Single(npc => npc.Kind == EObjectBaseType.OT_ACTOR_NPC_NORMAL && npc.Store == 1051).Index
            );
            Assert.Contains(plan.Portals, way => way.Batch == 2);
            Assert.Contains(plan.Portals, way => way.ExitMap == Zones.Town);
        }
        Assert.Equal(3, keepers.Distinct().Count());
    }
}
