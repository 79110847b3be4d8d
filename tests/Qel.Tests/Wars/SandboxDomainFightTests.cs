/*
 * Plays the battle for one domain through a sandbox server, with Ada's guild Moonveil as a bidder
 * beside the lord and a rival. Before each test the constructor adds Moonveil's bid; most tests
 * then call EnterTheBattle, which takes Ada from the closing of the bidding to the open field.
 * From there they wear down guard stones through Hit and read the outcome from Ada's messages, in
 * the order sent, and from the saved domain and guild. Field and Guilds look the server up on each
 * use and so follow it through a restart, while _march and _moonveil are objects of the first
 * server, so tests fetch both anew after Rig.Restart.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

/// <summary>
/// The sandbox fights the domain battle that the bids lead to: the lord and the standing bids meet on the domain's
/// field, each guild for its guard stone, and the guild whose stone is left standing, or held best when time runs out,
/// takes the domain when the week closes.
/// </summary>
public sealed class SandboxDomainFightTests : OnePlayerSandboxTest
{
    /// <summary>
    /// Serves both as the domain's key in the DomainRoll and as the map number that a player
    /// selects to enter its field.
    /// </summary>
    private const int AmberMarch = 11101;
    /// <summary>
    /// Teams are numbered from the lord down by the size of the bids: 5 for the lord, 6 for
    /// Moonveil's 90,000 and 7 for the rival's 60,000. A change to the bids in the constructor
    /// therefore changes who fights as 6 and 7.
    /// </summary>
    private const byte Lord = 5;
    private const byte Moonveil = 6;
    private const byte Rival = 7;

    private readonly Guild _moonveil;
    private readonly Domain _march;

    public SandboxDomainFightTests()
        : base("Ada", Sample.Veteran)
    {
        _moonveil = Guilds.MoonveilLedBy(Peer.Character.Id);
        // The march's sample rival bids 60,000; Moonveil outbids it, so its team comes second after the lord.
        _march = Rig.Server.World.Saved<DomainRoll>().Find(AmberMarch)!;
        _march.Bids.Add(new DomainBid { GuildId = _moonveil.Id, Gold = 90_000 });
    }

    private GuildRoll Guilds => Rig.Server.World.Saved<GuildRoll>();

    /// <summary>
    /// The field must already be there, so read this only after a /domainwar command has closed the
    /// bidding.
    /// </summary>
    private DomainField Field => Rig.Server.Use<DomainFight>().Field(AmberMarch)!;

    private Avatar Avatar => Peer.Character.Avatar;

    /// <summary>
    /// Time moves in steps of a tenth of a second, as opposed to one long step. The sum of tenths
    /// is not exact and one step more may run, so callers ask for a little more than the delay they
    /// wait out, such as 5.1 for 5 seconds.
    /// </summary>
    private void Pass(double seconds)
    {
        for (var passed = 0.0; passed < seconds; passed += 0.1)
            Rig.Server.Step(0.1);
    }

    private ErrorCode Select(uint map) => Select(Peer, map);

    /// <summary>The HUD's button into the battle, which asks for no map.</summary>
    private static ErrorCode EnterFromTheHud(TestPeer peer)
    {
        // The request has no fields, so the server can go only by who sends it to find the battle.
        // Only the result counts here, and the rest of the answer is skipped.
        peer.Send(new CNetMsg(CS_DOMAINWAR_MAP_ENTER_REQ));
        var answer = peer.Expect(SC_DOMAINWAR_MAP_ENTER_ACK);
        var result = answer.GetResult();
        answer.SkipRest();
        return result;
    }

    private static ErrorCode Select(TestPeer peer, uint map)
    {
        peer.Send(new CNetMsg(CS_ZONE_SELECT_REQ).Add(map).Add(0L));
        var answer = peer.Expect(SC_ZONE_SELECT_ACK);
        var result = answer.GetResult();
        answer.SkipRest();
        return result;
    }

    /// <summary>The bidding closes, the field opens five seconds later, and the player goes in.</summary>
    private void EnterTheBattle()
    {
        Command("/domainwar 5");
        var schedule = Peer.Expect(SC_ZONE_DOMAIN_WAR_START_NOTI);
        // The message is read strictly in sequence: a long, the seconds until the start, a second
        // duration, the number of maps, then the maps themselves. The 5 is the argument given to
        // the command above.
        schedule.GetLong();
        Assert.Equal((5, 600), (schedule.GetInt(), schedule.GetInt()));
        // ToList makes the reads happen here and once. Left lazy, the query would read on in the
        // message each time it was enumerated.
        var maps = Enumerable.Range(0, schedule.GetInt()).Select(_ => schedule.GetInt()).ToList();
        Assert.Contains(AmberMarch, maps);
        // The battle is announced but not yet open, so the same selection that works after the
        // wait is still refused.
        Assert.Equal(ERR_DOMAIN_WAR_NO_OPEN_TIME, Select(AmberMarch));

        Pass(5.1);
        SandboxWorldTests.Enter(Peer, AmberMarch);
        // The team is given on entering the field and follows the rank of the guild's bid.
        Assert.Equal(Moonveil, Avatar.Team);
    }

    /// <summary>Kills, deaths and assists of the last count sent, past those sent on arrival.</summary>
    private static (int, int, int) LatestCounts(TestPeer peer)
    {
        (int, int, int) counts = default;
        // Counts of all zero are taken for the message sent on arrival, and one more message is
        // read. With (0, 0, 0) and then (0, 1, 0) waiting, the second is returned; a first message
        // that is not all zero ends the loop at once. No more than one arrival message may be
        // waiting, or the result is all zero.
        for (int arrivals = 0; arrivals < 2 && counts == default; arrivals++)
        {
            var message = peer.Expect(SC_ZONE_DOMAIN_WAR_CONTRIBUTE_NOTI);
            counts = (message.GetInt(), message.GetInt(), message.GetInt());
            message.SkipRest();
        }
        return counts;
    }

    /// <summary>
    /// Single throws when a team has no stone or two of them. Field.Stones holds only the stones of
    /// the guilds in the battle, so team 8's stone cannot be had from here.
    /// </summary>
    private Destructible Stone(byte team) => Field.Stones.Single(stone => stone.Team == team);

    /// <summary>
    /// Strikes as Ada through Combat itself, without a request from the client. The damage lands in
    /// full on an enemy stone: 2,000 off 6,000 leaves 4,000.
    /// </summary>
    private void Hit(Destructible stone, int damage) =>
        Rig.Server.Use<Combat>().Hit(Avatar, stone, new Blow(0, damage));

    /// <summary>
    /// Fells the lord's stone and then the rival's, and checks that only the second fall ends the
    /// battle. The winner is known from that moment, but ownership and prize wait for the week to
    /// close.
    /// </summary>
    [Fact]
    public void The_last_guild_whose_stone_stands_wins_and_takes_the_domain_with_the_week()
    {
        EnterTheBattle();
        // Three guilds fight: the fourth team's stone stands too, as the board lists it, but is no one's in the
        // battle and its fall decides nothing. The own stone cannot be hit.
        Assert.Equal([Lord, Moonveil, Rival], Field.Stones.Select(stone => stone.Team).Order());
        // Searched for in the zone, because the field's own list of stones leaves it out.
        var unclaimed = Field.Zone!.All<Destructible>().Single(thing => thing.Team == Rival + 1);
        Hit(unclaimed, unclaimed.Hp);
        Assert.True(unclaimed.IsDead);
        Hit(Stone(Moonveil), 1_000);
        Assert.Equal(Stone(Moonveil).MaxHp, Stone(Moonveil).Hp);

        Hit(Stone(Lord), 2_000);
        // After two skipped numbers come the team of the stone, its full health and what is left
        // of it: 6,000 - 2,000 = 4,000.
        var warning = Peer.Expect(SC_ZONE_GUARD_STONE_HP_NOTI);
        warning.Skip(2 * sizeof(uint));
        Assert.Equal(((int)Lord, 6_000, 4_000), (warning.GetInt(), warning.GetInt(), warning.GetInt()));
        Hit(Stone(Lord), 4_000);
        // With the lord's stone gone, teams 6 and 7 still stand, and two standing stones keep the
        // battle open.
        Assert.False(Field.IsOver);
        Hit(Stone(Rival), 6_000);

        var result = Peer.Expect(SC_DOMAIN_SCORE_NOTI);
        // The first number is the receiver's own team, the second the winning team and the flag
        // tells of a draw. They look alike here because Ada won; in a draw the second is 0 and the
        // flag is true.
        Assert.Equal(((uint)Moonveil, (int)Moonveil, false), (result.GetUInt(), result.GetInt(), result.GetBool()));
        // The prize is only announced here. The same 100,000 reaches the guild's funds when the
        // week closes, further down.
        Assert.Equal(100_000UL, result.GetULong());
        // A list of one fighter follows, and its only entry is Ada.
        Assert.Equal(1u, result.GetUInt());
        Assert.Equal(Peer.Character.Id, result.GetUInt());
        result.SkipRest();
        var move = Peer.Expect(SC_ZONE_PLAYER_MOVE_FORCE_ACK);
        Assert.Equal((ERR_END_DOMAIN_WAR, Zones.Town), (move.GetResult(), move.GetUInt()));
        move.SkipRest();
        Assert.Equal(_moonveil.Id, _march.Victor);
        Assert.Equal(ERR_DOMAIN_WAR_ALREDY_END, EnterFromTheHud(Peer));
        // 2,000 + 4,000 on the lord's stone and 6,000 on the rival's. Neither the blow at her own
        // stone nor the one that felled the unclaimed stone is counted.
        Assert.Equal(12_000u, Rig.Server.Use<DomainFight>().TallyOf(Peer.Character.Id)!.Damage);

        // The lord keeps the march until the week closes with the battles.
        long funds = _moonveil.Funds;
        Assert.NotEqual(_moonveil.Id, _march.OwnerGuildId);
        Command("/domainwar off");
        Assert.Equal(_moonveil.Id, _march.OwnerGuildId);
        Assert.Equal(funds + 100_000, _moonveil.Funds);
    }

    /// <summary>Of the next alert of a device of the field: the team that worked it, its place, and the team aimed at.</summary>
    private (int Team, int Batch, int Aimed) NextAlert()
    {
        // Two numbers are passed over on the way. The tuple's items are evaluated from left to
        // right, so the place is read before the team aimed at, as the message has them.
        var alert = Peer.Expect(SC_ZONE_INTERACTION_DOMAIN);
        alert.Skip(sizeof(uint));
        int team = alert.GetInt();
        alert.Skip(sizeof(uint));
        return (team, alert.GetInt(), alert.GetInt());
    }

    /// <summary>
    /// Works a device without a target and then one with a target, to tell the two forms of the
    /// alert apart.
    /// </summary>
    [Fact]
    public void The_field_hears_who_drew_the_magic_circle_and_at_whose_stone_a_catapult_threw()
    {
        EnterTheBattle();
        var devices = Field.Zone!.All<Device>();
        // Single requires exactly one circle of index 822 on the field, while the catapult below
        // is the first of those with index 821.
        var circle = devices.Single(device => device.Plan.Index == 822);
        Avatar.Position = circle.Position;
        Peer.Send(new CNetMsg(CS_ZONE_INTERACTION_REQ).Add(circle.Id));
        // A circle is aimed at no one, so the last number is 0.
        Assert.Equal(((int)Moonveil, (int)circle.Plan.Batch, 0), NextAlert());
        Assert.True(circle.IsOn);
        Assert.Equal(1u, Rig.Server.Use<DomainFight>().TallyOf(Peer.Character.Id)!.Interactions);

        var catapult = devices.First(device => device.Plan.Index == 821);
        var rivalStone = Stone(Rival);
        // The request names the stone by its Batch, yet the alert answers with the team that owns
        // it. The two numbers must not be swapped.
        Peer.Send(new CNetMsg(CS_ZONE_CATAPULT_INTERACTION_REQ).Add(catapult.Id).Add((int)rivalStone.Batch));
        Assert.Equal(((int)Moonveil, (int)catapult.Plan.Batch, (int)Rival), NextAlert());
        // Only some loss is required, so the catapult's damage may be changed without breaking the
        // test.
        Assert.True(rivalStone.Hp < rivalStone.MaxHp);
    }

    /// <summary>
    /// The lord's stone loses 1,000, the rival's 2,000 and Moonveil's nothing, so Moonveil held
    /// best although no stone fell.
    /// </summary>
    [Fact]
    public void When_time_runs_out_the_stone_that_held_best_wins()
    {
        EnterTheBattle();
        Hit(Stone(Lord), 1_000);
        Hit(Stone(Rival), 2_000);
        // Ends the battle as when its time is up and closes the week with it, so the owner changes
        // at once, without a second command.
        Command("/domainwar off");

        var result = Peer.Expect(SC_DOMAIN_SCORE_NOTI);
        Assert.Equal(((uint)Moonveil, (int)Moonveil), (result.GetUInt(), result.GetInt()));
        result.SkipRest();
        Assert.Equal(_moonveil.Id, _march.OwnerGuildId);
        // The new lord's field is shut until another guild bids for the march.
        SandboxWorldTests.Enter(Peer, Zones.Town);
        Assert.Equal(ERR_DOMAIN_WAR_NO_JOIN_GUILD, Select(AmberMarch));
    }

    /// <summary>
    /// Restarts the server in the middle of a battle that Moonveil leads. The battle is not
    /// resumed: it is decided from the saved health of the stones, and the week is closed with it.
    /// </summary>
    [Fact]
    public void A_restart_in_the_battle_keeps_its_counts_and_decides_it_by_the_stone_that_held_best()
    {
        EnterTheBattle();
        Hit(Stone(Lord), 1_000);
        Hit(Stone(Rival), 2_000);
        // Funds, id and coins are noted before the restart, because they are the base that the new
        // server's values are compared with.
        long funds = _moonveil.Funds;
        uint ada = Peer.Character.Id;
        long coins = Rig.Server.Use<Wallet>().Balance(Peer.Character, EPropertType.HONOR_COIN);
        Assert.Empty(Rig.Server.World.LossyState());

        Rig.Restart();
        var fight = Rig.Server.Use<DomainFight>();
        var field = fight.Field(AmberMarch)!;
        Assert.True(field.IsOver);
        Assert.False(fight.IsAnnounced);
        // The saved tally still holds both blows, 1,000 + 2,000, and the team Ada fought for.
        Assert.Equal((3_000u, Moonveil), (fight.TallyOf(ada)!.Damage, fight.TallyOf(ada)!.Team));

        // The fighter, away at its end, is paid the field's reward and hears the result as he comes back, once.
        var fighter = Rig.Server.Roster.Find(ada)!;
        Assert.Equal(coins + 150, Rig.Server.Use<Wallet>().Balance(fighter, EPropertType.HONOR_COIN));
        using (var back = Rig.Play("Ada"))
        {
            back.Send(new CNetMsg(CS_PLAYER_LOAD_FIRST_CALL_REQ).Add(0u));
            var schedule = back.Expect(SC_ZONE_DOMAIN_WAR_START_NOTI);
            // Skips the same long and two numbers that EnterTheBattle reads, which leaves the
            // count of maps and the one map.
            schedule.Skip(sizeof(long) + 2 * sizeof(int));
            Assert.Equal((1, AmberMarch), (schedule.GetInt(), schedule.GetInt()));
            var result = back.Expect(SC_DOMAIN_SCORE_NOTI);
            Assert.Equal(((uint)Moonveil, (int)Moonveil, false), (result.GetUInt(), result.GetInt(), result.GetBool()));
            result.GetULong();
            Assert.Equal(1u, result.GetUInt());
            Assert.Equal(ada, result.GetUInt());
            result.SkipRest();
        }
        // Once Ada has been told, nothing is left to tell, which is what keeps the result from
        // being sent again at her next return.
        Assert.Empty(Rig.Server.World.Saved<DomainBattleRecord>().Unheard);

        // The week closed as the battles' end closes it: the winner took the march and its prize, and no bid is left
        // for the next bidding's end to pay back a second time.
        var march = Rig.Server.World.Saved<DomainRoll>().Find(AmberMarch)!;
        var moonveil = Guilds.Named("Moonveil")!;
        Assert.Equal(moonveil.Id, march.OwnerGuildId);
        Assert.Equal(funds + 100_000, moonveil.Funds);
        Assert.Empty(march.Bids);
        Assert.Equal(SiegeStage.Bidding, Rig.Server.Use<DomainStages>().Stage);
    }

    /// <summary>
    /// In the first case the restart comes while the field is still shut, so nobody fought and both
    /// bids go back. In the second Ada has entered but no stone is hit, so the battle is a draw and
    /// the bids stay spent. In both cases the lord keeps the domain.
    /// </summary>
    [Theory]
    [InlineData(false, 90_000, 60_000)]
    [InlineData(true, 0, 0)]
    public void A_restart_refunds_the_bids_of_a_battle_nobody_came_to_but_not_of_one_fought_to_a_draw(
        bool isEntered,
        long moonveilRefund,
        long rivalRefund
    )
    {
        uint lord = _march.OwnerGuildId;
        uint rival = _march.Bids.Single(bid => bid.Gold == 60_000).GuildId;
        if (isEntered)
            EnterTheBattle();
        else
            Command("/domainwar 60");
        // The three sides are already set when the bidding closes, before anyone has entered.
        Assert.Equal([Lord, Moonveil, Rival], Field.Guilds.Keys);
        (long moonveilFunds, long rivalFunds) = (_moonveil.Funds, Guilds.Find(rival)!.Funds);

        Rig.Restart();
        var march = Rig.Server.World.Saved<DomainRoll>().Find(AmberMarch)!;
        Assert.Equal(lord, march.OwnerGuildId);
        Assert.Empty(march.Bids);
        Assert.Equal(moonveilFunds + moonveilRefund, Guilds.Named("Moonveil")!.Funds);
        Assert.Equal(rivalFunds + rivalRefund, Guilds.Find(rival)!.Funds);

        // The next bidding's end has no bid left to pay back a second time.
        Rig.Server.Commands.Run(Rig.Server.Roster.Find("Ada")!, "/domainstage");
        Assert.Equal(moonveilFunds + moonveilRefund, Guilds.Named("Moonveil")!.Funds);
        Assert.Equal(rivalFunds + rivalRefund, Guilds.Find(rival)!.Funds);
    }

    /// <summary>
    /// One fallen stone of three leaves the battle undecided, so the restart has to bring back a
    /// field where a team is already out.
    /// </summary>
    [Fact]
    public void A_stone_that_fell_before_a_restart_stays_fallen_in_the_field_kept()
    {
        EnterTheBattle();
        Hit(Stone(Lord), Stone(Lord).Hp);
        Assert.False(Field.IsOver);
        Assert.Empty(Rig.Server.World.LossyState());

        Rig.Restart();
        var field = Rig.Server.Use<DomainFight>().Field(AmberMarch)!;
        // Standing names the teams whose stones have health left. The lord's entry stays in
        // StoneHealth with 0 and is not removed.
        Assert.Equal([Moonveil, Rival], field.Standing());
        Assert.Equal(0, field.StoneHealth[Lord]);
    }

    /// <summary>
    /// The lord's stone loses 3,000 while Moonveil's and the rival's stay untouched. Those two tie
    /// for the best, and a tie at the top gives the domain to neither.
    /// </summary>
    [Fact]
    public void Stones_worn_alike_are_a_draw_that_leaves_the_domain_with_its_lord()
    {
        uint lord = _march.OwnerGuildId;
        EnterTheBattle();
        Hit(Stone(Lord), 3_000);
        Command("/domainwar off");

        var result = Peer.Expect(SC_DOMAIN_SCORE_NOTI);
        Assert.Equal(((uint)Moonveil, 0, true), (result.GetUInt(), result.GetInt(), result.GetBool()));
        result.SkipRest();
        Assert.Equal(lord, _march.OwnerGuildId);
    }

    [Fact]
    public void A_guild_whose_stone_has_fallen_may_not_come_back_while_the_others_fight_on()
    {
        var rival = Guilds.Find(_march.Bids.First(bid => bid.GuildId != _moonveil.Id).GuildId)!;
        using var bea = Rig.Play("Bea", Sample.Veteran);
        // Bea has to be a member before she enters, since her guild decides her team and whether
        // she is let in.
        rival.Members.Add(new GuildMember { CharacterId = bea.Character.Id, Position = EGuildUserPosition.GUP_MEMBER });
        EnterTheBattle();
        SandboxWorldTests.Enter(bea, AmberMarch);
        // She has been in the battle and left it, so the refusals below come from the fall of her
        // guild's stone and not from a guild that never had a place.
        SandboxWorldTests.Enter(bea, Zones.Town);

        Hit(Stone(Rival), 6_000);
        // The stones of the lord and Moonveil still stand, so the refusal is not that of a battle
        // already over.
        Assert.False(Field.IsOver);
        Assert.Equal(ERR_DOMAIN_WAR_ENTER_LOSE, EnterFromTheHud(bea));
        Assert.Equal(ERR_DOMAIN_WAR_ENTER_LOSE, Select(bea, AmberMarch));
    }

    /// <summary>
    /// Adds bids of 50,000 and 40,000 below the existing 90,000 and 60,000. The lowest is outbid,
    /// and its guild must get the same answer by both ways in.
    /// </summary>
    [Fact]
    public void An_outbid_guild_is_refused_alike_by_the_HUD_and_at_the_field()
    {
        // Leaves out the lord and the guilds that have bid, so that no guild gets a second bid. At
        // least two other guilds must exist, or the indexing below throws.
        var taken = new HashSet<uint>([_march.OwnerGuildId, .. _march.Bids.Select(bid => bid.GuildId)]);
        var others = Guilds.Guilds.Where(guild => !taken.Contains(guild.Id)).Take(2).ToList();
        _march.Bids.Add(new DomainBid { GuildId = others[0].Id, Gold = 50_000 });
        _march.Bids.Add(new DomainBid { GuildId = others[1].Id, Gold = 40_000 });
        using var bea = Rig.Play("Bea", Sample.Veteran);
        others[1]
            .Members.Add(new GuildMember { CharacterId = bea.Character.Id, Position = EGuildUserPosition.GUP_MEMBER });
        Command("/domainwar 1");
        Pass(1.1);
        // An outbid guild's bid stays on the domain's list, marked as refunded, until the week
        // closes.
        Assert.True(_march.BidOf(others[1].Id)!.Refunded);

        Assert.Equal(ERR_DOMAIN_WAR_ENTER_BID_LOSE, EnterFromTheHud(bea));
        Assert.Equal(ERR_DOMAIN_WAR_ENTER_BID_LOSE, Select(bea, AmberMarch));
    }

    /// <summary>
    /// Has Bea kill Ada twice and lets her rise once at the camp and once on the spot, to compare
    /// what each death and each rise costs.
    /// </summary>
    [Fact]
    public void A_kill_counts_for_both_sides_costs_nothing_and_the_fallen_rises_at_the_camp()
    {
        var rival = Guilds.Find(_march.Bids.First(bid => bid.GuildId != _moonveil.Id).GuildId)!;
        using var bea = Rig.Play("Bea", Sample.Veteran);
        rival.Members.Add(new GuildMember { CharacterId = bea.Character.Id, Position = EGuildUserPosition.GUP_MEMBER });
        EnterTheBattle();
        SandboxWorldTests.Enter(bea, AmberMarch);
        var (ada, enemy) = (Avatar, bea.Character.Avatar);
        Assert.Equal(Rival, enemy.Team);

        long exp = Peer.Character.Exp;
        Rig.Server.Use<Combat>().Hit(ada, enemy, new Blow(0, 100));
        Rig.Server.Use<Travel>().Teleport(bea.Character, ada.Position);
        // A blow of full health kills whatever health Ada has at the time.
        Rig.Server.Use<Combat>().Hit(enemy, ada, new Blow(0, ada.MaxHp));
        Assert.True(ada.IsDead);
        Assert.Equal(exp, Peer.Character.Exp);
        // The same death is told to both: one death for Ada, one kill for Bea.
        Assert.Equal((0, 1, 0), LatestCounts(Peer));
        Assert.Equal((1, 0, 0), LatestCounts(bea));

        // The number chooses the way to rise: 1 for the camp, 0 for the spot where she fell.
        Peer.Send(new CNetMsg(CS_ZONE_PLAYER_REVIVAL_REQ).Add(1u));
        Peer.Expect(SC_ZONE_PLAYER_REVIVAL_ACK).SkipRest();
        // On this map Moonveil's camp is the portal of batch 2, and Ada must stand exactly at its
        // arrival point.
        var camp = Rig.Server.Use<Zones>().GroundOf(AmberMarch).Plan.Portals.Find(start => start.Batch == 2)!;
        Assert.Equal((AmberMarch, camp.Arrival), ((int)Peer.Character.MapId, ada.Position));
        Assert.False(ada.IsDead);

        // Rising on the spot costs dia, and counts towards the battle's limit.
        var wallet = Rig.Server.Use<Wallet>();
        long dia = wallet.Balance(Peer.Character, EPropertType.DIA);
        Rig.Server.Use<Combat>().Hit(enemy, ada, new Blow(0, ada.MaxHp));
        Peer.Send(new CNetMsg(CS_ZONE_PLAYER_REVIVAL_REQ).Add(0u));
        Peer.Expect(SC_ZONE_PLAYER_REVIVAL_ACK).SkipRest();
        Assert.Equal(dia - 20, wallet.Balance(Peer.Character, EPropertType.DIA));
        // Ada has risen twice by now, but the rise at the camp does not count, so the tally is 1.
        Assert.Equal(1u, Rig.Server.Use<DomainFight>().TallyOf(Peer.Character.Id)!.ImmediateRevivals);
    }
}
