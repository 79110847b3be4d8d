/*
 * Carries a parcel through its states: it waits, is offered to the buyer, and ends as bought,
 * refused or timed out. A timer that runs each second drives the timed steps and the replies of
 * simulated buyers, while Parcels calls in for the steps that players ask for. Open parcels sit in
 * the world's saved depot, which both parties' lists are filtered from, and finished trades are
 * copied into a character's own history. No bag or wallet is touched here, so callers must move
 * goods and diamonds themselves.
 */
using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Moves parcels from state to state, and keeps both parties' lists current.</summary>
public sealed class Couriers : Feature
{
    private const int HistoryLength = 50;
    private const int NameWidth = 12;
    private const int SimulatedReplySeconds = 10;

    /// <summary>A simulated player pays up to this many times the standard price.</summary>
    private const int SimulatedMarkup = 5;

    private List<Parcel> Open => World.Saved<ParcelDepot>().Parcels;

    protected internal override void SetUp()
    {
        // Walks a copy, because Advance may close a parcel and so remove it from the list during
        // the walk.
        Every(1, () => Open.ToList().ForEach(Advance));
        Listen<WorldCreated>(_ => OfferSamples(), order: 100);
        Listen<CountingRedDots>(e => e.Counts[RedDot.Parcel] = CountWaitingFor(e.Character));
        Listen<CheckingWorldTransfer>(HoldBackSeller);
        Command("parcel ITEM PRICE", "Has a simulated player offer you an item", OfferByCommand);
    }

    /// <summary>
    /// Any value but Offered and Sent gives the history. The first two arms build a new list, but
    /// the history is the saved list itself, so callers should only read it.
    /// </summary>
    public List<Parcel> ListOf(Character player, ParcelList list) =>
        list switch
        {
            ParcelList.Offered => Open.FindAll(parcel =>
                parcel.Buyer == player.Id && parcel.State == ParcelState.Offered
            ),
            ParcelList.Sent => Open.FindAll(parcel => parcel.Seller == player.Id),
            _ => player.Saved<ParcelHistory>().Trades,
        };

    /// <summary>
    /// Rests on the order of ParcelState: Waiting and Offered are the values up to Offered, and the
    /// ended states come after. A parcel takes up one of the buyer's places from its posting on,
    /// before he can see it.
    /// </summary>
    public int CountBoundFor(Character buyer) =>
        Open.Count(parcel => parcel.Buyer == buyer.Id && parcel.State <= ParcelState.Offered);

    public void SendList(Character player, ParcelList list) =>
        player.Send(
            Success(SC_PARCEL_LIST_ACK).AddList(ListOf(player, list), (msg, parcel) => Write(msg, parcel, player))
        );

    /// <summary>Takes over goods that have already left the seller's bag.</summary>
    public Parcel Accept(Character seller, Character buyer, Goods goods, int price)
    {
        // State is left at its default, Waiting, which is the enum's first value and must stay so.
        // Time starts as the end of the wait.
        var parcel = new Parcel(
            ++World.Saved<ParcelDepot>().LastId,
            seller.Id,
            buyer.Id,
            goods,
            price,
            Parcels.FeesOn(price)
        )
        {
            Time = Time.Now + Parcels.Rules.Int("SendDealy"),
        };
        Open.Add(parcel);
        Announce(seller, ParcelList.Sent, parcel);
        return parcel;
    }

    /// <summary>
    /// Takes the parcel off the buyer's list but leaves it open in its end state, so that the
    /// seller can still collect the payment or take the goods back.
    /// </summary>
    public void EndOffer(Parcel parcel, ParcelState outcome)
    {
        Roster.Find(parcel.Buyer)?.Send(new CNetMsg(SC_PARCEL_DEL_NOTI).Add(parcel.Id));
        Change(parcel, outcome, Time.Now);
        // A simulated or unknown seller sends no request to settle the parcel, so it is closed
        // here instead of staying in the depot.
        if (Roster.Find(parcel.Seller) is null or { IsSimulated: true })
            Close(parcel);
    }

    /// <summary>
    /// Whatever the parcel still holds goes with it, so goods or payment must be handed over before
    /// this call.
    /// </summary>
    public void Close(Parcel parcel)
    {
        Open.Remove(parcel);
        Roster.Find(parcel.Seller)?.Send(new CNetMsg(SC_PARCEL_DEL_NOTI).Add(parcel.Id));
    }

    public void Record(Character player, Parcel parcel)
    {
        var trades = player.Saved<ParcelHistory>().Trades;
        // The history gets a copy, so later changes to the open parcel do not reach it. The state
        // is set here because Buy records the trade while the parcel is still Offered.
        trades.Insert(0, parcel with { State = ParcelState.Bought, Time = Time.Now });
        // One trade comes in at a time, so removing one is enough: the 51st sits at index 50.
        if (trades.Count > HistoryLength)
            trades.RemoveAt(HistoryLength);
    }

