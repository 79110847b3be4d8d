namespace Qel.Engine;

/// <summary>The outline that an obstacle has on the ground.</summary>
public enum NavObstacleShape
{
    Capsule,
    Box,
}
