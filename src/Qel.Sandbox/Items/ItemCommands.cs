/*
 * Provides chat commands to give, list, fill up and clear out items, leaving the bag's own rules
 * to Bag.
 */
using Qel.Content;

namespace Qel.Sandbox;

/// <summary>Chat commands that hand out and remove items.</summary>
public sealed class ItemCommands : Feature
{
    private const int MostListed = 12;
    private const uint Filler = 13031;

    protected internal override void SetUp()
    {
        Command("give ITEM [COUNT] [ENCHANT]", "Gives you an item, by number or by name", Give);
        Command("items WORD", "Lists the items with this in their name", List);
        Command("fillbag", "Fills every free slot of your bag", (player, _) => Fill(player));
        Command("emptybag", "Destroys all that is neither worn nor locked", (player, _) => Empty(player));
    }

    private static IEnumerable<TableRow> Named(string text) =>
        ItemTables.Items.Where(row => row.Text("Name").Contains(text, StringComparison.OrdinalIgnoreCase));

    private static void List(Character player, Arguments args)
    {
        var found = Named(args.Rest(0)).Take(MostListed).Select(row => $"{row.Key} {row.Text("Name")}");
        player.TellList("", found.DefaultIfEmpty("No item has such a name."));
    }

    private void Give(Character player, Arguments args)
    {
        const int mostEnchant = 10;
        // Words up to the first number form the name. "small potion 5 2" gives a name of two
        // words, count 5 and enchant 2, while "13031 5" has no words, so the first number is the
        // item and the count follows at position 1.
        var words = Enumerable
            .Range(0, args.Count)
            .Select(args.Text)
            .TakeWhile(word => !int.TryParse(word, out _))
            .ToList();
        var row =
            words.Count == 0
                ? ItemTables.Items.Find(args.Int(0))
                : Named(string.Join(' ', words)).MinBy(each => each.Text("Name").Length);
        // Among several matches the shortest name wins, being the closest to what was typed; no
        // match gives null.
        if (row is null)
            throw new CommandException("There is no such item. Try /items WORD.");

        // A count of none would hand out nothing and still be answered as done.
        var next = Math.Max(1, words.Count);
        var count = args.IntOr(next, 1, min: 1);
        var goods = new Goods(row.UInt("Index"), count, Math.Min(args.IntOr(next + 1, 0), mostEnchant));
        if (!Use<Bag>().HasRoom(player, goods))
            throw new CommandException("Your bag has no room for that.");
        Use<Bag>().Grant(player, goods);
    }

    /// <summary>
    /// Asks for one Filler per free slot: a capacity of 60 with 45 stacks gives 15. This fills the
    /// bag only while each Filler takes a slot of its own.
    /// </summary>
    private void Fill(Character player) =>
        Use<Bag>().Put(player, new Goods(Filler, player.Belongings.Capacity - player.Belongings.Items.Count));

    private void Empty(Character player)
    {
        // The distinct indexes are copied to a list first, since Take changes the items being
        // read. Only as many as Count reports are taken.
        foreach (var index in player.Belongings.Items.Select(item => item.Index).Distinct().ToList())
            Use<Bag>().Take(player, index, Use<Bag>().Count(player, index));
    }
}
