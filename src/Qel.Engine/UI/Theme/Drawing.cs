using SkiaSharp;

namespace Qel.Engine;

/// <summary>How one sprite of the theme is painted. Sizes are in canvas units.</summary>
internal sealed record Drawing(float Width, float Height, Action<Painter> Paint)
{
    // Edge pixels are repeated this far, so that filtering never reaches a neighbour in the atlas.
    private const int Gutter = 2;

    /// <summary>The margins that keep their size when the sprite is stretched: sideways, and up and down.</summary>
    public (float X, float Y) Border { get; init; }

    /// <summary>How far a shadow or ornament reaches beyond the box that the sprite is shown in.</summary>
    public float Outset { get; init; }

    /// <summary>A wash that fades out: what lies under it shows through, so it hides nothing beneath.</summary>
    public bool SeeThrough { get; init; }

    /// <summary>Paints the sprite with <paramref name="density"/> texels to a canvas unit.</summary>
    public Sprite ToSprite(string name, int density)
    {
        (Texture texture, Rect area, Vector4 border) = PaintAt(density);
        return new Sprite(texture, area, border)
        {
            Name = name,
            Density = density,
            Outset = Outset,
            SeeThrough = SeeThrough,
        };
    }

    /// <summary>Paints the sprite anew in place, more finely: whatever shows it takes the new texels.</summary>
    public void PaintInto(Sprite sprite, int density)
    {
        (Texture texture, Rect area, Vector4 border) = PaintAt(density);
        sprite.Repaint(texture, area, border, density);
    }

    private (Texture Texture, Rect Area, Vector4 Border) PaintAt(int density)
    {
        int width = (int)((Width + Outset * 2) * density);
        int height = (int)((Height + Outset * 2) * density);
        using var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(picture))
        {
            canvas.Clear();
            canvas.Scale(density);
            canvas.Translate(Outset, Outset);
            Paint(new Painter(canvas, SKRect.Create(Width, Height)));
        }

        using SKBitmap padded = WithGutter(picture);
        (Texture texture, Rect area) = UiAtlas.AddPicture(padded);
        Vector2 border = Border == default ? default : new Vector2(Border.X + Outset, Border.Y + Outset) * density;
        var inner = new Rect(area.X + Gutter, area.Y + Gutter, width, height);
        return (texture, inner, new Vector4(border.X, border.Y, border.X, border.Y));
    }

    private static SKBitmap WithGutter(SKBitmap picture)
    {
        var padded = new SKBitmap(picture.Info.WithSize(picture.Width + Gutter * 2, picture.Height + Gutter * 2));
        using var canvas = new SKCanvas(padded);
        using SKShader clamped = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = clamped, BlendMode = SKBlendMode.Src };
        canvas.Translate(Gutter, Gutter);
        canvas.DrawPaint(paint);
        return padded;
    }
}
