/*
 * Redeems coupon codes for a rolled package, and lists the codes by chat command. Redeemed codes
 * are saved with the account, so its characters share them.
 */
using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>Gift codes, each good once for every account.</summary>
public sealed class Coupons : Feature
{
    private const int CodeWidth = 17;

    private static Table Rows => TableSet.Sample["Coupon"];

    protected internal override void SetUp()
    {
        On(CS_COUPON_USE_REQ, Redeem).RefusesWith(SC_COUPON_USE_ACK);
        Command("coupons", "Lists the coupon codes", (player, _) => player.TellList("", Rows.Select(row => row.Key)));
    }

    private void Redeem(Character player, CNetMsg request)
    {
        // Upper case serves both the table lookup and the redeemed set, so the same code in other
        // casing does not count as a new one.
        var code = request.GetString(CodeWidth).ToUpperInvariant();
        var coupon = Rows.Find(code);
        var redeemed = player.Account.Saved<RedeemedCoupons>().Codes;
        Require(coupon is not null, ERR_COUPON_EXIST);
        Require(!redeemed.Contains(code), ERR_COUPON_USED);

        Use<Bag>().Give(player, ItemTables.Roll(coupon.UInt("Package"), Dice));
        redeemed.Add(code);
        player.Send(Success(SC_COUPON_USE_ACK));
    }
}
