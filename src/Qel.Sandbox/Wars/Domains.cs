namespace Qel.Sandbox;

/// <summary>Tells a client how the domains stand. No battles are held, so no guild has a place in one.</summary>
public sealed class Domains : Feature
{
    private const uint NoMap = 0;

    protected internal override void SetUp()
    {
        On(Protocol.CS_DOMAIN_TAX_RATE_LIST_REQ, SendTaxRates);
        On(Protocol.CS_DOMAINWAR_GET_BID_SUCC_REQ, SendWonMap);
    }

    private static void SendWonMap(Character player) =>
        player.Send(new CNetMsg(Protocol.SC_DOMAINWAR_GET_BID_SUCC_ACK).Add(NoMap));

    private void SendTaxRates(Character player)
    {
        var rates = World.Saved<DomainOwnership>().TaxRates;
        player.Send(
            new CNetMsg(Protocol.SC_DOMAIN_TAX_RATE_LIST_ACK).AddList(rates, (msg, tax) =>
                msg.Add(tax.Key).Add(tax.Value)
            )
        );
    }
}
