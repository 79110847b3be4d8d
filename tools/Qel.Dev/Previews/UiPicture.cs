/*
 * Rasterises the UI with Skia and returns the encoded picture. Draw has the UI build its draw
 * lists, then paints their runs in order, since later runs cover earlier ones. Each run becomes a
 * set of triangles with its own clip and blend mode, and runs with the same texture share a
 * shader.
 */
using SkiaSharp;

namespace Qel.Dev;

/// <summary>Draws the UI's draw lists without a display. Shaped masks and tones are left out.</summary>
internal static class UiPicture
{
    public static byte[] Draw(Color background)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Display.Size.X, (int)Display.Size.Y));
        SKCanvas canvas = surface.Canvas;
        canvas.Clear(ToSkia(background.Packed));
        // Turns the picture upside down about its middle, as the UI's y grows upwards and Skia's
        // downwards: at height 720, y 100 lands on 620.
        canvas.Scale(1, -1, 0, Display.Size.Y / 2);

        Ui.BuildDrawLists();
        Dictionary<Texture, SKShader> shaders = [];
        foreach (UiDrawList list in Ui.DrawLists)
        {
            foreach (UiRun run in list.Runs)
            {
                Texture texture = run.State.Texture ?? Texture.White;
                if (!shaders.TryGetValue(texture, out SKShader? shader))
                    shaders[texture] = shader = ShaderOf(texture);
                DrawRun(canvas, list, run, texture.Size, shader);
            }
        }

        using SKImage picture = surface.Snapshot();
        return picture.Encode().ToArray();
    }

    private static void DrawRun(SKCanvas canvas, UiDrawList list, UiRun run, Vector2 textureSize, SKShader shader)
    {
        // Indices are resolved here, so every three corners in a row form a triangle and Skia
        // needs no index list. Texture coordinates are scaled to pixels below because the image
        // shader works in those.
        UiVertex[] corners = Array.ConvertAll(list.Indices.Slice(run.FirstIndex, run.IndexCount).ToArray(), index =>
            list.Vertices[index]
        );
        using var triangles = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            Array.ConvertAll(corners, corner => ToSkia(corner.Position)),
            Array.ConvertAll(corners, corner => ToSkia(corner.Uv * textureSize)),
            Array.ConvertAll(corners, corner => ToSkia(corner.Color))
        );
        using var paint = new SKPaint
        {
            Shader = shader,
            BlendMode = run.State.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver,
        };
        Rect clip = run.State.Clip;
        // Save and Restore confine the clip to this run; otherwise clips would pile up and cut off
        // later ones.
        canvas.Save();
        canvas.ClipRect(SKRect.Create(clip.X, clip.Y, clip.Width, clip.Height));
        // Modulate multiplies the texture by the corner colours, which gives tint and fading.
        canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
        canvas.Restore();
    }

    private static SKShader ShaderOf(Texture texture)
    {
        SKColorType format = texture.Format == TextureFormat.Rgba ? SKColorType.Rgba8888 : SKColorType.Alpha8;
        var layout = new SKImageInfo(texture.Width, texture.Height, format, SKAlphaType.Unpremul);
        return SKImage
            .FromPixelCopy(layout, texture.Pixels)
            .ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static SKPoint ToSkia(Vector2 point) => new(point.X, point.Y);

    /// <summary>
    /// Red is in the lowest byte and alpha in the highest, so 0xFF0000FF is opaque red.
    /// </summary>
    private static SKColor ToSkia(uint rgba) =>
        new((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));
}
