namespace Qel.Scenarios;

/// <summary>Maps of the sample world that scenarios travel to, by their numbers in its map table.</summary>
public static class SampleMaps
{
    /// <summary>Amber Ford, the field beyond the town's gate.</summary>
    public const uint Field = 1;
}
