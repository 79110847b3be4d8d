using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Qel.Desktop;

/// <summary>
/// Finds where a layer of canvases, kept from frame to frame, would come out otherwise than it holds them. Each square
/// of the layer is known by what was drawn over it, in order: the corners, the states of their runs and the versions
/// of the textures. From one frame to the next most of the layer is the same, and without a graphics card drawing
/// only the squares that changed saves both the draws and the filling of their pixels.
/// </summary>
internal sealed class CanvasChanges(DeviceStore store)
{
    private const int SquareSize = 32;

    /// <summary>
    /// Beyond this many areas to draw again, the nearest are joined, and beyond this share of the layer the one box
    /// round them all is drawn instead: each area takes a draw of every run that reaches into it, which a large change,
    /// such as a window opening, would repeat across most of the layer. Joining keeps a few changes far apart, such as
    /// the name plates of people walking about, from taking the box round them all.
    /// </summary>
    private const int MostAreas = 6;
    private const float MostShare = 0.25f;

    /// <summary>Joining weighs every pair of areas at each step: beyond this many the one box is drawn.</summary>
    private const int MostJoined = 24;

    // The hashes are FNV-1a: each step is a bijection, so a single changed value always changes a square's hash.
    private const ulong Prime = 0x100000001b3;
    private const ulong Nothing = 0xcbf29ce484222325;

    /// <summary>A corner's position, texture point and colour, in whole words.</summary>
    private static readonly int CornerSize = Unsafe.SizeOf<UiVertex>() / sizeof(uint);

    private readonly List<Rect> _areas = [];
    private readonly List<Rect> _runBounds = [];
    private readonly List<int> _firstRuns = [];
    private ulong[] _held = [];
    private ulong[] _wanted = [];
    private Surface? _layer;
    private int _columns;
    private int _rows;

    /// <summary>
    /// Takes in what the lists from <paramref name="first"/> on are to draw on the layer, and gives the areas where that
    /// differs from what the layer holds, in whole pixels. The caller clears and draws those areas, and the layer then
    /// holds the lists.
    /// </summary>
    public IReadOnlyList<Rect> Update(Surface layer, IReadOnlyList<UiDrawList> lists, int first)
    {
        bool isNew = Fit(layer);
        Array.Fill(_wanted, Nothing);
        _runBounds.Clear();
        _firstRuns.Clear();
        for (int next = first; next < lists.Count; next++)
        {
            _firstRuns.Add(_runBounds.Count);
            Take(lists[next], layer.Size);
        }
        _firstRuns.Add(_runBounds.Count);

        _areas.Clear();
        if (isNew)
            _areas.Add(new Rect(0, 0, layer.Width, layer.Height));
        else
            FindChangedAreas(layer);
        (_held, _wanted) = (_wanted, _held);
        return _areas;
    }

    /// <summary>The box of each run of a list that <see cref="Update"/> took, counted from its first list.</summary>
    public ReadOnlySpan<Rect> RunBoundsOf(int list) =>
        CollectionsMarshal.AsSpan(_runBounds)[_firstRuns[list].._firstRuns[list + 1]];

    /// <summary>A layer met for the first time, or made anew, holds nothing that is known.</summary>
    private bool Fit(Surface layer)
    {
        if (layer == _layer)
            return false;

        _layer = layer;
        _columns = (layer.Width + SquareSize - 1) / SquareSize;
        _rows = (layer.Height + SquareSize - 1) / SquareSize;
        _held = new ulong[_columns * _rows];
        _wanted = new ulong[_columns * _rows];
        return true;
    }

    private void Take(UiDrawList list, Vector2 size)
    {
        var corners = MemoryMarshal.Cast<UiVertex, uint>(list.Vertices);
        var vertices = list.Vertices;
        var indices = list.Indices;
        foreach (var run in list.Runs)
        {
            var scissor = CanvasPainter.ScissorOf(run.State.Clip, new Rect(Vector2.Zero, size));
            ulong state = HashOf(run.State);
            var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (int i = run.FirstIndex; i + 2 < run.FirstIndex + run.IndexCount; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                var min = Vector2.Min(vertices[a].Position, Vector2.Min(vertices[b].Position, vertices[c].Position));
                var max = Vector2.Max(vertices[a].Position, Vector2.Max(vertices[b].Position, vertices[c].Position));
                min = Vector2.Max(min, scissor.Min);
                max = Vector2.Min(max, scissor.Max);
                if (min.X >= max.X || min.Y >= max.Y)
                    continue;

                ulong triangle = state;
                foreach (int corner in (ReadOnlySpan<int>)[a, b, c])
                    triangle = Mix(triangle, corners.Slice(corner * CornerSize, CornerSize));
                Mark(min, max, triangle);
                (least, most) = (Vector2.Min(least, min), Vector2.Max(most, max));
            }
            _runBounds.Add(least.X < most.X ? Rect.FromMinMax(least, most) : default);
        }
    }

