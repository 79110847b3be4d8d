using Qel.Sandbox;
using static Qel.GameDefine;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

/// <summary>The sandbox takes a siege bid only from a guild's declaring officer with the level, upkeep and gold.</summary>
public sealed class SandboxSiegeBiddingTests : IDisposable
{
    private const int Aldmoor = 10199;
    private const int Brenn = 10299;
    private const int Corvale = 10399;

    private readonly SandboxRig _rig = new();
    private readonly TestPeer _peer;
    private readonly Guild _moonveil;

    public SandboxSiegeBiddingTests()
    {
        _peer = _rig.Play("Ada", Sample.Veteran);
        _moonveil = Guilds.Named("Moonveil")!;
        _moonveil.Members.ForEach(hero => hero.Position = EGuildUserPosition.GUP_MEMBER);
        _moonveil.Members.Add(
            new GuildMember { CharacterId = _peer.Character.Id, Position = EGuildUserPosition.GUP_MASTER }
        );
        (_moonveil.Level, _moonveil.Funds) = (5, 300_000);
    }

    private GuildRoll Guilds => _rig.Server.World.Saved<GuildRoll>();

    private CastleRoll Castles => _rig.Server.World.Saved<CastleRoll>();

    public void Dispose()
    {
        _peer.Dispose();
        _rig.Dispose();
    }

    private ErrorCode Bid(int castle, long gold)
    {
        _peer.Send(new CNetMsg(CS_GUILD_SIEGEWARFARE_BID_REQ).Add(_peer.Character.Id).Add(0u).Add(castle).Add(gold));
        var answer = _peer.Expect(SC_GUILD_SIEGEWARFARE_BID_ACK);
        answer.Skip(3 * sizeof(int) + 2 * sizeof(long));
        return (ErrorCode)answer.GetInt();
    }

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
        Assert.Equal(ERR_NO_MIN_BID_GOLD, Bid(Brenn, 50_000));
        Assert.Equal(ERR_SUCCESS, Bid(Brenn, 120_000));
        Assert.Equal(180_000, _moonveil.Funds);
        Assert.Equal(ERR_NO_DUPL_BID, Bid(Aldmoor, 150_000));

        var rival = Guilds.Named("Foxfire")!;
        Castles.Find(Aldmoor)!.Bids.Add(new CastleBid { GuildId = rival.Id, Gold = 200_000 });
        Castles.Find(Brenn)!.Bids.Add(new CastleBid { GuildId = rival.Id, Gold = 150_000 });
        Assert.Equal(ERR_SIEGEWAR_BID_SAME_GOLD, Bid(Brenn, 150_000));
        Assert.Equal(120_000, Castles.Find(Brenn)!.BidOf(_moonveil.Id)!.Gold);
    }
}
