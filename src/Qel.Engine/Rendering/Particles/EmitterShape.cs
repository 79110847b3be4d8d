namespace Qel.Engine;

/// <summary>Where particles are born and which way they set off. Every shape stands about the +y axis.</summary>
public enum EmitterShape
{
    /// <summary>At the origin, in every direction.</summary>
    Point,

    /// <summary>Inside a ball, outwards.</summary>
    Sphere,
    Hemisphere,

    /// <summary>On a disc, upwards within the cone's angle.</summary>
    Cone,

    /// <summary>On a circle, outwards.</summary>
    Ring,

    /// <summary>On a disc, straight up.</summary>
    Disc,

    /// <summary>Inside a box, straight up.</summary>
    Box,
}