    /// <summary>
    /// Two offers to answer and one payment to collect give 3.
    /// </summary>
    private int CountWaitingFor(Character player) =>
        ListOf(player, ParcelList.Offered).Count
        + ListOf(player, ParcelList.Sent).Count(parcel => parcel.State == ParcelState.Bought);

    private void HoldBackSeller(CheckingWorldTransfer e)
    {
        if (ListOf(e.Character, ParcelList.Sent).Count > 0)
            e.Failed.Add(EWorldMoveContentCheckType.WORLD_MOVE_CHECK_PARCEL);
    }

    /// <summary>
    /// Takes one step at most per call. The deadline is tested before the simulated buyer's turn,
    /// so an offer that has run out times out instead of being answered.
    /// </summary>
    private void Advance(Parcel parcel)
    {
        if (parcel.State == ParcelState.Waiting && Time.Now >= parcel.Time)
            Offer(parcel);
        else if (parcel.State == ParcelState.Offered && Time.Now >= parcel.Time)
            EndOffer(parcel, ParcelState.TimedOut);
        else if (parcel.State == ParcelState.Offered && Roster.Find(parcel.Buyer) is { IsSimulated: true })
            ConsiderAsSimulated(parcel);
    }

    private void Offer(Parcel parcel)
    {
        Change(parcel, ParcelState.Offered, Time.Now + Parcels.Rules.Int("SellPeriod"));
        if (Roster.Find(parcel.Buyer) is { } buyer)
            Announce(buyer, ParcelList.Offered, parcel);
    }

    private void ConsiderAsSimulated(Parcel parcel)
    {
        // Time holds the end of the offer by now, so taking the period off gives its start.
        var offeredAt = parcel.Time - Parcels.Rules.Int("SellPeriod");
        // With a standard price of 10 and 3 pieces, up to 10 * 3 * 5 = 150 is fair. The cast to
        // long comes first, so that the product cannot overflow an int.
        var isFair =
            parcel.Price <= (long)Parcels.StandardPrice(parcel.Goods.Index) * parcel.Goods.Count * SimulatedMarkup;
        if (Time.Now >= offeredAt + SimulatedReplySeconds)
            EndOffer(parcel, isFair ? ParcelState.Bought : ParcelState.Refused);
    }

    private void Change(Parcel parcel, ParcelState state, long time)
    {
        (parcel.State, parcel.Time) = (state, time);
        // Only the seller hears of a change of state; the buyer is told by the new and delete
        // notices.
        Roster.Find(parcel.Seller)?.Send(new CNetMsg(SC_PARCEL_CHANGE_STATE_NOTI).Add(parcel.Id).Add((int)state));
    }

    private void Announce(Character player, ParcelList list, Parcel parcel) =>
        player.Send(Write(new CNetMsg(SC_PARCEL_NEW_NOTI).Add((int)list), parcel, player));

    private CNetMsg Write(CNetMsg message, Parcel parcel, Character reader)
    {
        const int sold = 1;
        const int bought = 2;

        // Re-rolls, rolled options, soul enchant and flags: no rule here sets them.
        const uint unusedBytes = 26;
        // The same parcel reads as sold to its seller and as bought to the other party, and each
        // sees the other's name.
        var isSeller = parcel.Seller == reader.Id;
        message.Add(parcel.Id).Add(parcel.Goods.Index).Add(parcel.Goods.Count).Add(parcel.Goods.Enchant);
        message
            .Add(parcel.Price)
            .Add(parcel.Fees)
            .Add((int)parcel.State)
            .Add(isSeller ? sold : bought)
            .Add(parcel.Time);
        return message
            .Add(Roster.Find(isSeller ? parcel.Buyer : parcel.Seller)?.Name ?? "", NameWidth)
            .Add([], unusedBytes);
    }

    private void OfferSamples()
    {
        foreach (var veteran in Roster.Characters.Where(each => each is { Sample: Sample.Veteran, IsSimulated: false }))
        {
            foreach (var row in TableSet.Sample["StartingParcel"])
            {
                var goods = new Goods(row.UInt("Item"), row.Int("Count"), row.Int("Enchant"));
                // Offering right after accepting replaces the waiting time at once, so samples
                // skip the wait. The goods are made up here and leave no seller's bag.
                if (Roster.Find(row.Text("Sender")) is { } seller)
                    Offer(Accept(seller, veteran, goods, row.Int("Price")));
            }
        }
    }

    private void OfferByCommand(Character player, Arguments args)
    {
        if (ItemTables.Items.Find(args.Int(0)) is not { } item || CountBoundFor(player) >= Parcels.MaxOffers)
            throw new CommandException("There is no such item, or no room for another parcel.");
        Offer(Accept(Roster.Simulated[0], player, new Goods(item.UInt("Index")), Math.Max(0, args.Int(1))));
    }
}
