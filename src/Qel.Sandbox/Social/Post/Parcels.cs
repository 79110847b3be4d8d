/*
 * Answers clients that price, post, buy, refuse, collect or take back parcels. It checks each
 * request and moves the goods and diamonds, while Couriers keeps the parcels, their states and the
 * notices about them. Requests that name a parcel go through OnParcel, which finds it only in the
 * player's own list and tests its state before the handler runs. In the handlers, checks come
 * ahead of the first change, because a refusal ends the handler where it stands.
 */
using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>Answers the requests of cash-on-delivery parcels.</summary>
public sealed class Parcels : Feature
{
    /// <summary>A list must fit into one frame.</summary>
    internal const int MaxOffers = 50;

    private const int GoldPerDiamond = 20;
    /// <summary>
    /// In percent, as FeesOn adds it to the commission before dividing by 100.
    /// </summary>
    internal const float CastleTax = 2;

    internal static TableRow Rules => TableSet.Sample.Settings("ParcelData");
    private Couriers Couriers => Use<Couriers>();

    protected internal override void SetUp()
    {
        On(CS_GUILD_SIEGEWARFARE_TAX_REQ, player =>
            player.Send(new CNetMsg(SC_GUILD_SIEGEWARFARE_TAX_ACK).Add(CastleTax).Add(0f))
        );
        On(CS_PARCEL_LIST_REQ, (player, request) => Couriers.SendList(player, (ParcelList)request.GetInt()));
        On(CS_PARCEL_GET_STANDARD_PRICE_REQ, Appraise).RefusesWith(SC_PARCEL_GET_STANDARD_PRICE_ACK, sizeof(int));
        On(CS_PARCEL_ADD_REQ, Post).RefusesWith(SC_PARCEL_ADD_ACK);
        // Cancelling and withdrawing share TakeBack and differ only in the state they need: still
        // waiting, or refused or timed out. While the parcel is on offer, neither is open to the
        // seller.
        OnParcel(CS_PARCEL_CANCEL_WAIT_REQ, ParcelList.Sent, parcel => parcel.State == ParcelState.Waiting, TakeBack);
        OnParcel(CS_PARCEL_WITHDRAW_REQ, ParcelList.Sent, parcel => parcel.IsReturned, TakeBack);
        OnParcel(CS_PARCEL_RECEIVE_PAYMENT_REQ, ParcelList.Sent, parcel => parcel.State == ParcelState.Bought, Collect);
        // Needs no test of the state, since the Offered list holds only parcels in that state. The
        // same goes for refusing.
        OnParcel(CS_PARCEL_PURCHASE_REQ, ParcelList.Offered, _ => true, Buy);
        OnParcel(
            CS_PARCEL_REFUSE_REQ,
            ParcelList.Offered,
            _ => true,
            (_, parcel) => Couriers.EndOffer(parcel, ParcelState.Refused)
        );
    }

    /// <summary>The lowest price of one piece, in diamonds.</summary>
    public static int StandardPrice(uint item) =>
        Math.Max(Rules.Int("ParcelMinCash"), ItemTables.Items.Get(item).Int("SellPrice") / GoldPerDiamond);

    /// <summary>
    /// CommissionRate counts tenths of a percent. A rate of 50 gives 5 + 2 = 7 percent, so a price
    /// of 1000 costs 70, and a price of 15 costs 1, as the cast drops the fraction of 1.05.
    /// </summary>
    public static int FeesOn(int price) => (int)(price * (Rules.Int("CommissionRate") / 10.0 + CastleTax) / 100);

    private static void Appraise(Character player, CNetMsg request) =>
        player.Send(
            Success(SC_PARCEL_GET_STANDARD_PRICE_ACK)
                .Add(StandardPrice(player.Belongings.Get(request.GetULong()).Index))
        );

    /// <summary>Handles a request that names a parcel in one of the player's lists. Its answer has the next id.</summary>
    private void OnParcel(int id, ParcelList list, Predicate<Parcel> isReady, Action<Character, Parcel> settle) =>
        On(id, (player, request) =>
            {
                var wanted = request.GetULong();
                var parcel = Couriers.ListOf(player, list).Find(each => each.Id == wanted);
                // The timer may have moved the parcel on since the client listed it, so its state
                // is judged now.
                Require(parcel is not null && isReady(parcel), ERR_PARCEL_INVALID_STATE);
                settle(player, parcel);
                // Sent only once settle has returned; a refusal inside it is answered under the
                // same id instead.
                player.Send(Success(id + 1));
            })
            .RefusesWith(id + 1);

