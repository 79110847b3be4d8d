using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Tells a client how the domains stand: their taxes, their lords and bids on the world map, and which
/// domain's battle the client's guild has a place in.</summary>
public sealed class Domains : Feature
{
    private const uint NoMap = 0;

    private DomainRoll Roll => World.Saved<DomainRoll>();
    private GuildRoll Guilds => World.Saved<GuildRoll>();

    protected internal override void SetUp()
    {
        On(CS_DOMAIN_TAX_RATE_LIST_REQ, SendTaxRates);
        On(CS_DOMAINWAR_GET_BID_SUCC_REQ, SendWonMap);
        On(CS_DOMAIN_WORLDMAP_INFO_REQ, SendWorldMap);
    }

    /// <summary>A guild has a place once the bidding is over: by a winning bid, or as the lord of a domain bid for.</summary>
    private void SendWonMap(Character player)
    {
        var stage = Use<DomainStages>().Stage;
        var guild = Guilds.Of(player.Id);
        uint map = NoMap;
        if (guild is not null && stage is SiegeStage.BiddingOver or SiegeStage.War)
        {
            var won = Roll.BidOnBy(guild.Id) ?? Roll.Domains.Find(domain => IsDefended(domain, guild));
            map = (uint)(won?.MapId ?? 0);
        }
        player.Send(new CNetMsg(SC_DOMAINWAR_GET_BID_SUCC_ACK).Add(map));
    }

    private static bool IsDefended(Domain domain, Guild lord) =>
        domain.OwnerGuildId == lord.Id && domain.Bids.Exists(bid => !bid.Refunded);

    private void SendTaxRates(Character player)
    {
        var held = Roll.Domains.Where(domain => domain.OwnerGuildId != 0).ToList();
        player.Send(
            new CNetMsg(SC_DOMAIN_TAX_RATE_LIST_ACK).AddList(held, (msg, domain) =>
                msg.Add(domain.MapId).Add(domain.TaxRate)
            )
        );
    }

    private void SendWorldMap(Character player)
    {
        var stage = Use<DomainStages>().Stage;
        player.Send(new CNetMsg(SC_DOMAIN_WORLDMAP_INFO_ACK).AddList(Roll.Domains, (msg, domain) =>
            {
                var owner = Guilds.Find(domain.OwnerGuildId);
                var standing = domain.Bids.Where(bid => !bid.Refunded).ToList();
                msg.Add(domain.MapId).Add((int)(owner?.Id ?? 0)).Add((int)(owner?.Mark ?? 0));
                msg.Add(domain.LastWeekTaxGold).Add(domain.LastWeekTaxDia);
                msg.Add(domain.ThisWeekTaxGold).Add(domain.ThisWeekTaxDia);
                msg.Add(standing.Select(bid => bid.Gold).DefaultIfEmpty().Max());
                msg.Add(owner?.Name ?? "", Widths.Name).Add((int)stage).Add(standing.Count);
            }));
    }
}
