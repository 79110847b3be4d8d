namespace Qel.Desktop;

/// <summary>
/// Keeps the pieces of merged scenery that cast a lasting shadow, and, when the map is drawn again only in part, only
/// those whose outline reaches that part.
/// </summary>
internal readonly struct BakingPieces(MapOutline outline, Matrix4x4 meshToWorld, Rect? within) : SceneryRuns.IFilter
{
    public SceneryRuns.Choice Choose(in SceneryPiece piece)
    {
        if (!piece.BakesShadow)
            return SceneryRuns.Choice.Passed;
        if (within is { } part && !outline.Of(piece.Bounds.Transformed(meshToWorld)).Overlaps(part))
            return SceneryRuns.Choice.Passed;
        return SceneryRuns.Choice.Drawn;
    }
}
