/*
 * Answers a shop's tax rates, the purchase of a cart, and the log of limited goods bought. Buy
 * makes its checks first (kind of shop, keeper at hand, each goods row, bag room, funds), and only
 * then charges, grants the items and records the counts. The counts live in the player's saved
 * ShopLedger, keyed by store item id and stamped with the first day of their period from
 * ShopPeriods. Pawnbroker also relies on StoreOf, RequireKeeper and LocalTax, so a change to those
 * reaches its trades too.
 */
using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Sells the goods of NPC shops at their table prices, plus the tax that the client is told, and keeps the counts of
/// limited goods. A purchase is carried out whole or not at all.
/// </summary>
public sealed class NpcShops : Feature
{
    /// <summary>Aldmoor's tax on every trade, in percent.</summary>
    public const int LocalTax = 5;

    private const float ServiceDistance = 25;
    /// <summary>
    /// Matches the six ints that SendTax adds to a successful answer, 24 bytes in all; change the
    /// two together.
    /// </summary>
    private const uint TaxAnswerPadding = 6 * sizeof(int);

    /// <summary>
    /// The kinds of shop that Buy accepts. NST_SELL is absent because Pawnbroker handles it.
    /// </summary>
    private static readonly ENpcShopType[] BuyingShops =
    [
        ENpcShopType.NST_GENERAL,
        ENpcShopType.NST_EVENT,
        ENpcShopType.NST_HONOR,
        ENpcShopType.NST_GUILDSHOP,
        ENpcShopType.NST_COLOSSEUM,
        ENpcShopType.NST_CROSSWORLD,
        ENpcShopType.NST_SEASONDUNGEON,
        ENpcShopType.NST_SEASONCOIN,
    ];

    public static Table Stores => TableSet.Sample["NPC_Store"];
    public static Table Goods => TableSet.Sample["NPC_Store_Item"];

    protected internal override void SetUp()
    {
        On(CS_NPC_SHOP_TAX_REQ, SendTax).RefusesWith(SC_NPC_SHOP_TAX_ACK, TaxAnswerPadding);
        On(CS_NPC_SHOP_BUY_LIST_REQ, Buy).RefusesWith(SC_NPC_SHOP_BUY_LIST_ACK);
        On(CS_PLAYER_SHOP_LOG_DAY_REQ, SendLog);
    }

    /// <summary>The shop's row, or a refusal when there is no such shop or it is not of the kind.</summary>
    public static TableRow StoreOf(uint storeId, params ENpcShopType[] kinds)
    {
        var store = Stores.Find(storeId);
        // The null test must come first, since the kind is read from the row.
        Require(store is not null && kinds.Contains(store.Enum<ENpcShopType>("Store_Type")), ERR_NO_STORE);
        return store!;
    }

    /// <summary>Refuses the request unless an NPC who keeps the shop stands near the player.</summary>
    public void RequireKeeper(Character player, uint storeId, Func<FixturePlan, bool> isKeeper)
    {
        // Only fixtures in the plan of the player's current map count, so a shop kept on another
        // map is refused as missing rather than as too far away.
        var keepers = Use<Zones>()
            .GroundOf(player.MapId)
            .Plan.Fixtures.Where(npc => npc.Store == storeId && isKeeper(npc))
            .ToList();
        Require(keepers.Count > 0, ERR_NO_STORE);
        Require(
            keepers.Any(npc => Vector3.Distance(npc.Position, player.Avatar.Position) <= ServiceDistance),
            ERR_OVER_DISTANCE
        );
    }

    private void SendTax(Character player, CNetMsg request)
    {
        // The commission goes out as the table holds it, in thousandths of a percent, while
        // LocalTax is in whole percent: 3000 and 5 together make 8%.
        request.Skip(sizeof(uint)); // the map: every map has the same tax
        var store = Stores.Find(request.GetUInt());
        int type = request.GetInt();
        Require(store is not null, ERR_NO_STORE);

        const int unused = 0;
        const int worldTax = 0;
        player.Send(
            Success(SC_NPC_SHOP_TAX_ACK)
                .Add(unused)
                .Add(unused)
                .Add(type)
                .Add(store!.Int("Commission_rate"))
                .Add(worldTax)
                .Add(LocalTax)
        );
    }

