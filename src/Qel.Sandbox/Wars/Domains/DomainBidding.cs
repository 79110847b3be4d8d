using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The domains of each castle and the guilds' bids for them. A bid is the guild's whole offer, taken from its gold;
/// when the bidding ends the best bids win places in the domain's battle and the others get their gold back. When the
/// battles end, the winner of each takes its domain, and the lord is paid the week's tax.
/// </summary>
public sealed class DomainBidding : Feature
{
    private DomainRoll Domains => World.Saved<DomainRoll>();
    private GuildRoll Guilds => World.Saved<GuildRoll>();
    private DomainStages Stages => Use<DomainStages>();
    private static TableRow Rules => DomainStages.Rules;

    protected internal override void SetUp()
    {
        Listen<WorldCreated>(_ => Seed(), order: 160);
        On(CS_DOMAIN_LIST_REQ, (player, request) => SendList(player, (int)request.GetUInt()));
        On(CS_DOMAIN_BID_CUR_INFO_REQ, (player, request) => SendBids(player, request.GetInt()));
        On(CS_DOMAIN_WAR_BID_REQ, Bid)
            .RefusesWith(code =>
                new CNetMsg(SC_DOMAIN_WAR_BID_ACK).Add(0).Add((int)code).Add(0L).Add(0L).Add(0L).Add(false)
            );
    }

    /// <summary>Every domain map gets a domain; the strongest sample guilds hold the first of two castles.</summary>
    private void Seed()
    {
        var roll = Domains;
        if (roll.Seeded)
            return;

        roll.Seeded = true;
        foreach (var row in TableSet.Sample["MapData_Domain"])
        {
            int map = row.Int("Index");
            int castle = TableSet.Sample["MapData_New"].Get(map).Int("BelongToCastle");
            roll.Domains.Add(new Domain { MapId = map, CastleMapId = castle });
        }

        var ranked = Guilds.Ranked();
        if (ranked.Count < 3)
            return;

        var march = roll.Domains[0];
        march.OwnerGuildId = ranked[0].Id;
        (march.LastWeekTaxDia, march.LastWeekTaxGold, march.LastWeekRewardGold) = (80, 45_000, 25_000);
        (march.ThisWeekTaxDia, march.ThisWeekTaxGold) = (30, 21_500);
        (ranked[0].Wealth.Gold, ranked[0].Wealth.Dia) = (march.LastWeekTaxGold, march.LastWeekTaxDia);
        march.Bids.Add(new DomainBid { GuildId = ranked[^1].Id, Gold = 60_000 });
        if (roll.Domains.Find(domain => domain.CastleMapId != march.CastleMapId) is { } border)
        {
            border.OwnerGuildId = ranked[1].Id;
            border.TaxRate = 8;
            (border.LastWeekTaxDia, border.LastWeekTaxGold, border.LastWeekRewardGold) = (25, 18_000, 15_000);
            (ranked[1].Wealth.Gold, ranked[1].Wealth.Dia) = (border.LastWeekTaxGold, border.LastWeekTaxDia);
        }
    }

    private void SendList(Character player, int castle)
    {
        var guild = Guilds.Of(player.Id);
        var domains = Domains.OfCastle(castle).ToList();
        var message = new CNetMsg(SC_DOMAIN_LIST_ACK).Add(domains.Count);
        message.Add(guild is null ? 0 : Domains.BidOnBy(guild.Id)?.MapId ?? 0);
        var writer = new DomainWriter(Stages, Guilds);
        foreach (var domain in domains)
            writer.Write(message, domain, guild, EndOf(domain));
        player.Send(message);
    }

    private void SendBids(Character player, int map)
    {
        var guild = Guilds.Of(player.Id);
        var domain = Domains.Find(map);
        var own = domain is null || guild is null ? null : domain.BidOf(guild.Id);
        long least = own is { Gold: > 0 } ? own.Gold + 1 : LeastBid(map);
        var message = new CNetMsg(SC_DOMAIN_BID_CUR_INFO_ACK).Add(map).Add(own?.Gold ?? 0).Add(least);
        message.Add(guild?.Funds ?? 0).Add(domain is null ? 0 : EndOf(domain)).Add(own?.LateBids ?? 0);
        var writer = new DomainWriter(Stages, Guilds);
        writer.WriteRanking(message, domain);
        message.Add(domain?.Bids.Count(bid => !bid.Refunded) ?? 0);
        player.Send(message);
    }

