/*
 * Moves runes between a character's stock and the sockets of an item, where 0 marks an empty
 * socket. Each request checks its item and sockets, moves the runes through Runes, and ends in
 * Finish, which answers and refreshes the stats. That refresh matters because worn runes count
 * towards the effects gathered by AddEffects.
 */
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>Puts runes into the sockets of equipment and takes them out again; worn runes add their effects.</summary>
public sealed class RuneSockets : Feature
{
    protected internal override void SetUp()
    {
        On(CS_EQUIP_RUNE_REQ, Equip).RefusesWith(SC_EQUIP_RUNE_ACK);
        On(CS_UNEQUIP_RUNE_REQ, Unequip).RefusesWith(SC_UNEQUIP_RUNE_ACK);
        On(CS_ALL_UNEQUIP_RUNE_REQ, UnequipAll).RefusesWith(SC_ALL_UNEQUIP_RUNE_ACK);
        Listen<CollectingEffects>(AddEffects);
    }

    /// <summary>
    /// Adds one effect for each filled socket of worn equipment, so two equal runes give their
    /// effect ID twice. Worn entries that the bag doesn't find are dropped.
    /// </summary>
    private static void AddEffects(CollectingEffects effects)
    {
        var bag = effects.Character.Belongings;
        var worn = bag.Wearing.Values.Select(bag.Find).OfType<Item>();
        var runes = worn.SelectMany(item => item.Runes).Where(rune => rune != 0);
        effects.Add(runes.Select(rune => RuneTables.Runes.Get(rune).UInt("EffectID")));
    }

    private void Equip(Character player, CNetMsg request)
    {
        var item = player.Belongings.Get(request.GetULong());
        uint socket = request.GetUInt();
        uint rune = request.GetUInt();
        Require(RuneTables.IsRune(rune), ERR_NO_ITEM_TYPE);
        Require(socket < RuneTables.SocketCount, ERR_WRONG_PARAMETER);
        // The socket must be in range before it indexes this array. A condition of 5 opens the
        // socket from enchant 5 on; NoSocket is ruled out first, as any enchant of 0 or more would
        // pass -1.
        int condition = RuneTables.SocketConditions(item)[socket];
        Require(condition != RuneTables.NoSocket, ERR_WRONG_PARAMETER);
        Require(item.Enchant >= condition, ERR_NOT_ENCHANT_POWER);
        Require(item.Runes[socket] == 0, ERR_INVALID_ITEM);
        Require(RuneTables.SlotOf(rune) == ItemTables.SlotOf(item.Row), ERR_NO_ITEM_TYPE);

        // Take refuses when the stock has no such rune, so it runs before the socket is filled.
        Use<Runes>().Take(player, rune, 1);
        item.Runes[socket] = rune;
        Finish(player, item, SC_EQUIP_RUNE_ACK);
    }

    private void Unequip(Character player, CNetMsg request)
    {
        var item = player.Belongings.Get(request.GetULong());
        int socket = request.GetInt();
        // The socket is read as a signed number here, so negatives are ruled out before it is used
        // as an index.
        Require(socket is >= 0 and < RuneTables.SocketCount && item.Runes[socket] != 0, ERR_WRONG_PARAMETER);

        TakeOut(player, item, [socket]);
        Finish(player, item, SC_UNEQUIP_RUNE_ACK);
    }

    private void UnequipAll(Character player, CNetMsg request)
    {
        var item = player.Belongings.Get(request.GetULong());
        Require(item.HasRunes, ERR_WRONG_PARAMETER);

        var filled = Enumerable.Range(0, RuneTables.SocketCount).Where(socket => item.Runes[socket] != 0);
        TakeOut(player, item, [.. filled]);
        Finish(player, item, SC_ALL_UNEQUIP_RUNE_ACK);
    }

    /// <summary>Checks that the stock takes every rune back before any socket is emptied.</summary>
    private void TakeOut(Character player, Item item, int[] sockets)
    {
        var stock = Runes.StockOf(player);
        // Equal runes are counted together: with 98 in stock and a limit of 99, two more make 100
        // and are refused, though each alone would fit.
        foreach (var same in sockets.GroupBy(socket => item.Runes[socket]))
        {
            int limit = ItemTables.Items.Get(same.Key).Int("Stack");
            Require(stock.AmountOf(same.Key) + same.Count() <= limit, ERR_FULL_STACK_RUNE);
        }

        foreach (int socket in sockets)
        {
            // The socket is cleared only after Add has read the rune from it.
            Use<Runes>().Add(player, item.Runes[socket], 1);
            item.Runes[socket] = 0;
        }
    }

    /// <summary>
    /// Shared ending of all three requests, called once sockets and stock have their new values, so
    /// the item and stats sent reflect them.
    /// </summary>
    private void Finish(Character player, Item item, int answerId)
    {
        player.Send(Success(answerId));
        Use<Bag>().SendChange(player, item);
        Use<Stats>().Refresh(player);
    }
}
