namespace Qel.Content;

/// <summary>Monsters of one kind that live within a circle. A batch that covers several zones has one for each.</summary>
/// <param name="RespawnSeconds">0 for monsters that stay dead.</param>
/// <param name="Guards">The kind of monster that these serve, such as a boss's bodyguards, or 0.</param>
public sealed record SpawnPlan(
    uint Batch,
    uint Monster,
    Vector3 Center,
    float Radius,
    int Count,
    float RespawnSeconds = 15,
    uint Guards = 0
);
