/*
 * Gives rays and contacts an upright capsule. Collider.IsHit tests the local bounds first, then
 * Refine replaces that distance with the nearest entry into either end sphere or the shaft between
 * them.
 */
namespace Qel.Engine;

/// <summary>An upright capsule. When it is no higher than it is wide, it is a sphere.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2f;

    internal float WorldRadius =>
        Radius * MathF.Max(MathF.Abs(Transform.WorldScale.X), MathF.Abs(Transform.WorldScale.Z));

    protected override Bounds LocalBounds =>
        new(Center, new Vector3(2f * Radius, MathF.Max(Height, 2f * Radius), 2f * Radius));

    protected override bool Refine(Vector3 origin, Vector3 direction, ref float distance)
    {
        origin -= Center;
        // At height 2 and radius 0.5 the sphere centres lie 0.5 above and below the middle.
        float halfShaft = MathF.Max(Height / 2f - Radius, 0f);
        Vector3 top = Vector3.UnitY * halfShaft;
        distance = MathF.Min(EnterSphere(origin - top, direction), EnterSphere(origin + top, direction));

        // Seen from above the shaft is a circle; an entry beyond its height is left to the
        // spheres.
        float shaft = EnterSphere(origin.Flat, direction.Flat);
        if (float.IsFinite(shaft) && MathF.Abs(origin.Y + direction.Y * shaft) <= halfShaft)
            distance = MathF.Min(distance, shaft);
        return float.IsFinite(distance);
    }

    /// <summary>Where a line enters a sphere around the origin; infinity when it misses.</summary>
    private float EnterSphere(Vector3 origin, Vector3 direction)
    {
        float a = direction.LengthSquared();
        float b = Vector3.Dot(origin, direction);
        float discriminant = b * b - a * (origin.LengthSquared() - Radius * Radius);
        // A vertical ray flattens to a zero direction, which must not reach the division.
        return a == 0f || discriminant < 0f ? float.PositiveInfinity : (-b - MathF.Sqrt(discriminant)) / a;
    }
}
