using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Tells how many sales wait to be settled. Nothing can be listed here, so none does.</summary>
public sealed class AuctionSales : Feature
{
    protected internal override void SetUp()
    {
        On(CS_AUCTION_CHECK_COUNT_REQ, player => player.Send(Success(SC_AUCTION_CHECK_COUNT_ACK).Add(0)));
        On(CS_WORLDAUCTION_CHECK_COUNT_REQ, player => player.Send(Success(SC_WORLDAUCTION_CHECK_COUNT_ACK).Add(0)));
    }
}
