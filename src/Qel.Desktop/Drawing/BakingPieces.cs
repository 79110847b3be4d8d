namespace Qel.Desktop;

/// <summary>Keeps the pieces of merged scenery that cast a lasting shadow.</summary>
internal readonly struct BakingPieces : SceneryRuns.IFilter
{
    public bool Keeps(in SceneryPiece piece) => piece.BakesShadow;
}
