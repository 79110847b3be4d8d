/*
 * Stores a box as centre and size and derives its corners on each call. Growing it goes through
 * the corners and back, while the containment and overlap tests compare distances between centres
 * with half sizes, so touching faces count and a negative size fails.
 */
namespace Qel.Engine;

/// <summary>A box aligned with the axes.</summary>
public record struct Bounds(Vector3 Center, Vector3 Size)
{
    /// <summary>Half the size.</summary>
    public readonly Vector3 Extents => Size / 2f;
    public readonly Vector3 Min => Center - Extents;
    public readonly Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2f, max - min);

    public readonly Bounds Including(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public readonly Bounds Including(Bounds other) => Including(other.Min).Including(other.Max);

    public readonly bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), Extents);

    public readonly bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(other.Center - Center), Extents + other.Extents);

    /// <summary>The aligned box around this one after a transformation.</summary>
    public readonly Bounds Transformed(in Matrix4x4 matrix)
    {
        // Each row is where an axis lands, and absolute values add up its reach whatever its sign.
        // A cube of size 2 turned 45 degrees about Z becomes about 2.83 wide in X and Y.
        Vector3 size =
            Vector3.Abs(matrix.X.AsVector3()) * Size.X
            + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z;
        return new Bounds(Vector3.Transform(Center, matrix), size);
    }

    /// <summary>Where a line enters the box, in lengths of its direction; 0 when it starts inside.</summary>
    public readonly bool IsHit(Vector3 origin, Vector3 direction, out float distance)
    {
        // Starting at 0 rejects a box behind the origin, whose exit is negative.
        distance = 0f;
        float exit = float.MaxValue;
        Vector3 min = Min - origin;
        Vector3 max = Max - origin;
        for (int axis = 0; axis < 3; axis++)
        {
            // A line parallel to these faces never crosses them, so it must start between them;
            // dividing would give NaN for a face at the origin.
            if (direction[axis] == 0f)
            {
                if (min[axis] > 0f || max[axis] < 0f)
                    return false;
                continue;
            }
            float a = min[axis] / direction[axis];
            float b = max[axis] / direction[axis];
            // The line is inside once it has entered on all axes, and until it leaves on one. A
            // negative direction swaps a and b, hence the inner Min and Max.
            distance = MathF.Max(distance, MathF.Min(a, b));
            exit = MathF.Min(exit, MathF.Max(a, b));
        }
        return distance <= exit;
    }
}
