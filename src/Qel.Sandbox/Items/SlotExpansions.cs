/*
 * Sells five slots per request for a character's bag or its account's warehouse, priced by the
 * size the store has before the purchase. Both handlers check the ceiling, take the payment and
 * only then call AddRow, so a refusal on the way leaves the capacity as it was. Two listeners copy
 * the current sizes into the record that describes a character.
 */
using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>Sells more room in the bag and the warehouse.</summary>
public sealed class SlotExpansions : Feature
{
    private const int SlotsPerRow = 5;
    private const int LargestBag = 200;

    private static TableRow Config => ItemTables.Config;

    protected internal override void SetUp()
    {
        On(CS_INVEN_ITEM_SLOT_EXPANSION_REQ, ExpandBag).RefusesWith(SC_INVEN_ITEM_SLOT_EXPANSION_ACK, sizeof(int));
        On(CS_WAREHOUSE_SLOT_EXPANSION_REQ, ExpandWarehouse).RefusesWith(SC_WAREHOUSE_SLOT_EXPANSION_ACK, sizeof(int));
        // The record holds the size as a byte. Purchases stop at 200 slots, which still fits.
        Listen<DescribingCharacter>(e => e.Record.BagSize = (byte)e.Character.Belongings.Capacity);
        Listen<DescribingCharacter>(e => e.Record.WarehouseSize = (byte)e.Character.Warehouse.Capacity);
    }

    /// <summary>The ending of the settings that price a store of this size.</summary>
    private static string Tier(ItemStore store) =>
        store.Capacity switch
        {
            < 100 => "",
            < 150 => "02",
            _ => "03",
        };

    private static void AddRow(Character player, ItemStore store, int answerId)
    {
        store.Capacity += SlotsPerRow;
        // The answer carries the new total, not the number of slots added.
        player.Send(Success(answerId).Add(store.Capacity));
    }

    private void ExpandBag(Character player, CNetMsg request)
    {
        // A request without a body pays with diamonds.
        var payment = request.Remaining > 0 ? (InvenSlotExpandType)request.GetInt() : InvenSlotExpandType.ISET_DIA;
        var bag = player.Belongings;
        // Tested before the row is added: 195 passes and becomes 200, while 200 is refused.
        Require(bag.Capacity < LargestBag, ERR_NO_INVEN_CNT);

        if (payment is InvenSlotExpandType.ISET_ITEM_BELONG or InvenSlotExpandType.ISET_ITEM_EVENT)
        {
            // Size and kind of voucher together pick the settings: a bag of 120 slots paid for
            // with ISET_ITEM_EVENT reads Inventory_Expansion_ItemIndex02_2 and
            // Inventory_Expansion_ItemCount02_2.
            var key = Tier(bag) + (payment == InvenSlotExpandType.ISET_ITEM_BELONG ? "_1" : "_2");
            var voucher = Config.UInt($"Inventory_Expansion_ItemIndex{key}");
            Use<Bag>().Take(player, voucher, Config.Int($"Inventory_Expansion_ItemCount{key}"));
        }
        else
        {
            Use<Wallet>().Spend(player, EPropertType.DIA, Config.Int($"Inventory_Expansion_Dia{Tier(bag)}"));
        }
        AddRow(player, bag, SC_INVEN_ITEM_SLOT_EXPANSION_ACK);
    }

    private void ExpandWarehouse(Character player)
    {
        var stock = player.Warehouse;
        // The setting counts rows, not slots: a value of 10 would allow 20 + 10 * 5 = 70 slots.
        var largest = WarehouseStock.FreeSlots + Config.Int("Warehouse_Expansion_Max") * SlotsPerRow;
        Require(stock.Capacity < largest, ERR_WAREHOUSE_NO_SPACE);
        Use<Wallet>().Spend(player, EPropertType.DIA, Config.Int($"Warehouse_Expansion_Dia{Tier(stock)}"));
        AddRow(player, stock, SC_WAREHOUSE_SLOT_EXPANSION_ACK);
    }
}
