namespace Qel.Sandbox;

/// <summary>What a character has registered into the item collections, kept with the character.</summary>
public sealed class ItemCollectionBook
{
    /// <summary>The registered slot positions of each collection that has any.</summary>
    public Dictionary<uint, List<int>> Registered { get; set; } = [];

    /// <summary>Every slot registered, over all collections, as the milestones count them.</summary>
    public int RegisteredTotal { get; set; }

    public List<uint> Completed { get; set; } = [];

    public List<uint> Favourites { get; set; } = [];

    public bool IsRegistered(uint collection, int slot) =>
        Registered.GetValueOrDefault(collection)?.Contains(slot) == true;
}
