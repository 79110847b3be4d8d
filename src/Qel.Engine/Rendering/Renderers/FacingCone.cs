namespace Qel.Engine;

/// <summary>
/// The directions that a group of one-sided triangles faces: all lie within an angle of an axis. A view that sees
/// the group only from within the cone opposite sees the back of every triangle, and so none of them.
/// </summary>
/// <param name="Sine">The sine of the widest angle between a triangle's normal and the axis.</param>
public readonly record struct FacingCone(Vector3 Axis, float Sine)
{
    /// <summary>Leaves room for the rounding of the normals and of the view's position.</summary>
    private const float Slack = 1e-3f;

    /// <param name="nearestCosine">The smallest cosine of the angle between a triangle's normal and the axis.</param>
    public static FacingCone Around(Vector3 axis, float nearestCosine) =>
        new(Vector3.Normalize(axis), MathF.Sqrt(1 - Math.Clamp(nearestCosine, 0, 1) * nearestCosine));

    /// <summary>Whether an eye sees only the backs of the triangles, wherever in the box they lie.</summary>
    /// <remarks>
    /// A triangle turns its back to the eye when the line from the eye to it is within a right angle of its normal.
    /// That holds for every normal of the cone where the line is within a right angle less the cone's angle of the
    /// axis. That narrower cone round the eye is convex, so it holds the box when it holds the box's corners.
    /// </remarks>
    public bool TurnsAwayFrom(Vector3 eye, Bounds box)
    {
        var (min, max) = (box.Min, box.Max);
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? min.X : max.X,
                (corner & 2) == 0 ? min.Y : max.Y,
                (corner & 4) == 0 ? min.Z : max.Z
            );
            var toPoint = point - eye;
            if (Vector3.Dot(Axis, toPoint) < (Sine + Slack) * toPoint.Length())
                return false;
        }
        return true;
    }

    /// <summary>The same for a view whose lines of sight all run along one direction.</summary>
    public bool TurnsAwayAlong(Vector3 direction) => Vector3.Dot(Axis, Vector3.Normalize(direction)) >= Sine + Slack;
}
