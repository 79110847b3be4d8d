namespace Qel.Engine;

/// <summary>How a light spreads.</summary>
public enum LightKind
{
    /// <summary>Shines everywhere along its object's +z.</summary>
    Sun,

    /// <summary>Shines from its object's position as far as its range.</summary>
    Point,
}
