using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Puts items from the bag up for sale, for a fee in gold, or in honour coins at the world auction; takes back what
/// did not sell, and cancels what has not sold yet.
/// </summary>
public sealed class AuctionSelling : Feature
{
    private AuctionBooks Books => Use<AuctionBooks>();

    protected internal override void SetUp()
    {
        foreach (bool isWorld in (bool[])[false, true])
        {
            OnListing(CS_AUCTION_REGISTER_REQ, isWorld, (player, request) => Register(player, request, isWorld));
            OnListing(CS_AUCTION_RE_REGISTER_REQ, isWorld, (player, request) => PutUpAgain(player, request, isWorld));
            OnListing(CS_AUCTION_INGATHER_REQ, isWorld, (player, request) => TakeBack(player, request, isWorld));
            OnListing(CS_AUCTION_CANCEL_REQ, isWorld, (player, request) => Cancel(player, request, isWorld));
            On(AuctionBooks.IdOf(CS_AUCTION_MY_LIST_REQ, isWorld), (player, request) =>
                SendOwn(player, request, isWorld)
            );
        }

        // The world auction's sell view shows the monarch's tax with its commission.
        On(CS_MONARCH_WAR_TAX_RATE_REQ, player =>
            player.Send(Success(SC_MONARCH_WAR_TAX_RATE_ACK).Add((int)AuctionRules.MonarchTax))
        );
    }

    /// <summary>Handles a request whose answer has the next id and carries only the result.</summary>
    private void OnListing(int serverId, bool isWorld, Action<Character, CNetMsg> handle)
    {
        int id = AuctionBooks.IdOf(serverId, isWorld);
        On(id, (player, request) =>
            {
                handle(player, request);
                player.Send(Success(id + 1));
            })
            .RefusesWith(id + 1);
    }

    private void Register(Character seller, CNetMsg request, bool isWorld)
    {
        var (uid, count, price) = (request.GetULong(), request.GetInt(), request.GetInt());
        var rules = AuctionRules.Of(isWorld);
        var item = seller.Belongings.Get(uid);

        Require(seller.Level >= rules.SellerMinLevel, ERR_NO_LEVEL);
        Require(rules.Accepts(item.Row), ERR_INVALID_ITEM);
        Use<Bag>().RequireSpare(seller, item, count);
        Require(Books.OpenListingsOf(seller, isWorld).Count() < rules.SellSlot, ERR_AUCTION_SLOT_FULL);
        Require(price >= rules.MinPrice && price <= rules.MaxPrice, ERR_WRONG_PARAMETER);
        Use<Wallet>().Spend(seller, rules.FeeMoney, rules.Fee(price));

        var goods = new Goods(item.Index, count, item.Enchant);
        bool isSoulEnchanted = item.IsSoulEnchanted;
        Use<Bag>().Take(seller, item, count);
        var listing = Books.Add(seller, isWorld, goods, isSoulEnchanted, price);
        seller.Send(AuctionBooks.Write(new CNetMsg(AuctionBooks.IdOf(SC_AUCTION_NEW_NOTI, isWorld)), listing));
    }

    private void PutUpAgain(Character seller, CNetMsg request, bool isWorld)
    {
        var listing = Books.OwnListing(seller, isWorld, request.GetLong());
        var rules = AuctionRules.Of(isWorld);
        Require(listing.State == ListingState.Expired, ERR_AUCTION_COMPLETED_OR_CANCELED);
        Require(rules.Accepts(ItemTables.Items.Get(listing.Index)), ERR_INVALID_ITEM);
        Use<Wallet>().Spend(seller, rules.FeeMoney, rules.Fee(listing.Price));

        Books.Wait(listing);
        seller.Send(
            new CNetMsg(AuctionBooks.IdOf(SC_AUCTION_CHANGE_STATE_NOTI, isWorld))
                .Add(listing.Uid)
                .Add((int)listing.State)
                .Add(listing.EndTime)
        );
    }

    private void TakeBack(Character seller, CNetMsg request, bool isWorld)
    {
        var listing = Books.OwnListing(seller, isWorld, request.GetLong());
        Require(listing.State == ListingState.Expired, ERR_AUCTION_COMPLETED_OR_CANCELED);
        Return(seller, listing);
    }

    private void Cancel(Character seller, CNetMsg request, bool isWorld)
    {
        var listing = Books.OwnListing(seller, isWorld, request.GetLong());
        Require(listing.State is ListingState.Waiting or ListingState.OnSale, ERR_AUCTION_COMPLETED_OR_CANCELED);
        Return(seller, listing);
    }

    /// <summary>
    /// The goods come back to the bag whole, or stay listed, so that nothing takes the seller past what he may carry of
    /// their kind. No code names the auction's return: the warehouse's, for one's own goods taken back into the bag,
    /// tells the player the same.
    /// </summary>
    private void Return(Character seller, Listing listing)
    {
        Use<Bag>().RequireCarrying(seller, ERR_ITEM_HAVE_WAREHOUSE, listing.Goods);
        Require(Use<Bag>().HasRoom(seller, listing.Goods), ERR_INVEN_NO_SPACE);
        Use<Bag>().Put(seller, listing.Goods);
        Books.Remove(listing);
    }

    private void SendOwn(Character seller, CNetMsg request, bool isWorld)
    {
        var filter = (OwnListFilter)request.GetInt();
        var own = Books
            .OpenListingsOf(seller, isWorld)
            .Where(each =>
                filter switch
                {
                    OwnListFilter.Selling => each.State is ListingState.Waiting or ListingState.OnSale,
                    OwnListFilter.Expired => each.State == ListingState.Expired,
                    _ => true,
                }
            )
            .ToList();

        AuctionBooks.SendInParts(seller, AuctionBooks.IdOf(SC_AUCTION_MY_LIST_ACK, isWorld), own);
    }

    /// <summary>The client's filter of its own listings.</summary>
    private enum OwnListFilter
    {
        All = 0,
        Selling = 1,
        Expired = 2,
    }
}
