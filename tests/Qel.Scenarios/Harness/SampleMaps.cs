namespace Qel.Scenarios;

/// <summary>Maps of the sample world that scenarios travel to, by their numbers in its map table.</summary>
public static class SampleMaps
{
    /// <summary>Aldmoor, the town where the story begins.</summary>
    public const uint Town = 4;

    /// <summary>Amber Ford, the field beyond the town's gate.</summary>
    public const uint Field = 1;

    /// <summary>Frostpine Pass, the second field, where the story goes after Amber Ford.</summary>
    public const uint Frostpine = 2;

    /// <summary>Greywater Fen, the third field, beyond the town's south gate.</summary>
    public const uint Greywater = 3;

    /// <summary>The Hollow Crypt, where the old kings lie.</summary>
    public const uint Crypt = 101;
}
