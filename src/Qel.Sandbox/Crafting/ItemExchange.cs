/*
 * Serves the exchange request and the request for the counts so far. Exchange checks the exchanger
 * and the two table rows, then goes to ExchangeRunes for a uid of 0 or to ExchangeItem for any
 * other. Both make their checks first, then take the diamonds, swap the goods and add one to the
 * count of the kind, which CountsOf keeps with the character and RequireLeft holds against the
 * limit.
 */
using static Qel.GameDefine.EPropertType;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Exchanges a piece of equipment, or a number of runes, for another of its exchange group at the exchanger, for
/// diamonds. Equipment keeps its enchant level and soul enchant; each kind may be exchanged a limited number of times.
/// </summary>
public sealed class ItemExchange : Feature
{
    protected internal override void SetUp()
    {
        On(CS_ITEM_CHANGE_STORE_REQ, Exchange).RefusesWith(SC_ITEM_CHANGE_STORE_ACK);
        On(CS_ITEM_CHANGE_STORE_COUNT_LIST_REQ, SendCounts);
    }

    public static ExchangeCounts CountsOf(Character player) => player.Saved<ExchangeCounts>();

    private void Exchange(Character player, CNetMsg request)
    {
        ulong uid = request.GetULong();
        uint target = request.GetUInt();
        int count = request.GetInt();
        uint batch = request.GetUInt();
        uint source = request.GetUInt();
        RequireExchanger(player, batch);

        var from = ExchangeTables.Sources.Find(source) ?? throw new Refusal(ERR_WRONG_PARAMETER);
        var to = ExchangeTables.Targets.Find(target);
        int group = from.Int("Group");
        // Source and target must share a group, since that group also sets the price.
        Require(to is not null && to.Int("Group") == group && target != source, ERR_WRONG_PARAMETER);
        Require(count > 0, ERR_WRONG_PARAMETER);
        if (uid == 0)
            ExchangeRunes(player, source, target, count, group);
        else
            ExchangeItem(player, player.Belongings.Get(uid), target, count, group);
        player.Send(Success(SC_ITEM_CHANGE_STORE_ACK));
    }

    private void ExchangeRunes(Character player, uint source, uint target, int count, int group)
    {
        Require(RuneTables.IsRune(source) && RuneTables.IsRune(target), ERR_NO_ITEM_TYPE);
        Require(Runes.StockOf(player).AmountOf(source) >= count, ERR_NO_ITEM_COUNT);
        RequireLeft(player, ExchangeTables.RuneKind);
        // The price grows with the number of runes, but the count does not: 50 runes in one
        // request use up one exchange.
        long price = ExchangeTables.RunePrice(group) * count;
        Use<Wallet>().RequireFunds(player, DIA, price);

        Use<Wallet>().Spend(player, DIA, price);
        Use<Runes>().Take(player, source, count);
        Use<Runes>().Add(player, target, count);
        Count(player, ExchangeTables.RuneKind);
    }

    /// <summary>The whole stack goes; the new item comes at the same enchant level and soul enchant.</summary>
    private void ExchangeItem(Character player, Item item, uint target, int count, int group)
    {
        Require(item.Index != target && count == item.Count, ERR_WRONG_PARAMETER);
        Use<Bag>().RequireSpare(player, item, count);
        var targetRow = ItemTables.Items.Get(target);
        Require(targetRow.Suits(player), ERR_NO_ITEM_TYPE);
        int kind = ExchangeTables.KindOf(item.Row);
        RequireLeft(player, kind);
        long price = ExchangeTables.UnitPrice(group, item.Enchant, item.IsSoulEnchanted) * count;
        Use<Wallet>().RequireFunds(player, DIA, price);

        Use<Wallet>().Spend(player, DIA, price);
        // Read before the exchange gives the old item up. The Goods name only item, count and
        // level, so the soul enchant has to be set on the new item afterwards.
        bool isSoulEnchanted = item.IsSoulEnchanted;
        Use<Bag>().Exchange(player, item, count, new Goods(target, count, item.Enchant));
        if (isSoulEnchanted)
            MarkSoulEnchanted(player, target);
        Count(player, kind);
    }

    private void MarkSoulEnchanted(Character player, uint target)
    {
        // The new item is found as the one with the highest uid among those of the target index,
        // which relies on uids that rise with each item made.
        var made = player.Belongings.Items.Where(each => each.Index == target).MaxBy(each => each.Uid)!;
        made.IsSoulEnchanted = true;
        Use<Bag>().SendChange(player, made);
    }

    /// <summary>The batch must name an exchanger near the player, not any keeper of a shop.</summary>
    private void RequireExchanger(Character player, uint batch)
    {
        var npc = Use<Zones>().GroundOf(player.MapId).Plan.Fixtures.FirstOrDefault(each => each.Batch == batch);
        var store = npc is null ? null : NpcShops.Stores.Find(npc.Store);
        // A batch that matches nothing on this map, or a keeper without a store row, leaves store
        // null and is refused here too, so npc is not null below.
        Require(store?.Enum<ENpcShopType>("Store_Type") == ENpcShopType.NST_ITEMCHANGE, ERR_NO_STORE);
        Use<NpcShops>().RequireKeeper(player, npc!.Store, each => each.Batch == batch);
    }

    private static void RequireLeft(Character player, int kind)
    {
        // With a limit of 3, a used count of 2 passes and 3 is refused. A limit of 0 refuses every
        // exchange of that kind.
        int used = CountsOf(player).Used.GetValueOrDefault(kind);
        Require(ExchangeTables.LimitOf(kind) - used > 0, ERR_EXCEEDED_STORE_BUY_COUNT);
    }

    private static void Count(Character player, int kind)
    {
        var used = CountsOf(player).Used;
        used[kind] = used.GetValueOrDefault(kind) + 1;
    }

    /// <summary>
    /// Sends pairs of kind code and count; a kind never exchanged has no entry.
    /// </summary>
    private static void SendCounts(Character player) =>
        player.Send(
            Success(SC_ITEM_CHANGE_STORE_COUNT_LIST_ACK)
                .AddList(CountsOf(player).Used, (msg, pair) => msg.Add(pair.Key).Add(pair.Value))
        );
}
