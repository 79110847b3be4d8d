using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Buys items for gold, less tax and fee, and sells them back on the same day for their price plus the fee. A sale
/// or a buy-back is carried out whole or not at all.
/// </summary>
public sealed class Pawnbroker : Feature
{
    /// <summary>How many sold stacks are kept for buying back; older ones are gone.</summary>
    public const int KeptStacks = 20;

    // Gold and diamonds after the trade, then fields that the client skips.
    private const uint SellAnswerPadding = sizeof(long) + 2 * sizeof(int) + sizeof(long) + 2 * sizeof(int);

    protected internal override void SetUp()
    {
        On(CS_NPC_SHOP_SELL_LIST_REQ, Sell).RefusesWith(SC_NPC_SHOP_SELL_LIST_ACK, SellAnswerPadding);
        On(CS_NPC_SHOP_REBUY_ITEM_LIST_REQ, SendSold);
        On(CS_NPC_SHOP_REBUY_REQ, BuyBack).RefusesWith(SC_NPC_SHOP_REBUY_ACK);
    }

    /// <summary>What a sale pays: the items' price less the shop's fee and the tax, in whole gold.</summary>
    public static long SalePrice(long price, int commission) =>
        (long)(price - (commission / 1000.0 + NpcShops.LocalTax) / 100 * price);

    /// <summary>What buying back costs: the price that was paid for the items, plus the shop's fee.</summary>
    public static long BuyBackPrice(long price, int commission) => (long)(price + commission / 100000.0 * price);

    /// <summary>The shop's fee, once its keeper is at hand.</summary>
    private int OpenShop(Character player, uint storeId)
    {
        var store = NpcShops.StoreOf(storeId, ENpcShopType.NST_SELL);
        Use<NpcShops>().RequireKeeper(player, storeId, _ => true);
        return store.Int("Commission_rate");
    }

    private void Sell(Character player, CNetMsg request)
    {
        int commission = OpenShop(player, request.GetUInt());
        var lines = request.GetList(request.GetInt(), msg => (Uid: msg.GetULong(), Count: msg.GetInt()));
        Require(lines.Count > 0 && lines.DistinctBy(line => line.Uid).Count() == lines.Count, ERR_WRONG_PARAMETER);

        var stacks = lines.Select(line => player.Belongings.Get(line.Uid)).ToList();
        long price = 0;
        foreach (var (stack, (_, count)) in stacks.Zip(lines))
        {
            Use<Bag>().RequireSpare(player, stack, count);
            Require(stack.Row.Bool("Sell") && stack.Enchant == 0, ERR_INVALID_ITEM);
            Require(stack.Row.Enum<EPropertType>("SellMoney") == EPropertType.GOLD, ERR_INVALID_ITEM);
            price += (long)stack.Row.Int("SellPrice") * count;
        }

        var ledger = player.Saved<ShopLedger>();
        foreach (var (stack, (_, count)) in stacks.Zip(lines))
        {
            // What is left of a stack keeps its number, so the part that was sold takes a new one.
            ulong uid = count == stack.Count ? stack.Uid : World.Saved<ItemNumbers>().Next();
            ledger.Sold.Add(
                new()
                {
                    Uid = uid,
                    Index = stack.Index,
                    Count = count,
                    Day = Time.Day,
                }
            );
            Use<Bag>().Take(player, stack, count);
        }
        if (ledger.Sold.Count > KeptStacks)
            ledger.Sold.RemoveRange(0, ledger.Sold.Count - KeptStacks);

        Use<Wallet>().Add(player, EPropertType.GOLD, SalePrice(price, commission));
        player.Send(
            Purse(Success(SC_NPC_SHOP_SELL_LIST_ACK), player)
                .AddList(lines, (msg, line) => msg.Add((long)line.Uid).Add(line.Count))
        );
    }

    private void SendSold(Character player)
    {
        const int unused = 0;
        var sold = SoldToday(player);
        var reply = new CNetMsg(SC_NPC_SHOP_REBUY_ITEM_LIST_ACK).Add(unused).Add(sold.Count);
        foreach (var stack in sold)
            stack.AsItem().WriteTo(reply);
        player.Send(reply);
    }

    private void BuyBack(Character player, CNetMsg request)
    {
        int commission = OpenShop(player, request.GetUInt());
        var uids = request.GetList(request.GetInt(), msg => msg.GetULong());
        Require(uids.Count > 0 && uids.Distinct().Count() == uids.Count, ERR_WRONG_PARAMETER);

        var sold = SoldToday(player);
        var stacks = uids.Select(uid => sold.Find(stack => stack.Uid == uid)).ToList();
        Require(stacks.All(stack => stack is not null), ERR_NO_ITEM);
        var goods = stacks.Select(stack => new Goods(stack!.Index, stack.Count, stack.Enchant)).ToArray();
        Use<Bag>().RequireCarrying(player, ERR_ITEM_HAVE_BUY, goods);
        Require(Use<Bag>().HasRoom(player, goods), ERR_INVEN_NO_SPACE);

        long price = stacks.Sum(stack => (long)ItemTables.Items.Get(stack!.Index).Int("SellPrice") * stack.Count);
        Use<Wallet>().Spend(player, EPropertType.GOLD, BuyBackPrice(price, commission));
        player.Saved<ShopLedger>().Sold.RemoveAll(stack => uids.Contains(stack.Uid));
        foreach (var each in goods)
            Use<Bag>().Put(player, each);

        player.Send(Purse(Success(SC_NPC_SHOP_REBUY_ACK), player).AddList(uids, (msg, uid) => msg.Add(uid)));
    }

    private List<SoldStack> SoldToday(Character player) =>
        player.Saved<ShopLedger>().Sold.Where(stack => stack.Day == Time.Day).ToList();

    /// <summary>Gold and diamonds after the trade, in the form both answers share.</summary>
    private CNetMsg Purse(CNetMsg reply, Character player)
    {
        const int eventDia = 0;
        const long unusedLong = 0;
        const int unusedInt = 0;
        return reply
            .Add(Use<Wallet>().Balance(player, EPropertType.GOLD))
            .Add((int)Use<Wallet>().Balance(player, EPropertType.DIA))
            .Add(eventDia)
            .Add(unusedLong)
            .Add(unusedInt);
    }
}
