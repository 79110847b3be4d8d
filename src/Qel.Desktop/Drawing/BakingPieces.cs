namespace Qel.Desktop;

/// <summary>Keeps the pieces of merged scenery that cast a lasting shadow.</summary>
internal readonly struct BakingPieces : SceneryRuns.IFilter
{
    public SceneryRuns.Choice Choose(in SceneryPiece piece) =>
        piece.BakesShadow ? SceneryRuns.Choice.Drawn : SceneryRuns.Choice.Passed;
}
