namespace Qel;

/// <summary>The place and the object of one of a quest's three steps. Map 0 is wherever the player stands.</summary>
/// <param name="Target">The table index of what a mission is after.</param>
public readonly record struct QuestStep(
    EQuestIssuerType Issuer,
    uint Map,
    uint Batch,
    uint Warp,
    bool IsWarpForced,
    uint Target = 0
);
