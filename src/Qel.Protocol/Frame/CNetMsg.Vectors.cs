using System.Numerics;

namespace Qel;

// A position or a direction is three floats: x, y, z.
public sealed partial class CNetMsg
{
    public const int VectorSize = 3 * sizeof(float);

    public CNetMsg Add(Vector3 value) => Add(value.X).Add(value.Y).Add(value.Z);

    public Vector3 GetVector() => new(GetFloat(), GetFloat(), GetFloat());

    /// <summary>Writes an int32 count and then the points.</summary>
    public CNetMsg AddPath(IReadOnlyCollection<Vector3> points)
    {
        Add(points.Count);
        foreach (var point in points)
            Add(point);
        return this;
    }

    /// <summary>Reads an int32 count and as many of the points as the frame holds.</summary>
    public Vector3[] GetPath()
    {
        List<Vector3> points = [];
        foreach (int _ in Entries(GetInt(), VectorSize))
            points.Add(GetVector());
        return [.. points];
    }
}
