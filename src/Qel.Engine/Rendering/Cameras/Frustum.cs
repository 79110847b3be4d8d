namespace Qel.Engine;

/// <summary>The volume that a view and its projection take in.</summary>
public readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>May be true for a box just outside a corner, and is never false for one that is inside.</summary>
    public bool Touches(Bounds box)
    {
        var w = _columns.W;
        return Reaches(box, w + _columns.X)
            && Reaches(box, w - _columns.X)
            && Reaches(box, w + _columns.Y)
            && Reaches(box, w - _columns.Y)
            && Reaches(box, w + _columns.Z)
            && Reaches(box, w - _columns.Z);
    }

    /// <summary>Like <see cref="Touches"/>, with the near and far planes left out.</summary>
    public bool TouchesSides(Bounds box)
    {
        var w = _columns.W;
        return Reaches(box, w + _columns.X)
            && Reaches(box, w - _columns.X)
            && Reaches(box, w + _columns.Y)
            && Reaches(box, w - _columns.Y);
    }

    private static bool Reaches(Bounds box, Vector4 plane)
    {
        var normal = plane.AsVector3();
        return Vector3.Dot(normal, box.Center) + Vector3.Dot(Vector3.Abs(normal), box.Size / 2) + plane.W >= 0;
    }
}
