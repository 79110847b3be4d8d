using Material.Icons;
using SkiaSharp;

namespace Qel.Engine;

/// <summary>The Material icons, by their names in any letter case and with or without hyphens.</summary>
internal static class IconDrawings
{
    private const float Grid = 24;

    /// <summary>A white glyph, to be tinted.</summary>
    public static Drawing? Glyph(string name, float size) =>
        Draw(name, size, margin: 0, (painter, shape) => painter.Fill(shape, "white"));

    /// <summary>A two-tone glyph with an ink outline, which reads on any ground.</summary>
    public static Drawing? Emblem(string name, float size, Color color)
    {
        Color light = Color.Lerp(color, Color.White, 0.55f);
        string tones = $"#{light.ToHex()} > #{color.ToHex()}";
        float outline = Math.Max(2, 2.4f * Grid / size);
        return Draw(name, size, margin: 0.5f, (painter, shape) =>
        {
            painter.Stroke(shape, "ink", outline);
            painter.Fill(shape, tones);
        });
    }

    private static Drawing? Draw(string name, float size, float margin, Action<Painter, SKPath> paint)
    {
        if (!Enum.TryParse(name.Replace("-", ""), ignoreCase: true, out MaterialIconKind kind) || !Enum.IsDefined(kind))
            return null;

        return new Drawing(size, size, painter =>
        {
            using SKPath shape = SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(kind));
            painter.Canvas.Scale(size / (Grid + margin * 2));
            painter.Canvas.Translate(margin, margin);
            paint(painter, shape);
        });
    }
}
