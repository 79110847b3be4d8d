namespace Qel.Sandbox;

/// <summary>How many exchanges a character has made of each kind, saved with the character.</summary>
public sealed class ExchangeCounts
{
    /// <summary>Kind code to exchanges made: an equip slot, the last three renumbered, or 99 for runes.</summary>
    public Dictionary<int, int> Used { get; set; } = [];
}
