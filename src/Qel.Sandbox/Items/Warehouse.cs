/*
 * Lists, sorts and moves the items of the account's warehouse, with each request passing through
 * AtKeeper before its handler reads the rest. Deposit and Withdraw share one course: ReadMoves
 * turns the request into stacks and goods, the remaining checks follow, the success answer goes
 * out, and only then do items move, one notice per touched warehouse stack. New checks belong
 * before that answer, because nothing after it undoes a move.
 */
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>Moves items between bag and warehouse. A request is carried out whole or not at all.</summary>
public sealed class Warehouse : Feature
{
    protected internal override void SetUp()
    {
        AtKeeper(CS_WAREHOUSE_LIST_REQ, (player, _) => SendList(player));
        AtKeeper(CS_WAREHOUSE_SORTING_REQ, (player, _) => Sort(player));
        AtKeeper(CS_WAREHOUSE_DEPOSIT_REQ, Deposit).RefusesWith(SC_WAREHOUSE_DEPOSIT_ACK);
        AtKeeper(CS_WAREHOUSE_WITHDRAW_REQ, Withdraw).RefusesWith(SC_WAREHOUSE_WITHDRAW_ACK);
    }

    /// <summary>Every request begins with the keeper, and all keepers open the same warehouse.</summary>
    private Route AtKeeper(int id, Action<Character, CNetMsg> handler) => On(id, (player, request) =>
        {
            // Steps over the keeper's four bytes, which the handlers would otherwise read as their
            // own first value.
            request.Skip(sizeof(uint));
            handler(player, request);
        });

    private static void SendList(Character player)
    {
        // An empty warehouse still yields one page, so the client gets an answer with the capacity
        // and the last flag set.
        foreach (var (items, lastFlag) in player.Warehouse.Pages())
        {
            var page = Success(SC_WAREHOUSE_LIST_ACK).Add(player.Warehouse.Capacity).Add(lastFlag);
            player.Send(page.AddList(items, (msg, item) => item.WriteTo(msg)));
        }
    }

    private static void Sort(Character player)
    {
        player.Warehouse.Sort();
        player.Send(Success(SC_WAREHOUSE_SORTING_ACK));
        SendList(player);
    }

    private static List<(Item Stack, Goods Goods)> ReadMoves(CNetMsg request, ItemStore source)
    {
        var entries = request.GetList(request.GetInt(), msg => (Uid: msg.GetULong(), Count: msg.GetInt()));
        // Counts are checked entry by entry, so a UID may appear only once: two entries of 6 from
        // a stack of 10 would each pass alone.
        Require(entries.DistinctBy(entry => entry.Uid).Count() == entries.Count, ERR_INVALID_ITEM);

        List<(Item, Goods)> moves = [];
        foreach (var (uid, count) in entries)
        {
            var stack = source.Get(uid);
            Require(count > 0 && count <= stack.Count, ERR_NO_ITEM_COUNT);
            // The enchant level goes along, since stacks merge only when both index and enchant
            // match.
            moves.Add((stack, new Goods(stack.Index, count, stack.Enchant)));
        }
        return moves;
    }

    private void Deposit(Character player, CNetMsg request)
    {
        var moves = ReadMoves(request, player.Belongings);
        foreach (var (stack, goods) in moves)
        {
            Require(stack.Row.Bool("Warehouse"), ERR_INVALID_ITEM);
            Use<Bag>().RequireSpare(player, stack, goods.Count);
        }
        // Put ignores the capacity, so room is settled here for all goods together: 60 and 40 of
        // one kind that stacks to 100 need one new slot, not two.
        Require(player.Warehouse.HasRoom(moves.Select(move => move.Goods)), ERR_WAREHOUSE_NO_SPACE);

        player.Send(Success(SC_WAREHOUSE_DEPOSIT_ACK));
        foreach (var (stack, goods) in moves)
        {
            Use<Bag>().Take(player, stack, goods.Count);
            Store(player, goods);
        }
    }

    private void Store(Character player, Goods goods)
    {
        // One deposit can top up an open stack and start others, and each of them gets its own
        // notice.
        foreach (var (stack, isNew) in player.Warehouse.Put(goods, World.Saved<ItemNumbers>()))
        {
            var notice = isNew
                ? Bag.Notice(SC_WAREHOUSE_ADD_ACK, player).Add((int)ERR_SUCCESS)
                : Bag.Notice(SC_WAREHOUSE_CHANGE_ACK, player);
            Bag.SendItem(player, notice, stack);
        }
    }

    private void Withdraw(Character player, CNetMsg request)
    {
        var moves = ReadMoves(request, player.Warehouse);
        Use<Bag>().RequireCarrying(player, ERR_ITEM_HAVE_WAREHOUSE, [.. moves.Select(move => move.Goods)]);
        Require(player.Belongings.HasRoom(moves.Select(move => move.Goods)), ERR_INVEN_NO_SPACE);
        // The fee is per entry, whatever its count: three stacks cost three times the setting.
        // Payment comes after the other checks, so their refusal costs no gold.
        Use<Wallet>().Spend(player, EPropertType.GOLD, moves.Count * ItemTables.Config.Long("Warehouse_Charge_Gold"));

        player.Send(Success(SC_WAREHOUSE_WITHDRAW_ACK));
        foreach (var (stack, goods) in moves)
        {
            // Reduce returns true once the stack is empty and removed; then its UID is enough,
            // otherwise the stack is sent with its new count.
            if (player.Warehouse.Reduce(stack, goods.Count))
                player.Send(Bag.Notice(SC_WAREHOUSE_REMOVE_ACK, player).Add(stack.Uid));
            else
                Bag.SendItem(player, Bag.Notice(SC_WAREHOUSE_CHANGE_ACK, player), stack);
            Use<Bag>().Put(player, goods);
        }
    }
}
