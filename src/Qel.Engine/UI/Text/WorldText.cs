/*
 * Draws a text as a mesh in the world, built from the same blocks and quads as text in a box.
 * Bounds and MeshFor both go through CurrentMesh, which rebuilds the mesh only when a property or
 * the atlas generation differs from the last build. Setting a property therefore costs nothing
 * until one of them is next asked for.
 */
namespace Qel.Engine;

/// <summary>A text in the 3D world, in its object's x and y, read from the -z side.</summary>
public sealed class WorldText : Renderer
{
    /// <summary>
    /// Text is shaped at this size and scaled to metres at the end, so Size changes the mesh but
    /// not the detail of its glyphs.
    /// </summary>
    private const float GlyphSize = 32;

    private static readonly Material Ink = new(Shaders.Unlit)
    {
        Blend = Blend.Alpha,
        DoubleSided = true,
        Texture = GlyphAtlas.Texture,
    };

    [Transient]
    private readonly Mesh _mesh = new();

    [Transient]
    private Look? _built;

    public WorldText()
    {
        Material = Ink;
        CastsShadows = false;
        ReceivesShadows = false;
    }

    public string Text { get; set; } = "";

    public bool RichText { get; set; } = true;

    public Color Color { get; set; } = Palette.Text;

    /// <summary>The font's size in metres.</summary>
    public float Size { get; set; } = 0.3f;

    /// <summary>Which part of the text lies at the object's origin.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    public override Bounds Bounds => CurrentMesh().Bounds.Transformed(MeshToWorld);

    public override Mesh? MeshFor(Viewpoint view) => Text == "" ? null : CurrentMesh();

    private Mesh CurrentMesh()
    {
        // The generation is read before any glyph is fetched. Should it change during the build,
        // the next call sees a difference and builds again.
        var look = new Look(Text, RichText, Color, Size, Alignment, GlyphAtlas.Generation);
        if (_built == look)
            return _mesh;

        _built = look;
        var format = new TextFormat(GlyphSize, FontWeight.SemiBold, false, RichText, false, 0, LineSpacing: 1);
        var block = new TextBlock(new ShapedText(Text, format), float.PositiveInfinity);
        List<TextQuad> quads = [];
        var ink = new TextInk(Color) { Outline = 3, OutlineColor = Palette.Ink };
        // The box is an empty one at the origin, so the alignment alone places the text: TopLeft
        // puts it to the right of and below the origin, Center around it.
        new PlacedText(block, default, Alignment).AddQuads(ink, pixelScale: 1, quads);

        _mesh.Clear();
        // The bottom colour is dropped, which loses nothing as this ink has no gradient.
        foreach ((Rect box, Rect uv, Color color, _) in quads)
        {
            _mesh.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

            Vertex Corner(int x, int y)
            {
                var share = new Vector2(x, y);
                var position = new Vector3((box.Min + box.Size * share) * Size / GlyphSize, 0);
                return new Vertex(position, -Vector3.UnitZ, uv.Min + uv.Size * share, color);
            }
        }

        return _mesh.Commit();
    }

    /// <summary>
    /// Compared by value to decide on a rebuild, so whatever else comes to shape the mesh must be
    /// added here.
    /// </summary>
    private readonly record struct Look(
        string Text,
        bool Rich,
        Color Color,
        float Size,
        TextAlignment Alignment,
        int Atlas
    );
}
