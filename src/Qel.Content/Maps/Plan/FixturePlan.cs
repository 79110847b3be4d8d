namespace Qel.Content;

/// <summary>An NPC, a fighting NPC, or an area, interaction or destructible object.</summary>
/// <param name="Index">Its row in the table of its kind.</param>
/// <param name="Store">The store that an NPC keeps, or 0.</param>
/// <param name="Part">The batch index of the siege's gate that a castle's gate between sieges stands for, or 0.</param>
public sealed record FixturePlan(
    GameDefine.EObjectBaseType Kind,
    uint Batch,
    uint Index,
    Vector3 Position,
    float Yaw,
    uint Store = 0,
    uint Part = 0
);
