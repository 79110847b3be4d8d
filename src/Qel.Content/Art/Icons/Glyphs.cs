using Material.Icons;
using SkiaSharp;

namespace Qel.Content;

/// <summary>Finds icon outlines, all drawn in a square of 24 units: our own <c>glyph</c> lines, then the stock set.</summary>
public static class Glyphs
{
    public const float Units = 24;

    private static readonly Lock s_stockLock = new();

    public static SKPath Get(string name, ArtLibrary library, Statement user) =>
        (library.Find("glyph", name) is { } own ? Parse(string.Join(' ', own.Words.Skip(1))) : Stock(name))
        ?? throw user.Fault($"there is no glyph '{name}'");

    public static SKPath? Stock(string name)
    {
        if (!char.IsLetter(name[0]) || !Enum.TryParse(name, out MaterialIconKind kind))
            return null;

        // The provider fills a cache as it is asked.
        lock (s_stockLock)
            return Parse(MaterialIconDataProvider.GetData(kind));
    }

    private static SKPath? Parse(string data)
    {
        SKPath? path = SKPath.ParseSvgPathData(data);
        path?.FillType = SKPathFillType.EvenOdd;
        return path;
    }
}
