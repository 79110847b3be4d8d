/*
 * Sells goods of the present store to a guild, paid from its funds, and answers with the goods
 * list and the gift log. Buy does all its checks first, then calls Give for each member who
 * qualifies, deducts the price and records the number with Count. Bought and Count find the
 * purchase record by the same pair of goods id and period, so a limit resets when PeriodOf returns
 * a new value. The purchases, log and funds all belong to the guild.
 */
using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The guild master buys gifts from the gift store with the guild's gold, one for each chosen member who may take
/// one: a member holds few gifts at a time and must have earned enough contribution this week.
/// </summary>
public sealed class GuildGifts : Feature
{
    private const int MostLogged = 50;

    private static TableRow Settings => TableSet.Sample.Settings("GuildData");

    private static uint StoreId =>
        TableSet
            .Sample["NPC_Store"]
            .FirstOrDefault(row => row.Enum<ENpcShopType>("Store_Type") == ENpcShopType.NST_PRESENT)
            ?.UInt("Store_ID")
        ?? 0;

    private static IEnumerable<TableRow> Goods =>
        TableSet.Sample["NPC_Store_Item"].Where(row => row.UInt("Store_ID") == StoreId);

    protected internal override void SetUp()
    {
        // The two list requests have no refusal answer because their handlers deal with a player
        // without a guild themselves: SendList sends an empty list, SendLog sends ERR_NO_GUILD.
        On(CS_GUILD_PRESENT_LIST_REQ, SendList);
        On(CS_GUILD_PRESENT_LOG_REQ, SendLog);
        On(CS_GUILD_PRESENT_BUY_REQ, Buy)
            .RefusesWith(code => new CNetMsg(SC_GUILD_PRESENT_BUY_ACK).Add(0).Add((int)code).Add(0).Add(0).Add(0L));
    }

    private Guild? GuildOf(Character player) => World.Saved<GuildRoll>().Of(player.Id);

    /// <summary>The period of a goods' purchase limit.</summary>
    private int PeriodOf(TableRow goods) =>
        goods.Enum<ENpcShopResetType>("Reset_Type") switch
        {
            ENpcShopResetType.NSRT_WEEKLY => GuildWeek.Of(Time),
            ENpcShopResetType.NSRT_MONTHLY => Time.Local.Year * 12 + Time.Local.Month,
            ENpcShopResetType.NSRT_UNLIMIT or ENpcShopResetType.NSRT_LIMIT => 0,
            _ => Time.Day,
        };

    /// <summary>
    /// No record for the current period means nothing was bought in it. Monthly periods are year
    /// times 12 plus month, so December 2000 is 24012 and January 2001 is 24013, and the count
    /// starts from 0 again.
    /// </summary>
    private int Bought(Guild guild, TableRow goods)
    {
        int period = PeriodOf(goods);
        return guild.Gifts.Purchases.Find(p => p.Goods == goods.UInt("Store_Item_ID") && p.Period == period)?.Count
            ?? 0;
    }

    private void SendList(Character player)
    {
        var answer = new CNetMsg(SC_GUILD_PRESENT_LIST_ACK).Add(player.Id);
        var guild = GuildOf(player);
        // Without a guild the list is empty, so the row writer below never runs and its use of
        // guild! holds.
        var goods = guild is null ? [] : Goods.ToList();
        answer.AddList(goods, (message, row) => message.Add(row.Int("Store_Item_ID")).Add(Bought(guild!, row)));
        player.Send(answer);
    }

    private void SendLog(Character player)
    {
        var answer = new CNetMsg(SC_GUILD_PRESENT_LOG_ACK).Add(player.Id);
        if (GuildOf(player) is not { } guild)
        {
            player.Send(answer.Add((int)ERR_NO_GUILD).Add(0));
            return;
        }
        answer.Add((int)ERR_SUCCESS);
        answer.AddList(guild.Gifts.Log, (message, gift) =>
            message.Add((int)gift.Goods).Add(gift.Receiver, Widths.Name).Add(gift.Price).Add(gift.At)
        );
        player.Send(answer);
    }

