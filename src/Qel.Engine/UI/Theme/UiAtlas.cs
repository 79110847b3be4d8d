using SkiaSharp;

namespace Qel.Engine;

/// <summary>
/// The texture that glyphs and the theme share, so that a window's frames and texts draw as one batch.
/// </summary>
internal static class UiAtlas
{
    private const int PageSize = 2048;

    private static readonly Texture Shared = new(PageSize * 2, PageSize) { Name = "UI" };
    private static AtlasPage pictures = new(Shared, PageSize, PageSize);

    public static AtlasPage Glyphs { get; } = new(Shared, 0, PageSize);

    /// <summary>Stores a picture for good, on a further texture when the present one is full.</summary>
    public static (Texture Texture, Rect Area) AddPicture(SKBitmap picture)
    {
        if (pictures.Add(picture) is { } area)
            return (pictures.Texture, area);

        pictures = new AtlasPage(new Texture(PageSize, PageSize) { Name = "UI" }, 0, PageSize);
        return (pictures.Texture, pictures.Add(picture) ?? throw new ArgumentException("The picture is too large."));
    }
}
