namespace Qel.Engine;

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Flat on the ground.</summary>
    Ground,

    /// <summary>With its top along its flight, and stretched by its speed.</summary>
    Velocity,

    /// <summary>Standing on its position, and as many times taller as the stretch adds.</summary>
    Upright,
}
