/*
 * Keeps a list of items lost in enchanting for each character and gives one back in exchange for a
 * scroll. Keep adds to the list, and Restorable narrows it to what a given scroll can bring back.
 * SendList shows that selection and Restore picks from the same one, so the client can restore
 * just what it was shown.
 */
using static Qel.GameDefine.EItemConsumptionType;
using static Qel.GameDefine.EItemEquipSlot;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Brings a shattered item back for a restore scroll of its kind.</summary>
public sealed class EnchantRestores : Feature
{
    private const int MostKept = 50;

    protected internal override void SetUp()
    {
        On(CS_GETRESTORE_ENCHANT_ITEM_LIST_REQ, SendList).RefusesWith(SC_GETRESTORE_ENCHANT_ITEM_LIST_ACK);
        On(CS_RESTORE_ENCHANT_ITEM_REQ, Restore).RefusesWith(SC_RESTORE_ENCHANT_ITEM_ACK);
        Command("shatter INDEX LEVEL", "Lists an item as lost in enchanting", (player, args) =>
            Keep(player, ItemTables.Items.Get((uint)args.Int(0)).UInt("Index"), args.Int(1))
        );
    }

    /// <summary>
    /// Keeps the item's index and enchant level as a single piece. New entries go to the end, so
    /// once the list is over its limit the one at the front, the oldest, is dropped.
    /// </summary>
    public void Keep(Character player, uint index, int enchant)
    {
        var items = player.Saved<ShatteredItems>().Items;
        items.Add(
            new Item
            {
                Index = index,
                Count = 1,
                Enchant = enchant,
            }
        );
        if (items.Count > MostKept)
            items.RemoveAt(0);
    }

    /// <summary>
    /// The item's equipment slot decides which kind of scroll it needs; a slot not named here falls
    /// to the ordinary item scroll.
    /// </summary>
    private static EItemConsumptionType ScrollFor(Item item) =>
        ItemTables.SlotOf(item.Row) switch
        {
            IES_EARRING_R or IES_RING_R or IES_BRACELET_R or IES_PENDANT => ICT_RESTORE_CASHITEM_SCROLL,
            IES_RELIC or IES_HALLOWS => ICT_RESTORE_RELIC_SCROLL,
            _ => ICT_RESTORE_ITEM_SCROLL,
        };

    /// <summary>
    /// The scroll must be in the bag even to see the list. An item of another kind passes that
    /// check but matches no lost item, so the list comes out empty.
    /// </summary>
    private List<Item> Restorable(Character player, uint scroll)
    {
        Require(Use<Bag>().Count(player, scroll) > 0, ErrorCode.ERR_NO_ITEM);
        var kind = ItemTables.KindOf(ItemTables.Items.Get(scroll));
        return player.Saved<ShatteredItems>().Items.FindAll(item => ScrollFor(item) == kind);
    }

    private void SendList(Character player, CNetMsg request)
    {
        var scroll = request.GetUInt();
        var list = Success(SC_GETRESTORE_ENCHANT_ITEM_LIST_ACK).Add(scroll);
        player.Send(list.AddList(Restorable(player, scroll), (msg, item) => item.WriteTo(msg)));
    }

    /// <summary>The request names only a kind of item, so the best of that kind comes back.</summary>
    private void Restore(Character player, CNetMsg request)
    {
        var (scroll, index) = (request.GetUInt(), request.GetUInt());
        // With the same item lost at +5 and +8, the +8 comes back and the +5 stays listed. MaxBy
        // gives null when nothing matches, which becomes the refusal.
        var item = Restorable(player, scroll).Where(lost => lost.Index == index).MaxBy(lost => lost.Enchant)
            ?? throw new Refusal(ErrorCode.ERR_NO_RESTORE_TARGET);
        // Room is checked while nothing has changed yet, so a full bag costs neither the scroll
        // nor the lost item.
        Require(Use<Bag>().HasRoom(player, index), ErrorCode.ERR_INVEN_NO_SPACE);
        Use<Bag>().Take(player, scroll);
        player.Saved<ShatteredItems>().Items.Remove(item);
        Use<Bag>().Grant(player, new Goods(index, 1, item.Enchant));
        player.Send(Success(SC_RESTORE_ENCHANT_ITEM_ACK).Add(item.Uid).Add(index));
    }
}
