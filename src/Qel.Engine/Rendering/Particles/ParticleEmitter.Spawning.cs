/*
 * Makes new particles from random draws. Spawn takes a place and a heading from Birthplace in the
 * emitter's own space, moves them to the world if WorldSpace is set, and draws the other values
 * through Within. The emitters share one seeded sequence, so an added or reordered draw shifts
 * those after it.
 */
namespace Qel.Engine;

public sealed partial class ParticleEmitter
{
    // Not the game's dice: showing or hiding an effect must not change what the game rolls next.
    private static readonly Random Scatter = new(1);

    private Particle Spawn()
    {
        var (position, direction) = Birthplace();
        if (WorldSpace)
        {
            position = Vector3.Transform(position, Transform.LocalToWorld);
            // The heading is not normalised again, so an emitter scaled by 2 throws its particles
            // twice as fast.
            direction = Vector3.TransformNormal(direction, Transform.LocalToWorld);
        }

        // The lifetime is kept above zero because drawing divides the age by it.
        return new Particle
        {
            Position = position,
            Velocity = direction * Within(Speed),
            Lifetime = Math.Max(Within(Lifetime), float.Epsilon),
            Size = Within(Size),
            Angle = Within(Angle),
            Spin = Within(Spin),
        };
    }

    private (Vector3 Position, Vector3 Direction) Birthplace()
    {
        var (sin, cos) = MathF.SinCos(Scatter.NextSingle() * MathF.Tau);
        var outward = new Vector3(cos, 0, sin);
        // The square root spreads births evenly over the area: a draw of 0.25 lands at half the
        // radius, which encloses a quarter of the disc. The ball below takes a cube root for its
        // volume.
        var onDisc = outward * Radius * MathF.Sqrt(Scatter.NextSingle());
        switch (Shape)
        {
            case EmitterShape.Sphere or EmitterShape.Hemisphere:
                var direction = Tilted(outward, lowestHeight: Shape == EmitterShape.Sphere ? -1 : 0);
                return (direction * Radius * MathF.Cbrt(Scatter.NextSingle()), direction);
            case EmitterShape.Cone:
                return (onDisc, Tilted(outward, MathF.Cos(float.DegreesToRadians(ConeAngle))));
            case EmitterShape.Ring:
                return (outward * Radius, outward);
            case EmitterShape.Disc:
                return (onDisc, Vector3.UnitY);
            case EmitterShape.Box:
                var share = new Vector3(Scatter.NextSingle(), Scatter.NextSingle(), Scatter.NextSingle());
                return ((share - new Vector3(0.5f)) * BoxSize, Vector3.UnitY);
            default:
                return (Vector3.Zero, Tilted(outward, lowestHeight: -1));
        }
    }

    /// <summary>A direction spread evenly over the cap of the unit sphere above a height.</summary>
    private static Vector3 Tilted(Vector3 outward, float lowestHeight)
    {
        // Equal steps of height cover equal areas of a sphere, so an even draw suffices. A cone of
        // 25 degrees draws from about 0.906 to 1.
        float height = Within(new Vector2(lowestHeight, 1));
        return outward * MathF.Sqrt(1 - height * height) + Vector3.UnitY * height;
    }

    private static float Within(Vector2 range) => float.Lerp(range.X, range.Y, Scatter.NextSingle());
}
