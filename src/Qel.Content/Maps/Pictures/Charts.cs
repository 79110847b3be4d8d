using SkiaSharp;

namespace Qel.Content;

/// <summary>Draws a map from above: the minimap, and the local map with its marks.</summary>
internal static class Charts
{
    private const int Pixels = 1280;

    /// <summary>
    /// The minimap's scale follows its picture's size in pixels (the picture keeps 1.8 times that size on a map 300 metres
    /// wide): at this size the shops round a town's square, some four metres apart, show their marks side by side.
    /// </summary>
    private const int MinimapPixels = 800;
    private const int LocalPixels = 900;
    private static readonly SKColor Dusk = new(16, 24, 40, 110);

    /// <param name="map">The map that is charted; a variant shows the land of another.</param>
    public static void Write(MapDescription map, Landscape land, CellGrid grid, StepOutput output)
    {
        MapDescription shown = land.Map;
        var middle = new Vector3(shown.Size / 2f, Terrain.Level, shown.Size / 2f);
        ArtMesh mesh = land.Merged(withUndergrowth: false);
        var painter = new LandPainter(mesh, shown.First("sun"), shown.First("air"), middle, shown.Size * 1.5f);
        using SKBitmap bitmap = painter.Paint(Viewpoint.Flat(middle, Vector3.UnitY, shown.Size, Pixels));
        DimTheWild(bitmap, grid, land.Terrain);

        using SKImage chart = SKImage.FromBitmap(bitmap);
        string local = $"UITexture/WorldMap/{map.AssetName}";
        output.Write($"UITexture/Map/MiniMap/{map.AssetName}.png", Draw(chart, MinimapPixels, turn: 0));
        output.Write($"{local}_Picture.png", Draw(chart, LocalPixels, LocalMapLayout.Turn));
        output.WriteText($"{local}.xml", LocalMapLayout.Of(map, $"{local}_Picture").ToString());
        // A battle map may also be charted for the screen that tells of it before the war.
        if (map.Statement.Option("battlechart") is { } battleChart)
            output.Write($"UITexture/Map/Battle/{battleChart}.png", Draw(chart, LocalPixels, turn: 0));
    }

    private static void DimTheWild(SKBitmap chart, CellGrid grid, Terrain terrain)
    {
        SKColor[] veil = grid.Map(point =>
            Dusk.WithAlpha((byte)(Dusk.Alpha * Noise.Ease(terrain.Open.Distance(point) / 4)))
        );
        using var cells = new SKBitmap(grid.Size, grid.Size) { Pixels = veil };
        using SKImage image = SKImage.FromBitmap(cells);
        using var canvas = new SKCanvas(chart);
        canvas.Scale(1, -1, 0, Pixels / 2f);
        canvas.DrawImage(image, SKRect.Create(Pixels, Pixels), new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>The chart, fading out at its edges, and as large as fits when it is turned.</summary>
    private static byte[] Draw(SKImage chart, int pixels, float turn) => Png.Draw(pixels, pixels, canvas =>
        {
            float half = pixels / 2f / (float.SinPi(turn / 180) + float.CosPi(turn / 180));
            var square = new SKRect(-half, -half, half, half);
            canvas.Translate(pixels / 2f, pixels / 2f);
            canvas.RotateDegrees(-turn);
            using var mask = new SKPaint { MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, half / 60) };
            canvas.DrawRoundRect(SKRect.Inflate(square, -half / 24, -half / 24), half / 6, half / 6, mask);
            using var inside = new SKPaint { BlendMode = SKBlendMode.SrcIn };
            canvas.DrawImage(chart, square, new SKSamplingOptions(SKFilterMode.Linear), inside);
        });
}