    private void Post(Character seller, CNetMsg request)
    {
        // The reads must keep the order of the request's fields: buyer, item, stamp, then count
        // and price.
        var (buyerId, itemUid, stampUid) = (request.GetUInt(), request.GetULong(), request.GetULong());
        var (count, price) = (request.GetInt(), request.GetInt());
        var (item, stamp) = (seller.Belongings.Get(itemUid), seller.Belongings.Get(stampUid));
        var buyer = Roster.Find(buyerId);
        var stampsNeeded = Rules.Int("NeedItemCount");
        var bag = Use<Bag>();

        Require(seller.Level >= Rules.Int("SellerMinLevel"), ERR_NO_LEVEL);
        Require(buyer is not null && buyer != seller, ERR_PARCEL_INVALID_STATE);
        Require(Couriers.ListOf(seller, ParcelList.Sent).Count < Rules.Int("SellSlot"), ERR_PARCEL_SEND_SLOT_FULL);
        Require(Couriers.CountBoundFor(buyer) < MaxOffers, ERR_PARCEL_RECEIVE_SLOT_FULL);
        Require(item.Row.Bool("Trade") && IsStamp(stamp), ERR_INVALID_ITEM);
        bag.RequireSpare(seller, item, count);
        // If the goods are stamps of the same kind, both come out of one stock: selling 3 with 1
        // needed for postage takes 4.
        Require(
            bag.Count(seller, stamp.Index) >= stampsNeeded + (item.Index == stamp.Index ? count : 0),
            ERR_NO_ITEM_COUNT
        );
        // The price is for the whole parcel, so its floor grows with the count: 5 pieces at a
        // standard price of 10 need at least 50. The maximum does not grow.
        Require(
            price >= (long)StandardPrice(item.Index) * count && price <= Rules.Int("ParcelMaxCash"),
            ERR_PARCEL_INVALID_STATE
        );

        // From here on nothing is put back, so a new check belongs above this line.
        bag.Take(seller, item, count);
        bag.Take(seller, stamp.Index, stampsNeeded);
        Couriers.Accept(seller, buyer, new Goods(item.Index, count, item.Enchant), price);
        seller.Send(Success(SC_PARCEL_ADD_ACK));
    }

    /// <summary>
    /// Has is asked first, so that Kind is read only from rows that have it.
    /// </summary>
    private static bool IsStamp(Item item) =>
        item.Row.Has("Kind") && item.Row.Enum<EItemConsumptionType>("Kind") == EItemConsumptionType.ICT_PARCEL_STAMP;

    private void Buy(Character buyer, Parcel parcel)
    {
        Use<Bag>().RequireCarrying(buyer, ERR_ITEM_HAVE_BUY, parcel.Goods);
        Require(Use<Bag>().HasRoom(buyer, parcel.Goods), ERR_INVEN_NO_SPACE);
        // Paying comes after the checks for room and before the goods, so a buyer who cannot pay
        // is refused with nothing granted.
        Use<Wallet>().Spend(buyer, EPropertType.DIA, parcel.Price, ExpMoneyAddType.ET_PARCEL_PURCHASE);
        Use<Bag>().Grant(buyer, parcel.Goods);
        Couriers.Record(buyer, parcel);
        // Comes last, as it may close the parcel at once when the seller is simulated.
        Couriers.EndOffer(parcel, ParcelState.Bought);
    }

    /// <summary>
    /// The fees were fixed when the parcel was accepted: a price of 1000 with fees of 70 pays out
    /// 930.
    /// </summary>
    private void Collect(Character seller, Parcel parcel)
    {
        Use<Wallet>()
            .Add(seller, EPropertType.DIA, parcel.Price - parcel.Fees, ExpMoneyAddType.ET_PARCEL_RECEIVE_PAYMENT);
        Couriers.Record(seller, parcel);
        Couriers.Close(parcel);
    }

    /// <summary>The goods come back to the bag whole, or stay in the parcel until the seller may carry them.</summary>
    private void TakeBack(Character seller, Parcel parcel)
    {
        Use<Bag>().RequireCarrying(seller, ERR_ITEM_HAVE_POST, parcel.Goods);
        Require(Use<Bag>().HasRoom(seller, parcel.Goods), ERR_INVEN_NO_SPACE);
        Use<Bag>().Put(seller, parcel.Goods);
        // Goods taken back are no trade, so the history gets no entry.
        Couriers.Close(parcel);
    }
}
