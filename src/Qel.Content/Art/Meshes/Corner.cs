namespace Qel.Content;

/// <summary>A corner of a facet, which follows one bone.</summary>
public readonly record struct Corner(Vector3 Position, int Bone = 0, float Alpha = 1)
{
    public static implicit operator Corner(Vector3 position) => new(position);

    public Corner Moved(Matrix4x4 matrix) => this with { Position = Vector3.Transform(Position, matrix) };
}