    /// <summary>Each chosen member who may take a gift gets one; the others count as failed and cost nothing.</summary>
    private void Buy(Character player, CNetMsg request)
    {
        uint goodsId = request.GetUInt();
        int count = request.GetInt();
        // A negative count is raised to 0 because Enumerable.Range throws on one. Distinct keeps a
        // repeated id from earning two gifts: 7, 7, 9 becomes 7, 9. ToList reads the ids from the
        // request here, once.
        var receivers = Enumerable.Range(0, Math.Max(0, count)).Select(_ => request.GetUInt()).Distinct().ToList();
        var guild = GuildOf(player);
        Require(guild is not null, ERR_NO_GUILD);
        Require(guild.MemberOf(player.Id)!.Position == EGuildUserPosition.GUP_MASTER, ERR_GUILD_INVALID_GRADE);
        var goods = Goods.FirstOrDefault(row => row.UInt("Store_Item_ID") == goodsId);
        Require(goods is not null && receivers.Count > 0, ERR_NOT_FOUND_INFO);
        Require(guild.Level >= goods.Int("Open_GuildLvLimit"), ERR_NO_GUILD_LEVEL);

        // OfType drops the nulls that MemberOf gives for ids outside the guild, and MayReceive
        // drops members who do not qualify. Limit and price below count only those who remain.
        var takers = receivers.Select(guild.MemberOf).OfType<GuildMember>().Where(MayReceive).ToList();
        int limit = goods.Int("Goods_LimitCount");
        // A limit of 0 means no limit. Otherwise the purchase is accepted or refused as a whole:
        // with a limit of 10 and 8 already bought, three takers make 11 and nobody gets a gift.
        Require(limit == 0 || Bought(guild, goods) + takers.Count <= limit, ERR_NOT_ENOUGH_CONDITION);
        long price = goods.Long("Money_Value");
        // The price of all gifts is checked before the first is given, so the loop cannot stop
        // halfway for lack of funds.
        Require(guild.Funds >= price * takers.Count, ERR_NO_GOLD);

        foreach (var member in takers)
            Give(guild, goods, member, price);
        guild.Funds -= price * takers.Count;
        Count(guild, goods, takers.Count);
        // Five distinct receivers of whom three qualify give 2 failed and 3 bought.
        int failed = receivers.Count - takers.Count;
        var answer = new CNetMsg(SC_GUILD_PRESENT_BUY_ACK).Add(player.Id).Add((int)ERR_SUCCESS);
        player.Send(answer.Add(failed).Add(takers.Count).Add(guild.Funds));
    }

    private static bool MayReceive(GuildMember member) =>
        member.GiftsReceived < Settings.Int("Gift_Count")
        && member.WeekContribution >= Settings.Int("Gift_Restricted_Score");

    private void Give(Guild guild, TableRow goods, GuildMember member, long price)
    {
        if (Roster.Find(member.CharacterId) is { } receiver)
        {
            Use<Bag>().Pay(receiver, new Goods(goods.UInt("Item_Id"), Math.Max(1, goods.Int("Item_Count"))));
            // New entries go to the front, so the log runs from newest to oldest and the trim
            // below removes the entry at index 50, the oldest. One call adds at most one entry, so
            // one removal suffices.
            guild.Gifts.Log.Insert(
                0,
                new GiftGiven
                {
                    Goods = goods.UInt("Store_Item_ID"),
                    Receiver = receiver.Name,
                    Price = price,
                    At = Time.Now,
                }
            );
        }
        member.GiftsReceived++;
        if (guild.Gifts.Log.Count > MostLogged)
            guild.Gifts.Log.RemoveAt(MostLogged);
    }

    /// <summary>
    /// Adds to the record that Bought reads, creating it on the period's first purchase. The key
    /// must match the one in Bought, or the limit would not see these gifts.
    /// </summary>
    private void Count(Guild guild, TableRow goods, int count)
    {
        int period = PeriodOf(goods);
        uint id = goods.UInt("Store_Item_ID");
        var bought = guild.Gifts.Purchases.Find(p => p.Goods == id && p.Period == period);
        if (bought is null)
            guild.Gifts.Purchases.Add(bought = new GiftPurchases { Goods = id, Period = period });
        bought.Count += count;
    }
}
