namespace Qel.Sandbox;

/// <summary>Items that nobody owns yet: a reward, a purchase, the contents of a box.</summary>
public sealed record Goods(uint Index, int Count = 1, int Enchant = 0)
{
    public int StackSize => ItemTables.Items.Get(Index).Int("Stack");

    /// <summary>The currency that these goods stand for, if any.</summary>
    public EPropertType Money => ItemTables.Items.Get(Index).Enum<EPropertType>("Money");
}
