namespace Qel.Sandbox;

/// <summary>When a character last solved the picture puzzle; 0 for never.</summary>
public sealed class PuzzleRecord
{
    public long SolvedAt { get; set; }
}
