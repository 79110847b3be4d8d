namespace Qel.Engine;

/// <summary>A text in the UI. It measures itself at once and without a display.</summary>
public class Label : Graphic
{
    private static readonly List<TextQuad> Quads = [];

    private string _content = "";

    [Transient]
    private TextCache? _cache;

    [Transient]
    private int _atlasGeneration;

    public Label()
    {
        Color = Palette.Text;
        TakesPointer = false;
    }

    public virtual string Text
    {
        get => _content;
        set => Reshape(ref _content, value ?? "");
    }

    public float FontSize
    {
        get;
        set => Reshape(ref field, value);
    } = 14;

    /// <summary>Above 0, a text that is too large for its box shrinks, down to this size.</summary>
    public float MinFontSize
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>
    /// With a least font size, each line that is too wide shrinks on its own, down to that size, and the lines that fit
    /// keep theirs: a large title above a small caption shrinks before the caption needs to.
    /// </summary>
    public bool FitEachLine
    {
        get;
        set => Reshape(ref field, value);
    }

    public FontWeight Weight
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool Italic
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool Capitals
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Whether tags in the text are read. Turn it off for what a player typed.</summary>
    public bool RichText
    {
        get;
        set => Reshape(ref field, value);
    } = true;

    public float LetterSpacing
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing
    {
        get;
        set => Reshape(ref field, value);
    } = 1;

    public bool Wrap
    {
        get;
        set => Reshape(ref field, value);
    }

    public TextOverflow Overflow
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Where the lines lie in the box, which changes no size, but moves the letters.</summary>
    public TextAlignment Alignment
    {
        get;
        set
        {
            if (field != value)
                Node?.Rect.NoteChanged();
            Repaint(ref field, value);
        }
    } = TextAlignment.Left;

    /// <summary>The colour at the baseline, when the text shades to it from its own colour.</summary>
    public Color? Gradient
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>The width of the outline; 0 for none.</summary>
    public float Outline
    {
        get;
        set => Repaint(ref field, value);
    }

    public Color OutlineColor
    {
        get;
        set => Repaint(ref field, value);
    } = Palette.Ink;

    /// <summary>The offset of the shadow; zero for none.</summary>
    public Vector2 Shadow
    {
        get;
        set => Repaint(ref field, value);
    }

    public Color ShadowColor
    {
        get;
        set => Repaint(ref field, value);
    } = Palette.Ink.WithAlpha(0.6f);

    /// <summary>The text without its tags.</summary>
    public string PlainText => Cache.Text.Shown;

    /// <summary>The width of the text when no line wraps.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity).X;

    /// <summary>The height of the text at the label's present width.</summary>
    public float PreferredHeight => Measure(Rect.LocalRect.Width).Y;

    /// <summary>How many characters of the plain text are left after cutting it to the box.</summary>
    public int ShownLength => Block.Length;

    public int LineCount => Block.Lines.Count;

    /// <summary>The size that the text is drawn at: below the font size where it shrinks to fit its box.</summary>
    public float ShownFontSize => FontSize * Block.Scale;

    /// <summary>Whether the text reaches beyond a box that it is meant to stay in.</summary>
    public bool Spills => Overflow == TextOverflow.Report && _content != "" && !Block.Fits(Rect.LocalRect.Size);

    public override Texture Texture => GlyphAtlas.Texture;

    protected override bool MultipliesColor => false;

    protected override bool IsMeshStale => _atlasGeneration != GlyphAtlas.Generation;

    private TextCache Cache =>
        _cache ??= new TextCache(
            new ShapedText(_content, new(FontSize, Weight, Italic, RichText, Capitals, LetterSpacing, LineSpacing)),
            Wrap,
            Overflow,
            MinFontSize,
            FitEachLine
        );

    private TextBlock Block => Cache.FittedTo(Rect.LocalRect.Size);

    private PlacedText Placed => new(Block, Rect.LocalRect, Alignment);

    public override Vector2 Measure(float maxWidth) => Cache.Measure(maxWidth);

    /// <summary>
    /// Where the caret stands before a character: a local rectangle as high as the line, with no width.
    /// </summary>
    public Rect CaretAt(int index) => Placed.CaretAt(index);

    /// <summary>Where the lines of text lie: a local rectangle that the alignment places in the box.</summary>
    public Rect TextBounds => Placed.Bounds;

    /// <summary>Where one line of the text lies, as wide as its own letters: a local rectangle, as <see cref="TextBounds"/>.</summary>
    public Rect LineBounds(int row) => Placed.LineBounds(row);

    /// <summary>The caret index nearest to a local point.</summary>
    public int IndexAt(Vector2 point) => Placed.IndexAt(point);

    protected override void BuildMesh(UiMesh mesh)
    {
        _atlasGeneration = GlyphAtlas.Generation;

        // The mesh applies the label's alpha.
        var ink = new TextInk(Color.WithAlpha(1))
        {
            Gradient = Gradient,
            Outline = Outline,
            OutlineColor = OutlineColor,
            Shadow = Shadow,
            ShadowColor = ShadowColor,
        };
        Quads.Clear();
        Placed.AddQuads(ink, PixelScale, Quads);
        foreach (TextQuad quad in Quads)
            mesh.AddQuad(quad.Box, quad.Uv, quad.Top, quad.Bottom);
    }

    private void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        _cache = null;
        Repaint(ref setting, value);
        InvalidateSize();
    }

    private void Repaint<T>(ref T setting, T value)
    {
        setting = value;
        InvalidateMesh();
    }
}
