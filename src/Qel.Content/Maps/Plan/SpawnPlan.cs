namespace Qel.Content;

/// <summary>Monsters of one kind that live within a circle. A batch that covers several zones has one for each.</summary>
/// <param name="RespawnSeconds">0 for monsters that stay dead.</param>
public sealed record SpawnPlan(
    uint Batch,
    uint Monster,
    Vector3 Center,
    float Radius,
    int Count,
    float RespawnSeconds = 15
);