    private void Buy(Character player, CNetMsg request)
    {
        uint batch = request.GetUInt();
        var store = StoreOf(request.GetUInt(), BuyingShops);
        uint storeId = store.UInt("Store_ID");
        var lines = request.GetList(request.GetInt(), msg => (Goods: msg.GetUInt(), Units: msg.GetInt()));
        // Each line is checked against its purchase limit alone, so the same goods may not appear
        // twice. With a limit of 5 and 3 already bought, two lines of 2 would each pass and
        // together reach 7.
        Require(lines.Count > 0 && lines.DistinctBy(line => line.Goods).Count() == lines.Count, ERR_WRONG_PARAMETER);

        // Only the colosseum's shop has no NPC; it opens from the colosseum's own window.
        if (batch != 0 || store.Enum<ENpcShopType>("Store_Type") != ENpcShopType.NST_COLOSSEUM)
            RequireKeeper(player, storeId, npc => npc.Batch == batch);

        var rows = lines.Select(line => GoodsRow(player, storeId, line.Goods, line.Units)).ToList();
        // A unit may hold several items: 3 units of a row whose Item_Count is 10 put 30 items in
        // the bag.
        var bought = rows.Zip(lines, (row, line) => new Goods(row.UInt("Item_Id"), line.Units * row.Int("Item_Count")))
            .ToArray();
        Use<Bag>().RequireCarrying(player, ERR_ITEM_HAVE_BUY, bought);
        Require(Use<Bag>().HasRoom(player, bought), ERR_INVEN_NO_SPACE);
        // Paying comes after the bag checks and before the grant, because it can still refuse for
        // lack of funds. The balance in the reply is read afterwards and so shows what is left.
        Pay(player, store, rows.Zip(lines, (row, line) => (row, line.Units)).ToList());

        Use<Bag>().Grant(player, bought);
        var reply = Success(SC_NPC_SHOP_BUY_LIST_ACK)
            .Add(Use<Wallet>().Balance(player, EPropertType.GOLD))
            .Add(storeId);
        reply.Add(lines.Count);
        foreach (var (row, (goods, units)) in rows.Zip(lines))
        {
            Count(player, row, units);
            reply.Add(goods).Add(units);
        }
        player.Send(reply);
    }

    /// <summary>The goods row, once the player may buy this many of it.</summary>
    private TableRow GoodsRow(Character player, uint storeId, uint storeItemId, int units)
    {
        // The search stays within this shop's group, so goods that belong to another shop are
        // refused.
        var row = Goods.Group(storeId).FirstOrDefault(goods => goods.UInt("Store_Item_ID") == storeItemId);
        Require(row is not null, ERR_NO_STORE);
        // The cap is 15 times the item's stack size, compared with units and not with items: a
        // stack size of 100 allows 1500 units per line.
        Require(
            units > 0 && units <= ItemTables.Items.Get(row!.UInt("Item_Id")).Int("Stack") * 15,
            ERR_WRONG_PARAMETER
        );
        Require(player.Level >= row.Int("Open_PlayerLvLimit"), ERR_NO_LEVEL);
        Require(row.Int("Open_GuildLvLimit") <= 0, ERR_NO_GUILD_LEVEL); // nobody here belongs to a guild
        Require(ItemTables.Items.Get(row.UInt("Item_Id")).Suits(player), ERR_NO_CLASS);

        // A limit of zero or less means unlimited. With a limit of 10 and 7 bought in this period,
        // 3 more pass and 4 are refused.
        int limit = row.Int("Goods_LimitCount");
        Require(limit <= 0 || BoughtInPeriod(player, row) + units <= limit, ERR_EXCEEDED_STORE_BUY_COUNT);
        return row;
    }

