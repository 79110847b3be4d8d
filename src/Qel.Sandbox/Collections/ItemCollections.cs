/*
 * Lets a player use up bag items to fill the slots of item collections, and keeps the result in
 * the character's ItemCollectionBook, which every handler here reads or changes. Register checks a
 * request against the table row and the book, takes the items, records the slot and, once the last
 * slot is filled, has Complete pay the reward. AddEffects then turns the same book into stat
 * effects whenever CollectingEffects is raised. The remaining handlers send the book's lists to
 * the client and keep a short list of favourites.
 */
using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Items registered into the slots of item collections are used up. A complete collection gives its reward once and
/// its effects for good; the number of registered items reaches milestones with effects of their own.
/// </summary>
public sealed class ItemCollections : Feature
{
    public const int MaxFavourites = 10;
    private const int RecordsPerMessage = 50;
    private const int AddFavourite = 1;
    private const int RemoveFavourite = 2;

    private static readonly Table Rows = TableSet.Sample["ItemCollection"];
    private static readonly Table Milestones = TableSet.Sample["ItemRegister"];

    protected internal override void SetUp()
    {
        OnEntry(EntryStage.Other, SendCompleted);
        On(CS_ITEM_COLLECTION_LIST_REQ, SendRegistered);
        On(CS_ITEM_COLLECTION_REGIST_REQ, Register).RefusesWith(SC_ITEM_COLLECTION_REGIST_ACK, 20);
        On(CS_ITEM_COLLECTION_FAVORTE_LIST_REQ, SendFavourites);
        On(CS_ITEM_COLLECTION_FAVORTE_REQ, Mark).RefusesWith(SC_ITEM_COLLECTION_FAVORTE_ACK, 8);
        Listen<CollectingEffects>(AddEffects);
    }

    private static ItemCollectionBook BookOf(Character player) => player.Saved<ItemCollectionBook>();

    private static void SendCompleted(Character player)
    {
        var book = BookOf(player);
        var answer = new CNetMsg(SC_ITEM_COLLECTION_COMP_LIST_ACK).Add(book.RegisteredTotal);
        player.Send(answer.AddList(book.Completed, (msg, index) => msg.Add(index)));
    }

    /// <summary>In parts; the last says so, and an empty book is one empty last part.</summary>
    private static void SendRegistered(Character player)
    {
        // The book stores slot positions and not the items used, so each slot is reported by its
        // first accepted item, even when another or the substitute was given.
        var records = BookOf(player)
            .Registered.SelectMany(entry => entry.Value.Select(slot => (Collection: entry.Key, Slot: slot)))
            .Select(each => (each.Collection, Item: SlotsOf(each.Collection)[each.Slot].Items[0]))
            .ToList();
        var parts = records.Chunk(RecordsPerMessage).ToList();
        if (parts.Count == 0)
            parts.Add([]);
        foreach (var (number, part) in parts.Index())
        {
            // With 120 records the parts hold 50, 50 and 20, and only number 2 equals 3 - 1 and is
            // marked last.
            var answer = new CNetMsg(SC_ITEM_COLLECTION_LIST_ACK).Add(part.Length).Add(number == parts.Count - 1);
            foreach (var (collection, item) in part)
                answer.Add(collection).Add(item);
            player.Send(answer);
        }
    }

    /// <summary>
    /// All checks and the taking of items come before the book changes, so a refused request
    /// registers nothing.
    /// </summary>
    private void Register(Character player, CNetMsg request)
    {
        uint collection = request.GetUInt();
        ulong uid = request.GetULong();
        int position = request.GetInt();
        int number = request.GetInt();

        var book = BookOf(player);
        var slots = SlotsOf(collection);
        // An unknown collection yields no slots and is refused here, which also lets Complete
        // fetch the row without a null check.
        Require(slots.Count > 0, ERR_INVALID_ITEM);
        Require(!book.Completed.Contains(collection), ERR_INVALID_ITEM);
        Require(position >= 0 && position < slots.Count, ERR_INVALID_ITEM);
        Require(!book.IsRegistered(collection, position), ERR_INVALID_ITEM);

        var item = player.Belongings.Find(uid);
        Require(item is not null, ERR_NO_ITEM);
        Require(!player.Belongings.IsWorn(item), ERR_ITEMCOLLECTION_ITEM_EQUIP);
        var slot = slots[position];
        // Number 0 names the slot's first item, at exactly the slot's enchant level, and 99 the
        // substitute. A number outside the list gives item 0, which Accepts turns down.
        Require(slot.Accepts(item, number), ERR_NO_ITEM_TYPE);
        TakeItems(player, item, slot.CountOf(number));

        book.Registered.TryAdd(collection, []);
        book.Registered[collection].Add(position);
        book.RegisteredTotal++;
        player.Send(
            Success(SC_ITEM_COLLECTION_REGIST_ACK).Add(collection).Add(item.Index).Add(book.RegisteredTotal).Add(uid)
        );
        // Positions are in range and never repeated, so equal counts mean that every slot is
        // filled.
        if (book.Registered[collection].Count == slots.Count)
            Complete(player, collection);
        // Comes last so that the stats see both the new total and a completion.
        Use<Stats>().Refresh(player);
    }

