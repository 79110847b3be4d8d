using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>Gives and takes items, and keeps the client's copy of the bag current.</summary>
public sealed class Bag : Feature
{
    protected internal override void SetUp()
    {
        OnEntry(EntryStage.Items, SendList);
        On(CS_ITEM_INVEN_LIST_REQ, SendList);
        On(CS_ITEM_INVEN_SORTING_REQ, Sort);
        On(CS_ITEM_DELETE_REQ, Delete).RefusesWith(SC_ITEM_DELETE_ACK);
    }

    /// <summary>How many could be spent: those that are neither locked nor worn.</summary>
    public int Count(Character player, uint index) => Spare(player, index).Sum(item => item.Count);

    public bool HasRoom(Character player, uint index, int count = 1) => HasRoom(player, new Goods(index, count));

    public bool HasRoom(Character player, params Goods[] goods) => HasRoom(player, goods, freedSlots: 0);

    /// <param name="freedSlots">Slots that the same deal empties.</param>
    public bool HasRoom(Character player, Goods[] goods, int freedSlots) =>
        player.Belongings.HasRoom(TakingRoom(goods), freedSlots);

    public void Give(Character player, uint index, int count = 1) => Give(player, new Goods(index, count));

    /// <summary>Gives everything, or refuses the request and gives nothing.</summary>
    public void Give(Character player, params Goods[] goods)
    {
        RequireCarrying(player, ERR_ITEM_HAVE_REWARD, goods);
        Require(HasRoom(player, goods), ERR_INVEN_NO_SPACE);
        Grant(player, goods);
    }

    /// <summary>Refuses with the code given goods that would take the hero past what he may carry of their kind.</summary>
    public void RequireCarrying(Character player, ErrorCode code, params Goods[] goods) =>
        Require(CarryLimits.Allow(player, goods), code);

    public void Grant(Character player, uint index, int count = 1) => Grant(player, new Goods(index, count));

    /// <summary>Gives what must not be lost, even if the bag overflows. Currencies go to the wallet.</summary>
    public void Grant(Character player, params Goods[] goods)
    {
        foreach (var each in goods)
        {
            if (RuneTables.IsRune(each.Index))
                Use<Runes>().Add(player, each.Index, each.Count);
            else if (each.Money == EPropertType.NONE)
                Put(player, each);
            else
                Use<Wallet>().Add(player, each.Money, each.Count);
            Raise(new ItemGained(player, each.Index, each.Count));
        }
    }

    /// <summary>The memo of a reward that came by post because the bag was full.</summary>
    private const string RewardMemo = "Mail_Reward";

    public void Pay(Character player, params Goods[] goods) => Pay(player, RewardMemo, goods);

    /// <summary>
    /// Pays what must not be lost without overfilling the bag, or taking the hero past what he may carry of a kind: what
    /// fits goes to the bag, topping up its open stacks first, and only the rest comes by post, one mail for each kind,
    /// with this memo. The player is told once what went to the post, and why, since the bag shows nothing of it and the
    /// post only its red dot.
    /// </summary>
    public void Pay(Character player, string memo, params Goods[] goods)
    {
        if (HasRoom(player, goods) && CarryLimits.Allow(player, goods))
        {
            Grant(player, goods);
            return;
        }
        Grant(player, [.. goods.Where(each => !TakesRoom(each))]);
        List<Goods> posted = [];
        var isBagFull = false;
        foreach (var each in goods.Where(TakesRoom))
        {
            var bagRoom = player.Belongings.RoomFor(each);
            var carryLeft = CarryLimits.LeftFor(player, each.Index);
            var fitting = Math.Min(each.Count, Math.Min(bagRoom, carryLeft));
            if (fitting > 0)
                Grant(player, each with { Count = fitting });
            if (fitting < each.Count)
            {
                posted.Add(each with { Count = each.Count - fitting });
                // The bag is to blame only where it stopped the kind before the limit did: else it keeps room to spare.
                isBagFull |= bagRoom <= carryLeft;
            }
        }
        foreach (var each in posted)
            Use<PostBox>().Deliver(player, each, memo);
        if (posted.Count > 0)
            TellList(player, isBagFull ? BagFullOpening : CarryLimitOpening, posted);
    }

    private const string BagFullOpening = "Your bag is full. Sent to your post:";

    /// <summary>For potions that the bag had room for, past what the hero may carry of them.</summary>
    private const string CarryLimitOpening = "Potion limit reached. Sent to your post:";

