namespace Qel.Sandbox;

/// <summary>The seconds that a character has spent today in each group of time-limited maps.</summary>
public sealed class MapTimeSpent
{
    public Dictionary<uint, int> Seconds { get; } = [];
}