    /// <summary>Mixes the triangle into every square that holds a pixel centre within its box.</summary>
    private void Mark(Vector2 min, Vector2 max, ulong triangle)
    {
        int left = (int)MathF.Floor(min.X) / SquareSize;
        int bottom = (int)MathF.Floor(min.Y) / SquareSize;
        int right = Math.Min(((int)MathF.Ceiling(max.X) - 1) / SquareSize, _columns - 1);
        int top = Math.Min(((int)MathF.Ceiling(max.Y) - 1) / SquareSize, _rows - 1);
        for (int row = bottom; row <= top; row++)
        {
            for (int column = left; column <= right; column++)
            {
                ref ulong square = ref _wanted[row * _columns + column];
                square = (square ^ triangle) * Prime;
            }
        }
    }

    private ulong HashOf(in UiDrawState state)
    {
        ulong hash = Nothing;
        hash = Mix(hash, state.Texture);
        hash = Mix(hash, state.Mask);
        hash = Mix(hash, state.Clip);
        hash = Mix(hash, state.MaskUv);
        hash = Mix(hash, state.Additive ? 1 : 0);
        hash = Mix(hash, state.Saturation);
        hash = Mix(hash, state.Contrast);
        return Mix(hash, state.Tone);
    }

    private ulong Mix(ulong hash, Texture? texture)
    {
        var (handle, version) = texture is null ? default : store.StampOf(texture);
        return Mix(Mix(hash, handle), version);
    }

    private static ulong Mix<T>(ulong hash, T value)
        where T : unmanaged => Mix(hash, MemoryMarshal.Cast<T, uint>(new ReadOnlySpan<T>(in value)));

    private static ulong Mix(ulong hash, ReadOnlySpan<uint> values)
    {
        foreach (uint value in values)
            hash = (hash ^ value) * Prime;
        return hash;
    }

    /// <summary>Joins the changed squares into boxes: runs of them along each row, stacked where rows repeat them.</summary>
    private void FindChangedAreas(Surface layer)
    {
        for (int row = 0; row < _rows; row++)
        {
            for (int column = 0; column < _columns; column++)
            {
                if (!IsChanged(row, column))
                    continue;

                int start = column;
                while (column + 1 < _columns && IsChanged(row, column + 1))
                    column++;
                AddSpan(row, start, column + 1);
            }
        }

        if (_areas.Count <= MostJoined)
            AreaJoiner.Join(_areas, MostAreas);
        float changed = 0;
        foreach (var area in _areas)
            changed += area.Width * area.Height;
        if (_areas.Count > MostAreas || (_areas.Count > 1 && changed > MostShare * layer.Width * layer.Height))
        {
            var (min, max) = (_areas[0].Min, _areas[0].Max);
            foreach (var area in _areas)
                (min, max) = (Vector2.Min(min, area.Min), Vector2.Max(max, area.Max));
            _areas.Clear();
            _areas.Add(Rect.FromMinMax(min, max));
        }

        // The squares along the top and right edges may reach past the layer.
        var whole = new Rect(0, 0, layer.Width, layer.Height);
        for (int i = 0; i < _areas.Count; i++)
            _areas[i] = _areas[i].Intersect(whole);
    }

    private bool IsChanged(int row, int column) => _held[row * _columns + column] != _wanted[row * _columns + column];

    /// <summary>A span that sits right on top of a box of the same columns grows that box.</summary>
    private void AddSpan(int row, int start, int end)
    {
        var span = new Rect(start * SquareSize, row * SquareSize, (end - start) * SquareSize, SquareSize);
        for (int i = 0; i < _areas.Count; i++)
        {
            var area = _areas[i];
            if (area.Left == span.Left && area.Right == span.Right && area.Top == span.Bottom)
            {
                _areas[i] = area with { Height = area.Height + SquareSize };
                return;
            }
        }
        _areas.Add(span);
    }
}
