namespace Qel.Sandbox;

/// <summary>The items that a character's failed enchants have destroyed.</summary>
public sealed class ShatteredItems
{
    public List<Item> Items { get; } = [];
}
