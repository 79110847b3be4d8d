namespace Qel.Desktop;

/// <summary>Cuts an item of merged scenery into the runs of its pieces that a pass keeps, each drawn as an item.</summary>
internal static class SceneryRuns
{
    /// <summary>Which pieces a pass keeps. A struct, so that no frame allocates one.</summary>
    public interface IFilter
    {
        bool Keeps(in SceneryPiece piece);
    }

    public static void Add<TFilter>(in DrawItem item, MeshRenderer scenery, TFilter filter, List<DrawItem> into)
        where TFilter : struct, IFilter
    {
        var pieces = scenery.Pieces;
        int start = -1;
        int end = 0;
        for (int i = 0; i < pieces.Count; i++)
        {
            if (filter.Keeps(pieces[i]))
            {
                start = start < 0 ? pieces[i].Part.Start : start;
                end = pieces[i].Part.Start + pieces[i].Part.Count;
            }
            else if (start >= 0)
            {
                into.Add(Run(item, start, end));
                start = -1;
            }
        }
        if (start >= 0)
            into.Add(Run(item, start, end));
    }

    private static DrawItem Run(in DrawItem item, int start, int end) =>
        item with
        {
            Part = item.Part with { Start = start, Count = end - start },
        };
}
