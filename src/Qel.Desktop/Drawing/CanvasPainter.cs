using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Qel.Desktop.Device;
using static Silk.NET.OpenGL.VertexAttribPointerType;

namespace Qel.Desktop;

/// <summary>Draws a canvas's list of triangles over a surface.</summary>
internal sealed class CanvasPainter(DeviceStore store)
{
    private readonly ShaderFamily<Features> _shaders = new("ui", "ui");
    private readonly VertexStore<UiVertex> _triangles = new((2, Float), (2, Float), (4, UnsignedByte));
    private readonly List<int> _picked = [];
    private readonly List<Stretch> _stretches = [];

    // The corners of the picked triangles alone, and where each of the list's corners went among them.
    private readonly List<UiVertex> _pickedCorners = [];
    private int[] _pickedAs = [];

    [Flags]
    private enum Features
    {
        None = 0,
        Textured = 1,
        Toned = 2,
        Masked = 4,
    }

    public void Draw(UiDrawList list, Surface surface)
    {
        if (list.Indices.IsEmpty)
            return;

        Begin(surface, list.Vertices, list.Indices);
        var whole = new Rect(0, 0, surface.Width, surface.Height);
        foreach (var run in list.Runs)
        {
            Apply(run.State, surface, whole);
            _triangles.Draw(run.FirstIndex, run.IndexCount);
        }
        Gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Draws a list within some areas of a surface alone, and leaves the rest of it as it was. Each area is handed only
    /// the triangles that reach into it, as a software renderer works out every corner of a draw, cut off or not.
    /// </summary>
    /// <param name="areas">In whole pixels, and apart from each other.</param>
    /// <param name="runBounds">The box of each run's triangles.</param>
    public void Draw(UiDrawList list, Surface surface, IReadOnlyList<Rect> areas, ReadOnlySpan<Rect> runBounds)
    {
        Pick(list, areas, runBounds);
        if (_picked.Count == 0)
            return;

        KeepPickedCorners(list.Vertices);
        Begin(surface, CollectionsMarshal.AsSpan(_pickedCorners), CollectionsMarshal.AsSpan(_picked));
        var runs = list.Runs;
        foreach (var stretch in _stretches)
        {
            Apply(runs[stretch.Run].State, surface, areas[stretch.Area]);
            _triangles.Draw(stretch.FirstIndex, stretch.IndexCount);
        }
        Gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>The box of whole pixels that a run's clip leaves of an area, which is in whole pixels itself.</summary>
    public static Rect ScissorOf(Rect clip, Rect area)
    {
        var min = Vector2.Round(Vector2.Clamp(clip.Min, area.Min, area.Max));
        var max = Vector2.Round(Vector2.Clamp(clip.Max, min, area.Max));
        return Rect.FromMinMax(min, max);
    }

    private void Begin(Surface surface, ReadOnlySpan<UiVertex> vertices, ReadOnlySpan<int> indices)
    {
        surface.Bind();
        BeginFlat(blend: true);
        _triangles.Upload(vertices, indices, isOften: true);
        Gl.Enable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Gives the picked triangles the corners that they use alone, numbered anew. A layer drawn again in a few small
    /// squares would otherwise upload every corner of its lists in each frame, which also makes a driver that takes GL
    /// calls on a thread of its own wait for every call before the upload.
    /// </summary>
    private void KeepPickedCorners(ReadOnlySpan<UiVertex> vertices)
    {
        if (_pickedAs.Length < vertices.Length)
            _pickedAs = new int[Math.Max(vertices.Length, _pickedAs.Length * 2)];
        Array.Fill(_pickedAs, -1, 0, vertices.Length);
        _pickedCorners.Clear();
        for (int i = 0; i < _picked.Count; i++)
        {
            int corner = _picked[i];
            if (_pickedAs[corner] < 0)
            {
                _pickedAs[corner] = _pickedCorners.Count;
                _pickedCorners.Add(vertices[corner]);
            }
            _picked[i] = _pickedAs[corner];
        }
    }

    /// <summary>Gathers the triangles of each run that reach into each area, in the order that they are drawn.</summary>
    private void Pick(UiDrawList list, IReadOnlyList<Rect> areas, ReadOnlySpan<Rect> runBounds)
    {
        _picked.Clear();
        _stretches.Clear();
        var vertices = list.Vertices;
        var indices = list.Indices;
        var runs = list.Runs;
        for (int area = 0; area < areas.Count; area++)
        {
            for (int run = 0; run < runs.Length; run++)
            {
                if (!runBounds[run].Overlaps(areas[area]))
                    continue;

                int first = _picked.Count;
                int end = runs[run].FirstIndex + runs[run].IndexCount;
                for (int i = runs[run].FirstIndex; i + 2 < end; i += 3)
                {
                    var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
                    var min = Vector2.Min(a.Position, Vector2.Min(b.Position, c.Position));
                    var max = Vector2.Max(a.Position, Vector2.Max(b.Position, c.Position));
                    if (!Rect.FromMinMax(min, max).Overlaps(areas[area]))
                        continue;
                    _picked.Add(indices[i]);
                    _picked.Add(indices[i + 1]);
                    _picked.Add(indices[i + 2]);
                }
                if (_picked.Count > first)
                    _stretches.Add(new Stretch(run, area, first, _picked.Count - first));
            }
        }
    }

    private void Apply(in UiDrawState state, Surface surface, Rect area)
    {
        uint picture = state.Texture is null ? 0 : store.HandleOf(state.Texture);
        uint mask = state.Mask is null ? 0 : store.HandleOf(state.Mask);
        bool isToned = state.Saturation != 1 || state.Contrast != 1 || state.Tone.A != 0;
        var program = _shaders.Use(
            (picture != 0 ? Features.Textured : 0) | (mask != 0 ? Features.Masked : 0) | (isToned ? Features.Toned : 0)
        );

        program.Set("screenSize", surface.Size);
        program.Set("covers", state.Additive ? 0 : 1);
        program.SetTexture("picture", 0, picture);
        if (mask != 0)
        {
            program.SetTexture("mask", 1, mask);
            program.Set("maskU", new Vector3(state.MaskUv.M11, state.MaskUv.M21, state.MaskUv.M31));
            program.Set("maskV", new Vector3(state.MaskUv.M12, state.MaskUv.M22, state.MaskUv.M32));
        }

        if (isToned)
        {
            program.Set("saturation", state.Saturation);
            program.Set("contrast", state.Contrast);
            program.Set("tone", state.Tone);
        }
        var scissor = ScissorOf(state.Clip, area);
        Gl.Scissor((int)scissor.X, (int)scissor.Y, (uint)scissor.Width, (uint)scissor.Height);
    }

    /// <summary>The triangles of one run that one area is drawn with, among the picked indices.</summary>
    private readonly record struct Stretch(int Run, int Area, int FirstIndex, int IndexCount);
}
