namespace Qel.Desktop;

/// <summary>Cuts an item of merged scenery into the runs of its pieces that a pass keeps, each drawn as an item.</summary>
internal static class SceneryRuns
{
    /// <summary>Which pieces a pass keeps. A struct, so that no frame allocates one.</summary>
    public interface IFilter
    {
        bool Keeps(in SceneryPiece piece);
    }

    /// <summary>
    /// Without a graphics card a draw costs about as much as a hundred triangles, so a run in view goes on over the
    /// pieces out of view that lie between, while they have fewer indices than this.
    /// </summary>
    public const int CheaperThanADraw = 300;

    /// <param name="bridged">A run goes on over pieces left out that have fewer indices than this.</param>
    public static void Add<TFilter>(
        in DrawItem item,
        MeshRenderer scenery,
        TFilter filter,
        List<DrawItem> into,
        int bridged = 0
    )
        where TFilter : struct, IFilter
    {
        var pieces = scenery.Pieces;
        int start = -1;
        int end = 0;
        for (int i = 0; i < pieces.Count; i++)
        {
            var part = pieces[i].Part;
            if (!filter.Keeps(pieces[i]))
                continue;

            if (start >= 0 && part.Start - end >= bridged)
            {
                into.Add(Run(item, start, end));
                start = -1;
            }
            start = start < 0 ? part.Start : start;
            end = part.Start + part.Count;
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
