namespace Qel.Sandbox;

/// <summary>The entries that a character has used today in each group of count-limited maps.</summary>
public sealed class MapEntriesUsed
{
    public Dictionary<uint, int> Counts { get; } = [];

    /// <summary>The map of the last entry, so that a change of channel or a reconnect costs no entry.</summary>
    public uint LastMapId { get; set; }
}
