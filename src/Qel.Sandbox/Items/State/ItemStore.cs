using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>Slots that hold stacks: what a bag and a warehouse have in common.</summary>
public abstract class ItemStore
{
    public List<Item> Items { get; } = [];
    public int Capacity { get; set; }

    public Item? Find(ulong uid) => Items.Find(item => item.Uid == uid);

    /// <summary>Refuses the request when there is no such item.</summary>
    public Item Get(ulong uid) => Find(uid) ?? throw new Refusal(ERR_NO_ITEM);

    /// <param name="freedSlots">Slots that the same deal empties.</param>
    public bool HasRoom(IEnumerable<Goods> goods, int freedSlots = 0)
    {
        var needed = goods
            .GroupBy(each => each with { Count = 0 })
            .Sum(same => SlotsNeeded(same.Key, same.Sum(each => (long)each.Count)));
        return needed == 0 || Items.Count - freedSlots + needed <= Capacity;
    }

    /// <summary>How many of these goods the store can take: what its open stacks lack, and full stacks in its free slots.</summary>
    public int RoomFor(Goods goods)
    {
        long open = OpenStacks(goods).Sum(stack => (long)goods.StackSize - stack.Count);
        long free = Math.Max(0, Capacity - Items.Count) * (long)goods.StackSize;
        return (int)Math.Min(int.MaxValue, open + free);
    }

    /// <summary>Fills open stacks, then starts new ones, whatever the capacity.</summary>
    internal IReadOnlyList<(Item Stack, bool IsNew)> Put(Goods goods, ItemNumbers numbers)
    {
        List<(Item, bool)> touched = [];
        for (var left = goods.Count; left > 0; )
        {
            var open = OpenStacks(goods).FirstOrDefault();
            var stack = open ?? StartStack(goods, numbers);
            var added = Math.Min(left, goods.StackSize - stack.Count);
            stack.Count += added;
            left -= added;
            touched.Add((stack, open is null));
        }
        return touched;
    }

    /// <summary>Returns whether the stack is gone.</summary>
    internal bool Reduce(Item stack, int count)
    {
        stack.Count -= count;
        return stack.Count == 0 && Items.Remove(stack);
    }

    /// <summary>By kind, and the best first.</summary>
    internal void Sort()
    {
        var sorted = Items
            .OrderBy(item => item.Row.Int("Type"))
            .ThenByDescending(item => item.Row.Int("Grade"))
            .ThenBy(item => item.Index)
            .ThenByDescending(item => item.Enchant)
            .ToList();
        Items.Clear();
        Items.AddRange(sorted);
    }

    /// <summary>Pages that fit a frame. An empty store has one empty page.</summary>
    internal IEnumerable<(Item[] Items, int LastFlag)> Pages()
    {
        const int pageSize = 100;
        var pages = Items.Chunk(pageSize).DefaultIfEmpty([]).ToList();
        return pages.Select((page, number) => (page, number == pages.Count - 1 ? 1 : 0));
    }

    private Item StartStack(Goods goods, ItemNumbers numbers)
    {
        var stack = new Item
        {
            Uid = numbers.Next(),
            Index = goods.Index,
            Enchant = goods.Enchant,
        };
        Items.Add(stack);
        return stack;
    }

    private IEnumerable<Item> OpenStacks(Goods goods) =>
        Items.Where(item => item.Index == goods.Index && item.Enchant == goods.Enchant && item.Count < goods.StackSize);

    private long SlotsNeeded(Goods kind, long count)
    {
        var left = count - OpenStacks(kind).Sum(stack => kind.StackSize - stack.Count);
        return left <= 0 ? 0 : (left + kind.StackSize - 1) / kind.StackSize;
    }
}
