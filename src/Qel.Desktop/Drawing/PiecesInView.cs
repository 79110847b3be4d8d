namespace Qel.Desktop;

/// <summary>Keeps the pieces of merged scenery that a camera sees, and of those facing one way, any that face it.</summary>
internal readonly struct PiecesInView : SceneryRuns.IFilter
{
    private readonly Frustum _frustum;
    private readonly Matrix4x4 _meshToWorld;
    private readonly Vector3 _eye;
    private readonly Vector3 _forward;
    private readonly bool _isOrthographic;

    /// <summary>The eye and the direction of sight are taken into the mesh's space, where the pieces' boxes are.</summary>
    public PiecesInView(Frustum frustum, Matrix4x4 meshToWorld, Viewpoint view, bool isOrthographic)
    {
        (_frustum, _meshToWorld, _isOrthographic) = (frustum, meshToWorld, isOrthographic);
        Matrix4x4.Invert(meshToWorld, out var worldToMesh);
        _eye = Vector3.Transform(view.Eye, worldToMesh);
        _forward = Vector3.TransformNormal(view.Forward, worldToMesh);
    }

    public SceneryRuns.Choice Choose(in SceneryPiece piece)
    {
        if (!_frustum.Touches(piece.Bounds.Transformed(_meshToWorld)))
            return SceneryRuns.Choice.Passed;
        return TurnsAway(piece) ? SceneryRuns.Choice.Hidden : SceneryRuns.Choice.Drawn;
    }

    private bool TurnsAway(in SceneryPiece piece)
    {
        if (piece.Facing is not { } facing)
            return false;
        return _isOrthographic ? facing.TurnsAwayAlong(_forward) : facing.TurnsAwayFrom(_eye, piece.Bounds);
    }
}
