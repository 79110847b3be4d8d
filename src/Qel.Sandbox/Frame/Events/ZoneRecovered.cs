namespace Qel.Sandbox;

/// <summary>
/// A client came back into its zone after a lost connection, or on the line of a new server: the old line may have closed
/// with news the client never read. Answers lost with the line changed nothing it shows, and what went again of its
/// progress shows the state of its time.
/// </summary>
public sealed record ZoneRecovered(Character Character);