    /// <summary>Charges the whole cart in each currency it uses, or refuses before anything is charged.</summary>
    private void Pay(Character player, TableRow store, List<(TableRow Row, int Units)> lines)
    {
        bool isTaxed =
            store.Enum<ENpcShopType>("Store_Type") is not (ENpcShopType.NST_EVENT or ENpcShopType.NST_SEASONCOIN);
        int commission = store.Int("Commission_rate");
        // Lines that share a currency, or the same item used as currency, are added up before the
        // funds are checked. Otherwise two lines of 600 gold would each pass for a player who
        // holds 1000.
        var totals = lines
            .GroupBy(line => (Money: line.Row.Enum<EPropertType>("Money_Type"), Item: line.Row.UInt("Money_ItemIndex")))
            .Select(group =>
                (
                    group.Key,
                    Total: group.Sum(line => UnitPrice(line.Row.Int("Money_Value"), isTaxed, commission) * line.Units)
                )
            )
            .ToList();

        // Every total is checked before the loop below takes anything, so a cart that is short of
        // its second currency does not lose its first.
        foreach (var ((money, item), total) in totals)
        {
            if (money == EPropertType.ITEM)
                Require(Use<Bag>().Count(player, item) >= total, ERR_NO_ITEM_COUNT);
            else
                Use<Wallet>().RequireFunds(player, money, total);
        }
        foreach (var ((money, item), total) in totals)
        {
            if (money == EPropertType.ITEM)
                Use<Bag>().Take(player, item, (int)total);
            else
                Use<Wallet>().Spend(player, money, total);
        }
    }

    /// <summary>A unit's price with tax, counted in whole percent as the shop window counts it.</summary>
    public static long UnitPrice(int price, bool isTaxed, int commission) =>
        isTaxed ? price + (LocalTax + commission / 1000) * price / 100 : price;

    private int BoughtInPeriod(Character player, TableRow row)
    {
        // Nothing clears old counts; an entry from another period simply reads as zero. For a
        // weekly limit, a purchase on day 97 is stamped 91, and on day 98 the period is 98, so the
        // count starts again.
        var entry = player.Saved<ShopLedger>().Bought.GetValueOrDefault(row.UInt("Store_Item_ID"));
        int period = ShopPeriods.Start(row.Enum<ENpcShopResetType>("Reset_Type"), Time.Day);
        return entry is not null && entry.Period == period ? entry.Count : 0;
    }

    private void Count(Character player, TableRow row, int units)
    {
        if (row.Int("Goods_LimitCount") <= 0)
            return;

        // Read before the entry is replaced, so purchases of the same period add up and a stale
        // entry contributes nothing.
        int already = BoughtInPeriod(player, row);
        int period = ShopPeriods.Start(row.Enum<ENpcShopResetType>("Reset_Type"), Time.Day);
        player.Saved<ShopLedger>().Bought[row.UInt("Store_Item_ID")] = new()
        {
            Period = period,
            Count = already + units,
        };
    }

    private void SendLog(Character player, CNetMsg request)
    {
        request.Skip(sizeof(uint)); // the player's own id
        const int unused = 0;
        // Ids whose goods row is no longer in the table are dropped here, before the count is
        // written, so that the count matches the entries that follow. Entries from past periods
        // stay in the list with a count of 0.
        var entries = player.Saved<ShopLedger>().Bought.Keys.Select(RowOf).OfType<TableRow>().ToList();
        var reply = Success(SC_PLAYER_SHOP_LOG_DAY_ACK).Add(Time.Day).Add(entries.Count);
        foreach (var row in entries)
        {
            var reset = row.Enum<ENpcShopResetType>("Reset_Type");
            reply
                .Add((long)unused)
                .Add(row.UInt("Store_Item_ID"))
                .Add(BoughtInPeriod(player, row))
                .Add((int)reset)
                .Add(ShopPeriods.NextStart(reset, Time.Day));
        }
        player.Send(reply);
    }

    /// <summary>
    /// The ledger does not keep the shop's id, so this searches the goods of all shops; null when
    /// no row has the id.
    /// </summary>
    private static TableRow? RowOf(uint storeItemId) =>
        Goods.FirstOrDefault(row => row.UInt("Store_Item_ID") == storeItemId);
}
