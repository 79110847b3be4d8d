namespace Qel.Sandbox;

/// <summary>A player's map has loaded. A listener tells when the run in it ends, for a map that has such an end.</summary>
public sealed record CompletingEntry(Character Character, Zone Zone)
{
    public long RunEndsAt { get; set; }
}