    /// <summary>A stack gives what the slot needs from itself first, then from the other spare stacks of its item.</summary>
    private void TakeItems(Character player, Item named, int count)
    {
        var bag = Use<Bag>();
        int fromNamed = Math.Min(count, named.Count);
        bag.RequireSpare(player, named, fromNamed);
        // Checked before the first Take, so a shortage leaves the named stack whole. For a count
        // of 5 and a named stack of 3, 3 come from it and 2 from others.
        Require(bag.Count(player, named.Index) >= count, ERR_NO_ITEM_COUNT);
        bag.Take(player, named, fromNamed);
        if (count > fromNamed)
            bag.Take(player, named.Index, count - fromNamed);
    }

    private void Complete(Character player, uint collection)
    {
        BookOf(player).Completed.Add(collection);
        player.Send(new CNetMsg(SC_ITEM_COLLECTION_ADD_ACK).Add(collection));

        var row = Rows.Get(collection);
        int count = row.Int("RewardCount");
        uint reward = row.UInt("RewardItem");
        // An item reward pays at least one even if RewardCount is 0; without an item, RewardCount
        // is an amount of the RewardType currency, and 0 pays nothing.
        if (reward != 0)
            Use<Bag>().Pay(player, new Goods(reward, Math.Max(1, count)));
        else if (count >= 1)
            Use<Wallet>().Add(player, row.Enum<EPropertType>("RewardType"), count);
    }

    private static void SendFavourites(Character player)
    {
        var answer = new CNetMsg(SC_ITEM_COLLECTION_FAVORTE_LIST_ACK);
        player.Send(answer.AddList(BookOf(player).Favourites, (msg, index) => msg.Add(index)));
    }

    private static void Mark(Character player, CNetMsg request)
    {
        uint collection = request.GetUInt();
        int action = request.GetInt();
        var favourites = BookOf(player).Favourites;
        Require(Rows.Find(collection) is not null, ERR_INVALID_ITEM);
        Require(action is AddFavourite or RemoveFavourite, ERR_INVALID_ITEM);
        if (action == AddFavourite)
        {
            Require(favourites.Count < MaxFavourites, ERR_TOO_MUCH_ITEMCOLLECTION_FAVORITE);
            // Adding a listed favourite again succeeds without a duplicate, whereas removing one
            // that is not listed is refused.
            if (!favourites.Contains(collection))
                favourites.Add(collection);
        }
        else
            Require(favourites.Remove(collection), ERR_NOTEXIST_ITEMCOLLECTION_FAVORITE);
        player.Send(Success(SC_ITEM_COLLECTION_FAVORTE_ACK).Add(collection).Add(action));
    }

    /// <summary>Complete collections' effects, and those of every milestone that the registered total reaches.</summary>
    private static void AddEffects(CollectingEffects effects)
    {
        var book = BookOf(effects.Character);
        foreach (uint collection in book.Completed)
        {
            if (Rows.Find(collection) is { } row)
                effects.Add(row.Series<uint>("Effect").Where(effect => effect != 0));
        }

        if (book.RegisteredTotal <= 0)
            return;
        // Stops at the first milestone out of reach, so the table must be sorted by rising Count.
        // With counts 10, 20 and 30, a total of 25 adds the first two effects.
        foreach (var milestone in Milestones.TakeWhile(milestone => milestone.Int("Count") <= book.RegisteredTotal))
            effects.Add(milestone.UInt("Effect"));
    }

    /// <summary>
    /// Saved positions index this list, which skips groups without items: with only A and C filled,
    /// C is position 1. Filling B later would make a saved 1 mean B.
    /// </summary>
    private static List<CollectionSlot> SlotsOf(uint collection) =>
        Rows.Find(collection) is { } row ? CollectionSlot.Of(row) : [];
}
