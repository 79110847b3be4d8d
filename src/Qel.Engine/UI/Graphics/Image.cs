/*
 * Turns a sprite, or a plain quad when there is none, into the mesh that Graphic draws. Most
 * setters go through Set, which drops the built mesh, and the next CurrentMesh calls BuildMesh to
 * pick one builder from the material, fill and mode. DrawnArea gives the rectangle that both
 * BuildMesh and the alpha test in IsSolidAt work in. Measure reads Sprite alone, so OverrideSprite
 * changes the picture without moving the layout.
 */
namespace Qel.Engine;

/// <summary>A sprite, or a plain colour when it has none.</summary>
public class Image : Graphic
{
    /// <summary>
    /// The cut-out of the last build, kept so that IsMeshStale notices a new Material, whose setter
    /// does not drop the mesh.
    /// </summary>
    [Transient]
    private CutOut? _builtCutOut;

    public Sprite? Sprite
    {
        get;
        set
        {
            // Compared before Set overwrites the field. Bordered sprites count as zero, so
            // swapping two of them rebuilds the mesh without a new layout.
            bool keepsSize = NaturalSize(field) == NaturalSize(value);
            Set(ref field, value);
            if (!keepsSize)
                InvalidateSize();
        }
    }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite
    {
        get;
        set => Set(ref field, value);
    }

    public Sprite? ShownSprite => OverrideSprite ?? Sprite;

    public ImageMode Mode
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Fits the sprite into the rectangle without distorting it.</summary>
    public bool KeepAspect
    {
        get;
        set => Set(ref field, value);
    }

    public FillKind Fill
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>How much is shown, from 0 to 1, when <see cref="Fill"/> is set.</summary>
    public float FillAmount
    {
        get;
        // NaN is caught first because Math.Clamp would let it through into the fill rectangle.
        set => Set(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>The pointer passes through pixels whose alpha is below this.</summary>
    public float HitAlpha { get; set; }

    public override Texture? Texture => ShownSprite?.Texture;

    protected override bool IsMeshStale => _builtCutOut != CutOut.Of(Material);

    /// <summary>Fixes the node's size at the sprite's own.</summary>
    public void UseSpriteSize()
    {
        if (ShownSprite is { } sprite)
            Rect.Size = sprite.Size;
    }

    public override Vector2 Measure(float maxWidth) => NaturalSize(Sprite);

    protected internal override bool IsSolidAt(Vector2 localPoint)
    {
        if (HitAlpha <= 0 || ShownSprite is not { } sprite)
            return true;

        // Under the alpha test, the strips that KeepAspect leaves empty let the pointer pass.
        Rect area = DrawnArea();
        if (!area.Contains(localPoint))
            return false;

        Vector2 texel = UiMaths.PointIn(sprite.Area, UiMaths.ShareOf(area, localPoint));
        return sprite.Texture.GetPixel((int)texel.X, (int)texel.Y).A >= HitAlpha;
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        Rect area = DrawnArea();
        Sprite? sprite = ShownSprite;
        Rect uv = sprite?.Uv ?? UiMaths.UnitRect;
        // Recorded before the return for an empty area; otherwise a changed cut-out would keep
        // IsMeshStale true and force a rebuild at every drawing.
        _builtCutOut = CutOut.Of(Material);
        if (area.Width <= 0 || area.Height <= 0)
            return;

        // The order decides which setting wins: a cut-out ignores fill and mode, and a dial
        // ignores mode, so it stretches even a bordered sprite.
        if (_builtCutOut is { } cutOut)
            cutOut.Build(mesh, area, uv.Center);
        else if (Fill is FillKind.Clockwise or FillKind.CounterClockwise)
            ImageShapes.AddDial(mesh, area, uv, FillAmount, Fill == FillKind.Clockwise);
        else if (sprite is not null && Mode == ImageMode.Tiled)
            ImageShapes.AddTiles(mesh, area, sprite, FilledPart(area));
        else if (sprite is not null && Mode == ImageMode.Cropped)
            ImageShapes.AddCropped(mesh, area, ImageShapes.CropTo(uv, sprite.Size, area.Size), FilledPart(area));
        else if (sprite is not null && Mode == ImageMode.Auto && sprite.Border != Vector4.Zero)
            ImageShapes.AddSlices(mesh, area, sprite, FilledPart(area));
        else
            ImageShapes.AddCropped(mesh, area, uv, FilledPart(area));
    }

    /// <summary>A sprite with a border is a frame for something else and asks for no room.</summary>
    private static Vector2 NaturalSize(Sprite? sprite) =>
        sprite is not null && sprite.Border == Vector4.Zero ? sprite.Size : Vector2.Zero;

    private Rect DrawnArea()
    {
        Rect area = Rect.LaidOutRect;
        if (ShownSprite is not { } sprite || area.IsEmpty)
            return area;
        return (KeepAspect ? ImageShapes.Fit(area, sprite.Size) : area).Expanded(sprite.Outset);
    }

    private Rect FilledPart(Rect area)
    {
        // The hidden share is cut from the side opposite the start: FromLeft at 0.25 on a width of
        // 200 hides 150 on the right and leaves 50. None and the dials keep the whole area.
        Vector2 empty = area.Size * (1 - FillAmount);
        Edges hidden = Fill switch
        {
            FillKind.FromLeft => new Edges(0, 0, empty.X, 0),
            FillKind.FromRight => new Edges(empty.X, 0, 0, 0),
            FillKind.FromBottom => new Edges(0, empty.Y, 0, 0),
            FillKind.FromTop => new Edges(0, 0, 0, empty.Y),
            _ => default,
        };
        return hidden.Shrink(area);
    }

    private void Set<T>(ref T setting, T value)
    {
        if (Change(ref setting, value))
            InvalidateMesh();
    }
}
