namespace Qel.Engine;

/// <summary>
/// Where merged scenery that casts a lasting shadow last appeared or went, each box under the version of
/// <see cref="StaticScenery.Version"/> that it brought. A kept shadow need then be drawn again only over those boxes.
/// </summary>
public static class SceneryChanges
{
    /// <summary>Enough for several props going and coming between frames; a map being built soon runs past it.</summary>
    private const int Longest = 64;

    private static readonly Queue<(int Version, Bounds Box)> Boxes = new();

    /// <summary>Every change after this version still has its boxes here.</summary>
    private static int _knownAfter;

    /// <summary>
    /// Adds the boxes of every change after a version, up to the present one. False when some of those changes have
    /// already been forgotten, and the whole of what was kept must be drawn again.
    /// </summary>
    public static bool Since(int version, List<Bounds> into)
    {
        if (version < _knownAfter)
            return false;

        foreach (var (changed, box) in Boxes)
        {
            if (changed > version)
                into.Add(box);
        }
        return true;
    }

    internal static void Note(int version, Bounds box)
    {
        Boxes.Enqueue((version, box));
        while (Boxes.Count > Longest)
            Forget();
    }

    /// <summary>Forgets the oldest change whole: one known only in part would leave kept shadows standing.</summary>
    private static void Forget()
    {
        int oldest = Boxes.Peek().Version;
        while (Boxes.Count > 0 && Boxes.Peek().Version == oldest)
            Boxes.Dequeue();
        _knownAfter = oldest;
    }
}
