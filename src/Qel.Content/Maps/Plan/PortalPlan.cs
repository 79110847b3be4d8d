namespace Qel.Content;

/// <summary>A way into a map, and perhaps out of it.</summary>
/// <param name="Arrival">Where someone who comes in by it stands: the placement's first sub-position.</param>
/// <param name="IsOpen">False for one that stays hidden until the server opens it.</param>
public sealed record PortalPlan(
    uint Batch,
    Vector3 Position,
    Vector3 Arrival,
    uint ExitMap = 0,
    uint ExitPortal = 0,
    uint Warp = 0,
    bool IsOpen = true
);
