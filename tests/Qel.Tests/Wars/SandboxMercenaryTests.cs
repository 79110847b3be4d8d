/*
 * Checks the hiring of mercenaries for castle sieges, from the side of the guild that pays and of
 * the hero who serves. The constructor makes Ada's guild Moonveil a bidder for the castle Brenn,
 * gives her 1,000 dia and moves the server on to the siege stage, after which Moonveil has a camp
 * there. The recruitment tests send requests through Recruit and compare the answer with Ada's dia
 * and that camp. The others use the defender's camp at castle 10199, where Ada applies or is put
 * straight into a hired place.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

/// <summary>
/// The sandbox's mercenaries: a master of a siege guild pays for a recruitment within the table's limits and may
/// only raise a running one; a hero applies within the rules of who may serve.
/// </summary>
public sealed class SandboxMercenaryTests : SandboxTest
{
    private const int Brenn = 10299;

    private readonly TestPeer _peer;
    private readonly Guild _moonveil;

    public SandboxMercenaryTests()
    {
        _peer = Rig.Play("Ada", Sample.Veteran);
        _moonveil = Guilds.MoonveilLedBy(_peer.Character.Id);
        // The bid has to be in before /siegestage runs, because it is what makes Moonveil one of
        // Brenn's siege guilds. Without it Camp would find nothing.
        Rig.Server.World.Saved<CastleRoll>().Find(Brenn)!.Bids.Add(new CastleBid { GuildId = _moonveil.Id, Gold = 1 });
        // The sums in the tests start from exactly this balance, so another amount would change
        // which offers are too dear.
        Rig.Server.Use<Wallet>().Set(_peer.Character, EPropertType.DIA, 1_000);
        Rig.Server.Commands.Run(_peer.Character, "/siegestage");
        // Takes one server step in which no time passes, before a test looks at the camp.
        Rig.Server.Step(0);
    }

    private GuildRoll Guilds => Rig.Server.World.Saved<GuildRoll>();

    private MercenaryCamp Camp => Rig.Server.World.Saved<MercenaryRoll>().Find(Brenn, _moonveil.Id)!;

    private long Dia => Rig.Server.Use<Wallet>().Balance(_peer.Character, EPropertType.DIA);

    /// <summary>
    /// The client is closed before the base class takes the server down. One test closes it by
    /// itself as well, so disposing of it twice must do no harm.
    /// </summary>
    public override void Dispose()
    {
        _peer.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Sends along whether the camp is recruiting at this moment, so the same helper serves to
    /// start a recruitment and to change one. In the answer the result is the second number, not
    /// the first.
    /// </summary>
    private ErrorCode Recruit(byte wanted, byte type, int pay, int reward)
    {
        var request = new CNetMsg(CS_SIEGE_MERCENARY_RECRUIT_REQ).Add(Brenn).Add(Camp.Recruiting);
        _peer.Send(request.Add(wanted).Add(type).Add(pay).Add(reward));
        var answer = _peer.Expect(SC_SIEGE_MERCENARY_RECRUIT_ACK);
        answer.GetInt();
        return (ErrorCode)answer.GetInt();
    }

    /// <summary>
    /// Each row breaks one limit and keeps the others. Places run from 1 to 20, pay from 10 to
    /// 1,000, and the reward for a win may not pass 1,000. The last row is within them all but
    /// costs 20 × 10 × 10 + 10 = 2,010 dia, more than the 1,000 at hand.
    /// </summary>
    public static TheoryData<byte, byte, int, int, ErrorCode> Refusals =>
        new()
        {
            { 0, 2, 10, 10, ERR_OVER_RECRUIT_COUNT_RANGE },
            { 21, 2, 10, 10, ERR_OVER_RECRUIT_COUNT_RANGE },
            { 1, 3, 10, 10, ERR_WRONG_RECRUIT_TYPE },
            { 1, 2, 9, 10, ERR_OVER_JOIN_REWARD_RANGE },
            { 1, 2, 1001, 10, ERR_OVER_JOIN_REWARD_RANGE },
            { 1, 2, 10, 1001, ERR_OVER_WIN_REWARD_RANGE },
            { 20, 2, 10, 10, ERR_NO_CASH },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_recruitment_out_of_bounds_or_past_the_dia_at_hand_is_refused_and_costs_nothing(
        byte wanted,
        byte type,
        int pay,
        int reward,
        ErrorCode expected
    )
    {
        Assert.Equal(expected, Recruit(wanted, type, pay, reward));
        Assert.Equal(1_000, Dia);
        Assert.False(Camp.Recruiting);
    }

    [Fact]
    public void A_running_recruitment_costs_only_its_raise_and_cannot_be_lowered()
    {
        // Pay counts ten times over for each place: 3 × 10 × 10 + 20.
        Assert.Equal(ERR_SUCCESS, Recruit(3, 2, 10, 20));
        Assert.Equal(680, Dia);
        Assert.Equal(320, Camp.Paid);

        // Fewer places and lower pay are each refused, and the sums further down show that neither
        // attempt changed what was paid.
        Assert.Equal(ERR_OVER_RECRUIT_COUNT_RANGE, Recruit(2, 2, 10, 20));
        Assert.Equal(ERR_OVER_JOIN_REWARD_RANGE, Recruit(3, 2, 9, 20));
        // The fourth place brings the total to 4 × 10 × 10 + 20 = 420. As 320 is paid already,
        // only 100 is taken: 680 - 100 = 580.
        Assert.Equal(ERR_SUCCESS, Recruit(4, 2, 10, 20));
        Assert.Equal(580, Dia);
        Assert.Equal(420, Camp.Paid);
    }

    [Fact]
    public void Members_of_a_siege_guild_may_not_serve_another_and_a_hero_applies_once()
    {
        var defender = Rig.Server.World.Saved<MercenaryRoll>().AtCastle(10199).Single();
        Assert.True(defender.Recruiting);

        // Applies as Ada to the defender's camp. As with recruiting, the answer's second number is
        // the result.
        ErrorCode Apply()
        {
            _peer.Send(new CNetMsg(CS_SIEGE_MERCENARY_APPLY_REQ).Add(10199).Add(defender.GuildId));
            var answer = _peer.Expect(SC_SIEGE_MERCENARY_APPLY_ACK);
            answer.GetInt();
            var code = (ErrorCode)answer.GetInt();
            answer.SkipRest();
            return code;
        }

        // Moonveil fights for Brenn, not for Aldmoor, so its master may serve Aldmoor's defence.
        Assert.Equal(ERR_SUCCESS, Apply());
        Assert.Equal(ERR_ALREADY_MERCENARY_APPLICANT, Apply());
        _moonveil.Members.RemoveAll(member => member.CharacterId == _peer.Character.Id);
        Guilds.Find(defender.GuildId)!.Members.Add(new GuildMember { CharacterId = _peer.Character.Id });
        // Her earlier application has to go, or the server could still answer that she has applied
        // already and the rule on guild members would not be reached.
        defender.Places.Clear();
        Assert.Equal(ERR_ATK_GUILD_MEMBER_CANT_APPLY_MERC, Apply());
    }

    [Fact]
    public void A_hired_mercenary_without_a_guild_enters_the_siege_on_the_side_that_hired_him()
    {
        // Without a guild, the hire is the only thing left that can give Ada a side in the siege.
        _moonveil.Members.RemoveAll(member => member.CharacterId == _peer.Character.Id);
        var defender = Rig.Server.World.Saved<MercenaryRoll>().AtCastle(10199).Single();
        // Puts her into the camp as hired directly, without an application and its acceptance.
        defender.Places.Add(
            new MercenaryPlace { CharacterId = _peer.Character.Id, Standing = MercenaryStanding.Hired }
        );
        Rig.Server.Commands.Run(_peer.Character, "/siege");
        Rig.Server.Step(0);

        _peer.Send(new CNetMsg(CS_GUILD_SIEGEWARFARE_CAN_ENTER_REQ).Add(_peer.Character.Id).Add(0u));
        var answer = _peer.Expect(SC_GUILD_SIEGEWARFARE_CAN_ENTER_ACK);
        answer.Skip(2 * sizeof(int));
        Assert.Equal(10199, answer.GetInt());
        Assert.Equal(ERR_SUCCESS, (ErrorCode)answer.GetInt());
        answer.SkipRest();
        // Team 1 is the side of the castle's defender, which hired her.
        Assert.Equal((byte)1, Rig.Server.Use<SiegeFight>().SideOf(_peer.Character)!.Value.Team);
    }

    [Fact]
    public void A_hired_mercenary_keeps_his_place_while_a_siege_goes_on_after_a_restart_and_is_paid_when_it_is_decided()
    {
        uint adaId = _peer.Character.Id;
        _moonveil.Members.RemoveAll(member => member.CharacterId == adaId);
        var defender = Rig.Server.World.Saved<MercenaryRoll>().AtCastle(10199).Single();
        defender.Places.Add(new MercenaryPlace { CharacterId = adaId, Standing = MercenaryStanding.Hired });
        Rig.Server.Commands.Run(_peer.Character, "/siege");
        Rig.Server.Step(0);
        // Noted before the restarts, as the base for telling whether she was paid.
        long dia = Dia;
        _peer.Dispose();

        // After a minute's absence the siege is still on, so the place and the side must have been
        // kept. After the two hours below it is decided, which pays the mercenary and clears the
        // camps.
        Rig.Restart(TimeSpan.FromMinutes(1));
        var server = Rig.Server;
        Assert.NotNull(server.World.Saved<MercenaryRoll>().Serving(adaId));
        Assert.Equal((byte)1, server.Use<SiegeFight>().SideOf(server.Roster.Find(adaId)!)!.Value.Team);

        Rig.Restart(TimeSpan.FromHours(2));
        server = Rig.Server;
        Assert.Empty(server.World.Saved<MercenaryRoll>().Camps);
        // Only a gain is required, not its amount, so the rates of pay may change.
        Assert.True(server.Use<Wallet>().Balance(server.Roster.Find(adaId)!, EPropertType.DIA) > dia);
    }
}
