using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Delivers real-money goods once the platform store's purchase token proves the order: the token must be the
/// store's signature of the order and product, and an order is delivered once. The goods go to the safebox.
/// </summary>
public sealed class Receipts : Feature
{
    private const uint ProductIdWidth = 128;
    private const uint OrderIdWidth = 256;
    private const int LongestToken = 1024;

    protected internal override void SetUp() =>
        On(CS_STORE_BUY_PAID_REQ, Verify).RefusesWith(SC_STORE_BUY_PAID_ACK, sizeof(int));

    private void Verify(Character player, CNetMsg request)
    {
        request.Skip(sizeof(uint)); // the store index: the receipt names the product
        string productId = request.GetString(ProductIdWidth);
        int tokenLength = request.GetInt();
        Require(tokenLength is > 0 and <= LongestToken, ERR_RECEIPT_PURCHASE_FAIL);
        string token = request.GetString((uint)tokenLength);
        string orderId = request.GetString(OrderIdWidth);

        var keys = new ReceiptKeys(Server.Keys);
        Require(orderId.Length > 0 && keys.IsTokenOf(orderId, productId, token), ERR_RECEIPT_PURCHASE_FAIL);
        var orders = World.Saved<ReceiptLedger>().UsedOrders;
        Require(!orders.Contains(orderId), ERR_RECEIPT_ALREADY_USED);
        var row = StoreGoods.ForProduct(productId);
        Require(row is not null, ERR_RECEIPT_PURCHASE_FAIL);

        // The money is paid: the order is used even when the goods cannot be had, and the platform refunds it.
        orders.Add(orderId);
        var store = Use<CashStore>();
        store.OfferedRow(player, row!.UInt("Index"));
        store.RequireSellable(player, row);
        Use<StoreCounts>().RequireAllowance(player, row, 1);

        Use<StoreSafebox>().Keep(player, row.UInt("Index"));
        player.Send(Success(SC_STORE_BUY_PAID_ACK).Add(Use<StoreCounts>().Count(player, row, 1)));
    }
}
