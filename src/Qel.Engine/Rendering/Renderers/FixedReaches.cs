using System.Runtime.InteropServices;

namespace Qel.Engine;

/// <summary>
/// The world boxes of the merged scenery among the enabled renderers, side by side in the order of
/// <see cref="Renderer.All"/>. A walk over every renderer can pass over the scenery out of view on these alone,
/// without reading the renderers, which lie scattered in memory.
/// </summary>
public static class FixedReaches
{
    private static readonly List<FixedReach> Entries = [];
    private static int _builtFor = -1;

    /// <summary>One entry for each renderer in <see cref="Renderer.All"/>, at the same place.</summary>
    public static ReadOnlySpan<FixedReach> Current
    {
        get
        {
            // Merged scenery never moves, so its boxes are taken again only when scenery is merged or goes.
            if (_builtFor != StaticScenery.Version)
                Refresh();
            return CollectionsMarshal.AsSpan(Entries);
        }
    }

    /// <summary>A renderer that has just been enabled is read as it is until the scenery is merged again.</summary>
    internal static void Added() => Entries.Add(default);

    /// <summary>Keeps the entries in step with the renderers' list, where the last one takes the place of one that goes.</summary>
    internal static void Removed(int index)
    {
        Entries[index] = Entries[^1];
        Entries.RemoveAt(Entries.Count - 1);
    }

    private static void Refresh()
    {
        _builtFor = StaticScenery.Version;
        var renderers = Renderer.All;
        for (int i = 0; i < renderers.Count; i++)
            Entries[i] = renderers[i] is MeshRenderer { IsStatic: true } scenery ? new(scenery.Reach, true) : default;
    }
}
