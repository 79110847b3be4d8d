using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

/// <summary>
/// The sandbox takes a domain bid from a guild's declaring officer out of the guild's gold; the best bids keep their
/// places when the bidding ends, and the lord is paid the week's tax when the week closes.
/// </summary>
public sealed class SandboxDomainBiddingTests : OnePlayerSandboxTest
{
    private const int AmberMarch = 11101;
    private const int FrostpineReach = 11102;
    private const int HollowBarrow = 11103;

    private readonly Guild _moonveil;

    public SandboxDomainBiddingTests()
        : base("Ada", Sample.Veteran)
    {
        _moonveil = Guilds.MoonveilLedBy(Peer.Character.Id);
        (_moonveil.Level, _moonveil.Funds) = (5, 300_000);
    }

    private GuildRoll Guilds => Rig.Server.World.Saved<GuildRoll>();

    private DomainRoll Domains => Rig.Server.World.Saved<DomainRoll>();

    private ErrorCode Bid(int domain, long gold)
    {
        Peer.Send(new CNetMsg(CS_DOMAIN_WAR_BID_REQ).Add(domain).Add(gold));
        var answer = Peer.Expect(SC_DOMAIN_WAR_BID_ACK);
        answer.GetInt();
        var result = (ErrorCode)answer.GetInt();
        answer.SkipRest();
        return result;
    }

    private void NextStage()
    {
        Rig.Server.Commands.Run(Peer.Character, "/domainstage");
        Rig.Server.Step(0);
    }

    public static TheoryData<string, ErrorCode> Refusals =>
        new()
        {
            { "member", ERR_NO_PERMISSION },
            { "low level", ERR_NO_GUILD_LEVEL },
            { "upkeep due", ERR_GUILD_UNPAID_UPKEEPGOLD },
            { "no such domain", ERR_INVALID_DOMAIN },
            { "below the least bid", ERR_NO_MIN_BID_GOLD },
            { "more than the guild's gold", ERR_NO_GOLD },
            { "a domain held", ERR_ALREADY_DOMAIN_OWN },
            { "bidding over", ERR_NO_BID_TIME },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_bid_is_refused_and_costs_nothing(string refusal, ErrorCode expected)
    {
        var (domain, gold) = (FrostpineReach, 50_000L);
        switch (refusal)
        {
            case "member":
                _moonveil.MemberOf(Peer.Character.Id)!.Position = EGuildUserPosition.GUP_SUBMASTER;
                break;
            case "low level":
                _moonveil.Level = 2;
                break;
            case "upkeep due":
                _moonveil.Upkeep.PaidWeek = -1;
                break;
            case "no such domain":
                domain = 4;
                break;
            case "below the least bid":
                gold = 49_999;
                break;
            case "more than the guild's gold":
                gold = 300_001;
                break;
            case "a domain held":
                Domains.Find(HollowBarrow)!.OwnerGuildId = _moonveil.Id;
                break;
            case "bidding over":
                NextStage();
                break;
        }

        Assert.Equal(expected, Bid(domain, gold));
        Assert.Equal(300_000, _moonveil.Funds);
        Assert.Empty(Domains.Find(FrostpineReach)!.Bids);
    }

    [Fact]
    public void A_raised_bid_costs_the_difference_and_the_guild_bids_for_one_domain()
    {
        Assert.Equal(ERR_SUCCESS, Bid(FrostpineReach, 50_000));
        Assert.Equal(ERR_NO_MIN_BID_GOLD, Bid(FrostpineReach, 50_000));
        Assert.Equal(ERR_SUCCESS, Bid(FrostpineReach, 120_000));
        Assert.Equal(180_000, _moonveil.Funds);
        Assert.Equal(ERR_NO_DUPL_BID, Bid(HollowBarrow, 150_000));
        Assert.Equal(ERR_DOMIAN_INVALID_BID_GOLD, Bid(FrostpineReach, 100_000_001));
    }

    [Fact]
    public void The_best_bids_keep_their_places_and_an_unfought_battle_leaves_the_domain_with_its_lord()
    {
        // The march has a lord, so of its four places three go to bidders.
        var march = Domains.Find(AmberMarch)!;
        var lord = Guilds.Find(march.OwnerGuildId)!;
        var rivals = Guilds.Guilds.Where(guild => guild != lord && guild != _moonveil).ToList();
        march.Bids.Clear();
        foreach (var (place, rival) in rivals.Index())
            march.Bids.Add(new DomainBid { GuildId = rival.Id, Gold = 40_000 + place * 10_000 });
        Assert.Equal(ERR_SUCCESS, Bid(AmberMarch, 90_000));
        long rivalFunds = rivals[0].Funds;
        long lordWealth = lord.Wealth.Gold;

        NextStage();
        Assert.True(march.BidOf(rivals[0].Id)!.Refunded);
        Assert.Equal(rivalFunds + 40_000, rivals[0].Funds);
        Assert.False(march.BidOf(_moonveil.Id)!.Refunded);

        // The won place names the domain. Nobody fights: every stone stands whole, which is a draw.
        NextStage();
        Peer.Send(new CNetMsg(CS_DOMAINWAR_GET_BID_SUCC_REQ));
        Assert.Equal((uint)AmberMarch, Peer.Expect(SC_DOMAINWAR_GET_BID_SUCC_ACK).GetUInt());
        long tax = march.ThisWeekTaxGold;
        NextStage();
        Assert.Equal(lord.Id, march.OwnerGuildId);
        Assert.Equal(lordWealth + tax, lord.Wealth.Gold);
        Assert.Equal(tax, march.LastWeekTaxGold);
        Assert.Equal((0, 210_000), (march.LastWeekRewardGold, _moonveil.Funds));
        Assert.Empty(march.Bids);
    }
}
