using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Qel.Desktop;

/// <summary>Boxes of a surface for a pass over part of it, as two triangles each in clip space.</summary>
internal sealed class PassBoxes
{
    private readonly VertexStore<Vector2> _store = new((2, VertexAttribPointerType.Float));
    private readonly List<Vector2> _corners = [];
    private readonly List<int> _indices = [];

    public void Clear()
    {
        _corners.Clear();
        _indices.Clear();
    }

    /// <summary>Adds boxes in whole pixels of a surface of this size, and gives the indices that draw them.</summary>
    public (int First, int Count) Add(IReadOnlyList<Rect> boxes, Vector2 size)
    {
        int first = _indices.Count;
        // By index: an enumerator behind the interface would be garbage every frame.
        for (int i = 0; i < boxes.Count; i++)
        {
            var (min, max) = (boxes[i].Min / size * 2 - Vector2.One, boxes[i].Max / size * 2 - Vector2.One);
            int corner = _corners.Count;
            _corners.Add(min);
            _corners.Add(new Vector2(max.X, min.Y));
            _corners.Add(new Vector2(min.X, max.Y));
            _corners.Add(max);
            foreach (int offset in (ReadOnlySpan<int>)[0, 1, 2, 2, 1, 3])
                _indices.Add(corner + offset);
        }
        return (first, _indices.Count - first);
    }

    public void Upload() =>
        _store.Upload(CollectionsMarshal.AsSpan(_corners), CollectionsMarshal.AsSpan(_indices), isOften: true);

    public void Draw((int First, int Count) range)
    {
        if (range.Count > 0)
            _store.Draw(range.First, range.Count);
    }
}