    private void Bid(Character player, CNetMsg request)
    {
        int map = request.GetInt();
        long gold = request.GetLong();

        var guild = SiegeRules.BiddingGuild(Guilds, player, Rules.Int("MinGuildLv"), Time);
        var domain = Domains.Find(map);
        Require(domain is not null, ERR_INVALID_DOMAIN);
        Require(Stages.Stage == SiegeStage.Bidding, ERR_NO_BID_TIME);
        Require(Time.Now <= EndOf(domain), ERR_DOMIAN_INVALID_BID_TIME_OVER);
        Require(Domains.Domains.TrueForAll(held => held.OwnerGuildId != guild.Id), ERR_ALREADY_DOMAIN_OWN);
        Require(Domains.BidOnBy(guild.Id) is not { } other || other == domain, ERR_NO_DUPL_BID);

        var bid = domain.BidOf(guild.Id);
        long already = bid?.Gold ?? 0;
        Require(gold >= (already < 1 ? LeastBid(map) : already + 1), ERR_NO_MIN_BID_GOLD);
        Require(gold <= Rules.Int("Domain_BidMoneyMax"), ERR_DOMIAN_INVALID_BID_GOLD);
        Require(gold - already <= guild.Funds, ERR_NO_GOLD);
        bool isLate = domain.ExtendedEnd != 0;
        Require(!isLate || (bid?.LateBids ?? 0) < Rules.Int("ExtensionCount"), ERR_DOMIAN_INVALID_BID_CNT);

        guild.Funds -= gold - already;
        bid ??= Add(domain, guild);
        bid.Gold = gold;
        if (isLate)
            bid.LateBids++;
        ProlongIfLate(domain);
        player.Send(
            new CNetMsg(SC_DOMAIN_WAR_BID_ACK)
                .Add(map)
                .Add((int)ERR_SUCCESS)
                .Add(gold + 1)
                .Add(guild.Funds)
                .Add(EndOf(domain))
                .Add(domain.ExtendedEnd != 0)
        );
    }

    private static DomainBid Add(Domain domain, Guild guild)
    {
        var bid = new DomainBid { GuildId = guild.Id };
        domain.Bids.Add(bid);
        return bid;
    }

    private static long LeastBid(int map) => TableSet.Sample["MapData_Domain"].Find(map)?.Int("DomainMinBidCount") ?? 1;

    /// <summary>How many guilds a domain's battle takes from the bidding: its lord holds one of the places.</summary>
    private static int Places(Domain domain)
    {
        int places = TableSet.Sample["MapData_Domain"].Find(domain.MapId)?.Int("DomainGuildCount") ?? 1;
        return domain.OwnerGuildId == 0 ? places : places - 1;
    }

    /// <summary>When a domain's bidding closes: the week's plan, or later when late bids prolonged it.</summary>
    private long EndOf(Domain domain) => Math.Max(Stages.Bidding().End, domain.ExtendedEnd);

    /// <summary>The end of the latest prolonged bidding, 0 when none was prolonged.</summary>
    internal long LastProlongedEnd() => Domains.Domains.Select(domain => domain.ExtendedEnd).DefaultIfEmpty().Max();

    /// <summary>A bid in the bidding's last moments gives the others time to answer, up to a longest delay.</summary>
    private void ProlongIfLate(Domain domain)
    {
        long end = EndOf(domain);
        int step = Rules.Int("ExtensionTime");
        if (end - Time.Now > step)
            return;

        domain.ExtendedEnd = Math.Min(end + step, Stages.Bidding().End + Rules.Int("ExtensionMaxTime"));
    }

    /// <summary>At the bidding's end the best bids keep their places; the battles' end closes the week.</summary>
    internal void StageEnded(SiegeStage ended)
    {
        if (ended == SiegeStage.Bidding)
            Domains.Domains.ForEach(RefundLosers);
        else if (ended == SiegeStage.War)
            Domains.Domains.ForEach(CloseWeek);
    }

    private void RefundLosers(Domain domain)
    {
        foreach (var bid in domain.Ranked().Skip(Places(domain)))
            Refund(bid);
    }

    /// <summary>
    /// The bids that still stand on these domains go back to their guilds, where the battle ended without a winner:
    /// the gold paid for a battle that was never fought. It is done before the week closes and clears the bids.
    /// </summary>
    internal void RefundUnwon(IEnumerable<int> maps)
    {
        foreach (var domain in maps.Select(Domains.Find).OfType<Domain>().Where(domain => domain.Victor == 0))
            domain.Standing().ForEach(Refund);
    }

    private void Refund(DomainBid bid)
    {
        if (bid.Refunded)
            return;

        if (Guilds.Find(bid.GuildId) is { } guild)
            guild.Funds += bid.Gold;
        bid.Refunded = true;
    }

    /// <summary>
    /// The week's tax waits in the lord's wealth for the master to hand out; then the guild that won the domain's
    /// battle takes the domain and its prize.
    /// </summary>
    private void CloseWeek(Domain domain)
    {
        if (Guilds.Find(domain.OwnerGuildId) is { } lord)
        {
            lord.Wealth.Gold += domain.ThisWeekTaxGold;
            lord.Wealth.Dia += domain.ThisWeekTaxDia;
        }
        (domain.LastWeekTaxGold, domain.LastWeekTaxDia) = (domain.ThisWeekTaxGold, domain.ThisWeekTaxDia);
        (domain.ThisWeekTaxGold, domain.ThisWeekTaxDia) = (0, 0);

        domain.LastWeekRewardGold = 0;
        if (Guilds.Find(domain.Victor) is { } winner)
        {
            domain.OwnerGuildId = winner.Id;
            domain.LastWeekRewardGold = Rules.Int("DomainPrize");
            winner.Funds += domain.LastWeekRewardGold;
        }
        domain.Victor = 0;
        domain.Bids.Clear();
        domain.ExtendedEnd = 0;
    }
}
