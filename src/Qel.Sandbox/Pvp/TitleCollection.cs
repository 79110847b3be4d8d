namespace Qel.Sandbox;

/// <summary>The titles that a character owns.</summary>
public sealed class TitleCollection
{
    public List<uint> Owned { get; } = [];

    /// <summary>The title worn, or 0.</summary>
    public uint Worn { get; set; }

    /// <summary>The last step of the collection that has been rewarded.</summary>
    public int RewardedStep { get; set; }
}
