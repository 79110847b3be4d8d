namespace Qel.Engine;

/// <summary>The sprites that are drawn by code. Each is painted when it is first asked for.</summary>
public static class Theme
{
    private const int MaxIconSize = 256;

    /// <summary>Texels to a canvas unit: enough for a window up to twice the size of the layouts' room.</summary>
    private const int LeastDensity = 2;

    /// <summary>A window of four times the room still draws sharp; beyond it the atlas would grow for little.</summary>
    private const int MostDensity = 4;

    /// <summary>A scale a hair above a whole number, as rounding leaves it, needs no finer painting.</summary>
    private const float PixelsPerUnitTolerance = 0.01f;

    private static readonly Dictionary<string, Drawing> Drawings = [];
    private static readonly Dictionary<string, Sprite> Painted = [];

    /// <summary>How finely the sprites are painted now. It only grows, so a window dragged to and fro paints once.</summary>
    private static int density = LeastDensity;

    static Theme()
    {
        SurfaceDrawings.AddTo(Drawings);
        OrnamentDrawings.AddTo(Drawings);
        ButtonDrawings.AddTo(Drawings);
        ControlDrawings.AddTo(Drawings);
        SlotDrawings.AddTo(Drawings);
    }

    public static IEnumerable<string> Names => Drawings.Keys;

    /// <summary>Like <see cref="Find"/>, for a name that must exist.</summary>
    public static Sprite Get(string name) =>
        Find(name) ?? throw new ArgumentException($"No sprite is named \"{name}\".");

    /// <summary>
    /// A sprite of the theme ("panel"), a white icon ("icon:sword:24") or an outlined, coloured one
    /// ("emblem:sword:40:gold"). An icon is sharpest at the size in its name.
    /// </summary>
    public static Sprite? Find(string name)
    {
        if (Painted.TryGetValue(name, out Sprite? sprite))
            return sprite;
        return DrawingOf(name) is { } drawing ? Painted[name] = drawing.ToSprite(name, density) : null;
    }

    /// <summary>
    /// Paints every sprite anew when a canvas shows more window pixels to a unit than they hold, as a 4K window does,
    /// whose frames and icons would otherwise be stretched soft. What draws them builds its mesh anew at a new scale.
    /// </summary>
    internal static void SharpenFor(float pixelsPerUnit)
    {
        int wanted = Math.Min(MostDensity, (int)MathF.Ceiling(pixelsPerUnit - PixelsPerUnitTolerance));
        if (wanted <= density)
            return;

        density = wanted;
        foreach ((string name, Sprite sprite) in Painted)
            DrawingOf(name)!.PaintInto(sprite, density);
    }

    private static Drawing? DrawingOf(string name) =>
        name.Split(':') switch
        {
            ["icon", var icon] => IconDrawings.Glyph(icon, 24),
            ["icon", var icon, var size] when IsSize(size, out int units) => IconDrawings.Glyph(icon, units),
            ["emblem", var icon, var size, var color]
                when IsSize(size, out int units) && Palette.TryParse(color, out Color tone) => IconDrawings.Emblem(
                icon,
                units,
                tone
            ),
            _ => Drawings.GetValueOrDefault(name),
        };

    private static bool IsSize(string text, out int size) =>
        int.TryParse(text, out size) && size is > 0 and <= MaxIconSize;
}
