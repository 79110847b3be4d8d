namespace Qel.Engine;

/// <summary>The white pictures that particles can use without a texture file.</summary>
public enum ParticlePicture
{
    Glow,
    Spark,
    Star,
    Ring,
    Smoke,
    Disc,
    Square,
    Slash,
    Beam,
}
