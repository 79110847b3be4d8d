namespace Qel.Sandbox;

/// <summary>The people a character knows, by id. A relation is always kept on both sides.</summary>
public sealed class Circle
{
    public Dictionary<uint, Relation> Relations { get; } = [];

    /// <summary>The watched players, each with its memo.</summary>
    public Dictionary<uint, string> Watched { get; } = [];

    public long LastSeen { get; set; }

    public Relation To(Character other) => Relations.GetValueOrDefault(other.Id);

    public int Count(Relation kind) => Relations.Values.Count(relation => relation == kind);
}
