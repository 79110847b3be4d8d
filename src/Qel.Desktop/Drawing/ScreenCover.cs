namespace Qel.Desktop;

/// <summary>
/// Finds the cameras that the canvases hide: a full window lays opaque pictures over the whole screen, and the world
/// under it would cost the frame its largest passes with nothing of it seen.
/// </summary>
internal sealed class ScreenCover(DeviceStore store)
{
    private const uint OpaqueAlpha = 0xFF;
    private const int CornersPerQuad = 4;
    private const int IndicesPerQuad = 6;
    private const float LeastShare = 0.25f;

    private readonly List<Candidate> _candidates = [];
    private readonly UncoveredArea _uncovered = new();
    private readonly OpaqueAreas _opaque = new(store);
    private readonly Comparer<Candidate> _largestFirst = Comparer<Candidate>.Create(
        (a, b) => (b.Box.Width * b.Box.Height).CompareTo(a.Box.Width * a.Box.Height)
    );

    /// <summary>
    /// The depth at and below which the lists hide every camera, or null where they hide none. The lists come back
    /// to front, and a list without a camera lies over all of them.
    /// </summary>
    public float? HiddenDepth(IReadOnlyList<UiDrawList> lists, Rect screen)
    {
        _candidates.Clear();
        float area = 0;
        for (int i = 0; i < lists.Count; i++)
            area += AddCandidates(i, lists[i], screen);
        if (area < screen.Width * screen.Height)
            return null;

        _uncovered.Reset(screen);
        float depth = float.PositiveInfinity;
        int end = _candidates.Count;
        for (int list = lists.Count - 1; list >= 0 && !_uncovered.IsBroken; list--)
        {
            int start = end;
            while (start > 0 && _candidates[start - 1].List == list)
                start--;
            if (start == end)
                continue;

            _candidates.Sort(start, end - start, _largestFirst);
            for (int i = start; i < end && !_uncovered.IsBroken; i++)
                Take(lists[list], _candidates[i]);

            depth = MathF.Min(depth, lists[list].Camera?.Depth ?? float.PositiveInfinity);
            if (_uncovered.IsEmpty)
                return depth;
            end = start;
        }
        return null;
    }

    public static bool IsHidden(Camera camera, float? hiddenDepth) =>
        camera.Target is null && hiddenDepth is { } depth && camera.Depth <= depth;

    /// <summary>
    /// Notes the quads of the list that fill their box with opaque corners, and gives their area on the screen. Only a
    /// quad that reaches a quarter of the way across the screen or up it is taken: a full window is a panel, with a
    /// frame round it at most, and the letters and icons on it are passed over at little cost.
    /// </summary>
    private float AddCandidates(int index, UiDrawList list, Rect screen)
    {
        var vertices = list.Vertices;
        var indices = list.Indices;
        var shortest = screen.Size * LeastShare;
        float area = 0;
        foreach (var run in list.Runs)
        {
            var state = run.State;
            if (!MayBeOpaque(state))
                continue;

            // The lists are made of quads, each of four corners in a row, and its first index is its first corner.
            int last = run.FirstIndex + run.IndexCount;
            for (int i = run.FirstIndex; i + IndicesPerQuad <= last; i += IndicesPerQuad)
            {
                int first = indices[i];
                if (first + CornersPerQuad > vertices.Length)
                    continue;

                var quad = vertices.Slice(first, CornersPerQuad);
                var reach = Vector2.Abs(quad[2].Position - quad[0].Position);
                if (reach.X < shortest.X && reach.Y < shortest.Y)
                    continue;
                if (!HasOpaqueCorners(quad) || !FillsBox(quad, out var box))
                    continue;

                box = box.Intersect(state.Clip).Intersect(screen);
                if (box.IsEmpty)
                    continue;

                _candidates.Add(new Candidate(index, first, box, state.Texture));
                area += box.Width * box.Height;
            }
        }
        return area;
    }

    /// <summary>Letters are drawn from a texture of coverage alone, which is never opaque throughout.</summary>
    private static bool MayBeOpaque(in UiDrawState state) =>
        !state.Additive
        && state.Mask is null
        && state.Texture is not RenderTarget
        && state.Texture?.Format is null or TextureFormat.Rgba;

    private void Take(UiDrawList list, Candidate candidate)
    {
        if (!_uncovered.Overlaps(candidate.Box))
            return;

        var quad = list.Vertices.Slice(candidate.FirstCorner, CornersPerQuad);
        if (candidate.Texture is null || _opaque.Shows(candidate.Texture, quad))
            _uncovered.Remove(candidate.Box);
    }

    private static bool HasOpaqueCorners(ReadOnlySpan<UiVertex> quad)
    {
        foreach (var corner in quad)
        {
            if (corner.Color >> 24 != OpaqueAlpha)
                return false;
        }
        return true;
    }

    /// <summary>Whether the corners lie on the four corners of their box, so that the quad fills it.</summary>
    private static bool FillsBox(ReadOnlySpan<UiVertex> quad, out Rect box)
    {
        var (min, max) = (quad[0].Position, quad[0].Position);
        foreach (var corner in quad)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        box = Rect.FromMinMax(min, max);

        int corners = 0;
        foreach (var corner in quad)
        {
            var at = corner.Position;
            if ((at.X != min.X && at.X != max.X) || (at.Y != min.Y && at.Y != max.Y))
                return false;
            corners |= 1 << ((at.X == max.X ? 1 : 0) + (at.Y == max.Y ? 2 : 0));
        }
        return corners == 0b1111;
    }

    /// <param name="List">The index of the list that draws the quad.</param>
    /// <param name="Box">Where the quad shows, within its clip and the screen.</param>
    private readonly record struct Candidate(int List, int FirstCorner, Rect Box, Texture? Texture);
}
