using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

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
        On(CS_DOMAINWAR_MAP_ENTER_REQ, Enter)
            .RefusesWith(code => new CNetMsg(SC_DOMAINWAR_MAP_ENTER_ACK).Add((int)code).Add(NoMap));
    }

    /// <summary>
    /// A guild with a place in a domain's battle may go there once the bidding is over; the client decides by the
    /// battle's schedule whether it goes now, late, or not yet.
    /// </summary>
    private void Enter(Character player)
    {
        var guild = Guilds.Of(player.Id);
        Require(guild is not null, ERR_DOMAIN_WAR_NO_JOIN_GUILD);
        Require(Use<DomainStages>().Stage is SiegeStage.BiddingOver or SiegeStage.War, ERR_DOMAIN_WAR_NO_OPEN_TIME);
        var place = Place(guild);
        Require(place is not null || !Roll.IsOutbid(guild.Id), ERR_DOMAIN_WAR_ENTER_BID_LOSE);
        Require(place is not null, ERR_DOMAIN_WAR_NO_JOIN_GUILD);
        Require(!Use<DomainFight>().IsOver(place.MapId), ERR_DOMAIN_WAR_ALREDY_END);
        Require(!Use<DomainFight>().IsBeaten(guild.Id), ERR_DOMAIN_WAR_ENTER_LOSE);
        player.Send(new CNetMsg(SC_DOMAINWAR_MAP_ENTER_ACK).Add((int)ERR_SUCCESS).Add((uint)place.MapId));
    }

    private Domain? Place(Guild guild) => Roll.PlaceOf(guild.Id);

    /// <summary>A guild has a place once the bidding is over: by a winning bid, or as the lord of a domain bid for.</summary>
    private void SendWonMap(Character player)
    {
        var stage = Use<DomainStages>().Stage;
        var guild = Guilds.Of(player.Id);
        uint map = NoMap;
        if (guild is not null && stage is SiegeStage.BiddingOver or SiegeStage.War)
            map = (uint)(Place(guild)?.MapId ?? 0);
        player.Send(new CNetMsg(SC_DOMAINWAR_GET_BID_SUCC_ACK).Add(map));
    }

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
