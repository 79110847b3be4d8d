using System.Runtime.InteropServices;

namespace Qel.Engine;

/// <summary>The quads of one graphic in its node's space, kept until the graphic changes.</summary>
public sealed class UiMesh
{
    private readonly List<UiCorner> _corners = [];
    private readonly List<(Texture? Texture, int First)> _parts = [];

    /// <summary>Four to a quad: bottom left, bottom right, top right, top left.</summary>
    public ReadOnlySpan<UiCorner> Corners => CollectionsMarshal.AsSpan(_corners);

    internal int PartCount => _parts.Count;

    /// <summary>How many times the quads were laid anew: a text whose letters change is built again.</summary>
    internal int Builds { get; private set; }

    /// <summary>Draws the quads that follow from another texture.</summary>
    public void Use(Texture? texture)
    {
        if (_parts.Count == 0 || !ReferenceEquals(_parts[^1].Texture, texture))
            _parts.Add((texture, _corners.Count));
    }

    public void AddQuad(Rect area, Rect uv, Color color) => AddQuad(area, uv, color, color);

    public void AddQuad(Rect area, Rect uv, Color top, Color bottom) =>
        AddQuad(
            new UiCorner(area.Min, uv.Min, bottom),
            new UiCorner(new Vector2(area.Right, area.Bottom), new Vector2(uv.Right, uv.Bottom), bottom),
            new UiCorner(area.Max, uv.Max, top),
            new UiCorner(new Vector2(area.Left, area.Top), new Vector2(uv.Left, uv.Top), top)
        );

    public void AddQuad(UiCorner a, UiCorner b, UiCorner c, UiCorner d)
    {
        _corners.Add(a);
        _corners.Add(b);
        _corners.Add(c);
        _corners.Add(d);
    }

    public void AddTriangle(UiCorner a, UiCorner b, UiCorner c) => AddQuad(a, b, c, c);

    internal void Reset(Texture? texture)
    {
        Builds++;
        _corners.Clear();
        _parts.Clear();
        Use(texture);
    }

    internal ReadOnlySpan<UiCorner> Part(int index, out Texture? texture)
    {
        (texture, int first) = _parts[index];
        return Corners[first..(index + 1 < _parts.Count ? _parts[index + 1].First : _corners.Count)];
    }
}