    /// <summary>
    /// Names the goods after the opening: in one chat line when it fits; else one to a line under it, so that no name is
    /// broken over two lines.
    /// </summary>
    public static void TellList(Character player, string opening, IEnumerable<Goods> goods)
    {
        List<string> names = [.. goods.Select(Describe)];
        var whole = $"{opening} {string.Join(", ", names)}.";
        if (ChatText.Fits(whole))
        {
            player.Tell(whole);
            return;
        }

        player.Tell(opening);
        foreach (var (place, name) in names.Index())
            player.Tell(place == names.Count - 1 ? $"{name}." : $"{name},");
    }

    /// <summary>The item's name, and how many when there are more than one.</summary>
    private static string Describe(Goods goods)
    {
        var name = ItemTables.Items.Find(goods.Index)?.Text("Name") ?? $"item {goods.Index}";
        return goods.Count > 1 ? $"{name} x{goods.Count}" : name;
    }

    /// <summary>Takes from the smallest stacks first, or refuses the request and takes nothing.</summary>
    public void Take(Character player, uint index, int count = 1)
    {
        Require(count >= 0 && Count(player, index) >= count, ERR_NO_ITEM_COUNT);
        while (count > 0)
        {
            var stack = Spare(player, index).MinBy(item => item.Count)!;
            var taken = Math.Min(count, stack.Count);
            Take(player, stack, taken);
            count -= taken;
        }
    }

    public void Take(Character player, Item stack, int count)
    {
        RequireSpare(player, stack, count);
        if (player.Belongings.Reduce(stack, count))
            player.Send(Notice(SC_ITEM_REMOVE_ACK, player).Add(stack.Uid).Add(0));
        else
            SendChange(player, stack);
    }

    /// <summary>Turns part of a stack into other goods. A stack that is used up makes room for them.</summary>
    public void Exchange(Character player, Item stack, int count, params Goods[] goods)
    {
        RequireSpare(player, stack, count);
        Require(player.Belongings.HasRoom(TakingRoom(goods), count == stack.Count ? 1 : 0), ERR_INVEN_NO_SPACE);
        Take(player, stack, count);
        Grant(player, goods);
    }

    /// <summary>Refuses the request unless this much of the stack may leave the bag.</summary>
    public void RequireSpare(Character player, Item stack, int count)
    {
        Require(count > 0 && count <= stack.Count, ERR_NO_ITEM_COUNT);
        Require(!stack.IsLocked, ERR_IS_SAFELOCK_ITEM);
        Require(!player.Belongings.IsWorn(stack), ERR_INVALID_ITEM);

        // The runes would leave with it.
        Require(!stack.HasRunes, ERR_UNEQUIP_RUNE);
    }

    /// <summary>Tells the client of an item that was changed in place.</summary>
    public void SendChange(Character player, Item item) => SendItem(player, Notice(SC_ITEM_CHANGE_ACK, player), item);

    /// <summary>Adds goods that the player already owned elsewhere, so that nothing counts them as gained.</summary>
    internal void Put(Character player, Goods goods)
    {
        foreach (var (stack, isNew) in player.Belongings.Put(goods, World.Saved<ItemNumbers>()))
        {
            if (isNew)
                SendItem(player, Notice(SC_ITEM_ADD_ACK, player).Add((int)ERR_SUCCESS), stack);
            else
                SendChange(player, stack);
        }
    }

    /// <summary>Starts a list of changes that has one entry.</summary>
    internal static CNetMsg Notice(int id, Character player) => new CNetMsg(id).Add(1).Add(player.Id);

    internal static void SendItem(Character player, CNetMsg notice, Item item)
    {
        item.WriteTo(notice);
        player.Send(notice);
    }

    /// <summary>What takes room in the bag: neither currencies nor runes, which are kept apart.</summary>
    private static IEnumerable<Goods> TakingRoom(Goods[] goods) => goods.Where(TakesRoom);

    private static bool TakesRoom(Goods goods) => goods.Money == EPropertType.NONE && !RuneTables.IsRune(goods.Index);

    private static IEnumerable<Item> Spare(Character player, uint index) =>
        player.Belongings.Items.Where(item => item.Index == index && !item.IsLocked && !player.Belongings.IsWorn(item));

    private static void SendList(Character player)
    {
        foreach (var (items, lastFlag) in player.Belongings.Pages())
            player.Send(Success(SC_ITEM_INVEN_LIST_ACK).Add(lastFlag).AddList(items, (msg, item) => item.WriteTo(msg)));
    }

    private static void Sort(Character player)
    {
        player.Belongings.Sort();
        player.Send(Success(SC_ITEM_INVEN_SORTING_ACK));
        SendList(player);
    }

    private void Delete(Character player, CNetMsg request)
    {
        var (uid, count) = (request.GetULong(), request.GetInt());
        var item = player.Belongings.Get(uid);
        Require(item.Row.Bool("Destroy"), ERR_ITEM_DELETE);
        Take(player, item, count);
        player.Send(Success(SC_ITEM_DELETE_ACK));
    }
}
