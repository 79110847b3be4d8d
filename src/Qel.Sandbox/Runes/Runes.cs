using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>Keeps a character's rune stock and the client's copy of it.</summary>
public sealed class Runes : Feature
{
    protected internal override void SetUp() => OnEntry(EntryStage.Items, SendList);

    public static RuneStock StockOf(Character player) => player.Saved<RuneStock>();

    /// <summary>Adds runes to the stock, up to a kind's stack size, or refuses and adds nothing. Gifts go through the bag.</summary>
    public void Add(Character player, uint index, int count)
    {
        var stock = StockOf(player);
        int limit = ItemTables.Items.Get(index).Int("Stack");
        Require(stock.AmountOf(index) + (long)count <= limit, ERR_FULL_STACK_RUNE);

        var kind = stock.Find(index);
        if (kind is null)
        {
            kind = new RuneAmount { Index = index };
            stock.Kinds.Add(kind);
        }
        kind.Amount += count;
        player.Send(new CNetMsg(SC_RUNE_ADD_ACK).Add(1).Add(kind.Index).Add(kind.Amount));
    }

    /// <summary>Takes runes from the stock, or refuses and takes nothing. A kind used up leaves the stock.</summary>
    public void Take(Character player, uint index, int count)
    {
        var stock = StockOf(player);
        Require(count > 0 && stock.AmountOf(index) >= count, ERR_NO_ITEM_COUNT);

        var kind = stock.Find(index)!;
        kind.Amount -= count;
        if (kind.Amount > 0)
        {
            player.Send(new CNetMsg(SC_RUNE_CHANGE_ACK).Add(1).Add(index).Add((short)kind.Amount));
            return;
        }
        stock.Kinds.Remove(kind);
        player.Send(new CNetMsg(SC_RUNE_REMOVE_ACK).Add(1).Add(index));
    }

    private static void SendList(Character player)
    {
        var kinds = StockOf(player).Kinds;
        player.Send(
            new CNetMsg(SC_RUNE_INVEN_LIST_ACK).AddList(kinds, (msg, kind) => msg.Add(kind.Index).Add(kind.Amount))
        );
    }
}
