namespace Qel.Sandbox;

/// <summary>
/// The monarch war under way, or the war last fought: its entry guilds and its rounds, and what the war last fought to
/// its final paid. It is saved, so that the draw and the rewards read the same after a restart.
/// </summary>
public sealed class MonarchWarRecord
{
    /// <summary>The entry guilds by world, as they were when the war was announced.</summary>
    public List<MonarchWarDraw.Entry> Entries { get; } = [];

    public List<MonarchRound> Rounds { get; } = [];

    public MonarchWarRewards Rewards { get; } = new();
}
