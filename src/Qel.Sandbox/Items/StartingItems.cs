using Qel.Content;

namespace Qel.Sandbox;

/// <summary>Dresses and supplies new characters.</summary>
public sealed class StartingItems : Feature
{
    private const int VeteranBagSize = 100;

    protected internal override void SetUp() => Listen<CharacterCreated>(e => Dress(e.Character));

    /// <summary>Gives the character the starting kit of its sample, worn where the kit says.</summary>
    public void Dress(Character player)
    {
        if (player.Sample == Sample.Veteran)
            player.Belongings.Capacity = VeteranBagSize;

        var kits = KitsOf(player.Sample);
        foreach (var line in TableSet.Sample["StartingItem"].Where(line => kits.Contains(line.Text("Sample"))))
        {
            // The tutorial hands out a weapon of its own.
            var item = ItemTables.Items.Get(line.UInt("Item"));
            var comesLater = player.Sample == Sample.None && item.Enum<EItemType>("Type") == EItemType.IT_WEAPON;
            if (item.Suits(player) && !comesLater)
                Place(player, line);
        }
        Use<Stats>().Refresh(player);
    }

    /// <summary>
    /// A new hero, waking in the glade or starting in town past it, gets only what the first hour uses, so that the story's
    /// rewards find room in the bag. The sample newcomer, and the heroes that the sandbox plays, add goods for every
    /// window to that kit.
    /// </summary>
    private static string[] KitsOf(Sample sample) =>
        sample switch
        {
            Sample.Veteran => [nameof(Sample.Veteran)],
            Sample.Newcomer or Sample.Simulated => [nameof(Sample.Hero), nameof(Sample.Newcomer)],
            _ => [nameof(Sample.Hero)],
        };

    private void Place(Character player, TableRow line)
    {
        if (RuneTables.IsRune(line.UInt("Item")))
        {
            Runes.StockOf(player).Kinds.Add(new RuneAmount { Index = line.UInt("Item"), Amount = line.Int("Count") });
            return;
        }

        var place = line.Text("Place");
        ItemStore store = place == "Warehouse" ? player.Warehouse : player.Belongings;
        var goods = new Goods(line.UInt("Item"), line.Int("Count"), line.Int("Enchant"));
        var item = store.Put(goods, World.Saved<ItemNumbers>())[0].Stack;
        item.IsLocked = line.Bool("Locked");
        if (place is "SetA" or "SetB")
            Wear(player.Belongings, place == "SetA" ? 0 : 1, item);
    }

    private static void Wear(Belongings bag, int set, Item item)
    {
        if (StoneTables.TypeOf(item) is { } stone)
            bag.StoneSets[set][(int)stone] = item.Uid;
        else
            bag.Sets[set][ItemTables.SlotOf(item.Row)] = item.Uid;
    }
}
