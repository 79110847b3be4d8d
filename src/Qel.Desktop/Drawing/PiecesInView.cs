namespace Qel.Desktop;

/// <summary>Keeps the pieces of merged scenery that a camera sees.</summary>
internal readonly struct PiecesInView(Frustum frustum, Matrix4x4 meshToWorld) : SceneryRuns.IFilter
{
    public bool Keeps(in SceneryPiece piece) => frustum.Touches(piece.Bounds.Transformed(meshToWorld));
}
