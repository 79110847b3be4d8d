/*
 * Sends item collection requests to the sandbox as a veteran player and checks the answer together
 * with what the server keeps: the collection book, the bag, the wallet and the abilities. Register
 * and Mark each send one request and return its answer, from which the tests read the result first
 * and the other fields after it. State is prepared directly on the server's objects where a
 * request would be too slow or couldn't bring it about.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

public sealed class SandboxItemCollectionTests() : OnePlayerSandboxTest("Collector", Sample.Veteran)
{
    private const uint HuntersTrophies = 2;
    private const uint FirstSteel = 4;
    private const uint RoyalArsenal = 21;
    private const uint WolfPelt = 1207;
    private const uint Longsword = 10203;
    private const uint Undershirt = 13062;

    private ItemCollectionBook Book => Player.Saved<ItemCollectionBook>();

    /// <summary>
    /// What is done to the item before the request: nothing, leaving fewer than the slot needs, or
    /// locking the stack.
    /// </summary>
    public enum Spoiler
    {
        None,
        TooFew,
        Locked,
    }

    /// <summary>
    /// The refusals change one thing at a time from the first case, which succeeds: the number, the
    /// item, a slot past the last one (the collection has slots 0 to 2), the count and the lock.
    /// The iron sword is refused because it is worn.
    /// </summary>
    [Theory]
    [InlineData(HuntersTrophies, 0, SampleItems.BoarTusk, 0, Spoiler.None, ERR_SUCCESS)]
    [InlineData(HuntersTrophies, 0, SampleItems.BoarTusk, 1, Spoiler.None, ERR_NO_ITEM_TYPE)]
    [InlineData(HuntersTrophies, 0, WolfPelt, 0, Spoiler.None, ERR_NO_ITEM_TYPE)]
    [InlineData(HuntersTrophies, 3, SampleItems.BoarTusk, 0, Spoiler.None, ERR_INVALID_ITEM)]
    [InlineData(HuntersTrophies, 0, SampleItems.BoarTusk, 0, Spoiler.TooFew, ERR_NO_ITEM_COUNT)]
    [InlineData(HuntersTrophies, 0, SampleItems.BoarTusk, 0, Spoiler.Locked, ERR_IS_SAFELOCK_ITEM)]
    [InlineData(FirstSteel, 0, SampleItems.IronSword, 0, Spoiler.None, ERR_ITEMCOLLECTION_ITEM_EQUIP)]
    [InlineData(RoyalArsenal, 0, Longsword, 0, Spoiler.None, ERR_SUCCESS)]
    public void A_slot_takes_only_a_spare_item_that_it_accepts_in_the_count_it_needs(
        uint collection,
        int slot,
        uint item,
        int number,
        Spoiler spoiler,
        ErrorCode code
    )
    {
        var stack = Player.Belongings.Items.First(each => each.Index == item);
        // Leaves exactly two, one short of the three tusks the slot takes; from 50, for example,
        // 48 go.
        if (spoiler == Spoiler.TooFew)
            Rig.Server.Use<Bag>().Take(Player, item, Owned(item) - 2);
        stack.IsLocked = spoiler == Spoiler.Locked;
        int before = Owned(item);

        var answer = Register(collection, stack.Uid, slot, number);

        Assert.Equal(code, answer.GetResult());
        Assert.Equal(code == ERR_SUCCESS, Book.IsRegistered(collection, slot));
        // A refusal must take nothing, a tusk slot takes three and the sword slot one.
        int taken =
            code != ERR_SUCCESS ? 0
            : item == SampleItems.BoarTusk ? 3
            : 1;
        Assert.Equal(before - taken, Owned(item));
        // The fields are read in the order they were written, after GetResult above has moved past
        // the result.
        if (code == ERR_SUCCESS)
            Assert.Equal(
                (collection, item, 1, stack.Uid),
                (answer.GetUInt(), answer.GetUInt(), answer.GetInt(), answer.GetULong())
            );
    }

    [Fact]
    public void The_last_slot_completes_a_collection_once_with_its_reward_and_its_effects()
    {
        var wallet = Rig.Server.Use<Wallet>();
        // The balance and the attack are noted beforehand, because the veteran already has some of
        // both and only the rise is the reward.
        long dia = wallet.Balance(Player, EPropertType.DIA);
        int attack = Player.Abilities[EEffectOptionType.EOT_Attack];
        Assert.Equal(ERR_SUCCESS, Register(RoyalArsenal, UidOf(Longsword), 0, 0).GetResult());
        Assert.Equal(ERR_SUCCESS, Register(RoyalArsenal, UidOf(Undershirt), 1, 0).GetResult());

        // Completion comes as a message of its own after the answer to the second registration.
        Assert.Equal(RoyalArsenal, Peer.Expect(SC_ITEM_COLLECTION_ADD_ACK).GetUInt());
        Assert.Equal([RoyalArsenal], Book.Completed);
        Assert.Equal(dia + 20, wallet.Balance(Player, EPropertType.DIA));
        Assert.Equal(attack + 10, Player.Abilities[EEffectOptionType.EOT_Attack]);

        // Nothing more goes into a collection that is done.
        Assert.Equal(ERR_INVALID_ITEM, Register(RoyalArsenal, UidOf(SampleItems.BoarTusk), 0, 0).GetResult());
    }

    [Fact]
    public void Favourites_are_limited_and_only_a_favourite_can_be_unmarked()
    {
        // Fills the book to its limit directly, with numbers from 101 up, so that Hunters'
        // Trophies is not among them: marking it goes over the limit, and unmarking it finds
        // nothing.
        for (uint collection = 1; collection <= ItemCollections.MaxFavourites; collection++)
            Book.Favourites.Add(collection + 100);

        Assert.Equal(ERR_TOO_MUCH_ITEMCOLLECTION_FAVORITE, Mark(HuntersTrophies, 1).GetResult());
        Assert.Equal(ERR_NOTEXIST_ITEMCOLLECTION_FAVORITE, Mark(HuntersTrophies, 2).GetResult());
        Book.Favourites.Clear();

        // With the list emptied, the same two requests succeed and leave it empty again.
        Assert.Equal(ERR_SUCCESS, Mark(HuntersTrophies, 1).GetResult());
        Assert.Equal(ERR_SUCCESS, Mark(HuntersTrophies, 2).GetResult());
        Assert.Empty(Book.Favourites);
    }

    private CNetMsg Register(uint collection, ulong uid, int slot, int number)
    {
        Peer.Send(new CNetMsg(CS_ITEM_COLLECTION_REGIST_REQ).Add(collection).Add(uid).Add(slot).Add(number));
        return Peer.Expect(SC_ITEM_COLLECTION_REGIST_ACK);
    }

    /// <summary>
    /// Action 1 marks a favourite and 2 unmarks it.
    /// </summary>
    private CNetMsg Mark(uint collection, int action)
    {
        Peer.Send(new CNetMsg(CS_ITEM_COLLECTION_FAVORTE_REQ).Add(collection).Add(action));
        return Peer.Expect(SC_ITEM_COLLECTION_FAVORTE_ACK);
    }

    /// <summary>
    /// Takes the first stack of the item and throws if the player has none.
    /// </summary>
    private ulong UidOf(uint index) => Player.Belongings.Items.First(item => item.Index == index).Uid;

    /// <summary>
    /// Adds up all stacks, so the count holds even if the item is split over several.
    /// </summary>
    private int Owned(uint index) => Player.Belongings.Items.Where(item => item.Index == index).Sum(item => item.Count);
}
