namespace Qel.Desktop;

/// <summary>Cuts an item of merged scenery into the runs of its pieces that a pass keeps, each drawn as an item.</summary>
internal static class SceneryRuns
{
    /// <summary>What a pass does with a piece.</summary>
    public enum Choice
    {
        Drawn,

        /// <summary>Left out, though a run may go on over it: its triangles are culled before they cost much.</summary>
        Passed,

        /// <summary>
        /// Never drawn. A triangle in view that faces away costs the device as much as one that it shows, so no run
        /// goes on over it.
        /// </summary>
        Hidden,
    }

    /// <summary>Which pieces a pass keeps. A struct, so that no frame allocates one.</summary>
    public interface IFilter
    {
        Choice Choose(in SceneryPiece piece);
    }

    /// <summary>
    /// Without a graphics card a draw costs about as much as a hundred triangles, so a run in view goes on over the
    /// pieces out of view that lie between, while they have fewer indices than this.
    /// </summary>
    public const int CheaperThanADraw = 300;

    /// <param name="bridged">A run goes on over pieces passed over that have fewer indices than this.</param>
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
        var (first, last) = (item.Part.Start, item.Part.Start + item.Part.Count);
        int start = -1;
        int end = 0;
        for (int i = 0; i < pieces.Count; i++)
        {
            // A mesh of several materials has pieces in each of its parts.
            var part = pieces[i].Part;
            if (part.Start < first || part.Start >= last)
                continue;

            var choice = filter.Choose(pieces[i]);
            if (choice == Choice.Passed)
                continue;

            if (start >= 0 && (choice == Choice.Hidden || part.Start - end >= bridged))
            {
                into.Add(Run(item, start, end));
                start = -1;
            }
            if (choice == Choice.Hidden)
                continue;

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
