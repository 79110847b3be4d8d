/*
 * Paints the head and top of a class once for each mood, turned by the mood's own yaw, and draws a
 * coloured glyph over the picture before saving it under the class's prefix.
 */
using SkiaSharp;

namespace Qel.Content;

/// <summary>The four chat stickers of a class: its face, with a sign of the mood beside it.</summary>
internal static class Emoticons
{
    private const int Size = 128;
    private const float FaceShare = 0.4f;
    /// <summary>
    /// An index into the Head parts, where each tier counts as a part, so a class needs at least
    /// four of them.
    /// </summary>
    private const int BareHeadedLook = 3;

    private static readonly (string Name, string Glyph, string Colour, float Yaw)[] Moods =
    [
        ("Greetings01", "HandWave", "#F5C95A", -20),
        ("Best02", "ThumbUp", "#6FD68A", 0),
        ("Angry01", "Fire", "#F0543C", 25),
        ("Cry01", "Water", "#62B4F5", -40),
    ];

    public static void Write(PlayerClass player, string prefix, StepOutput output)
    {
        ArtMesh figure = player.Parts("Head", fine: true)[BareHeadedLook].Mesh;
        figure.Add(player.Parts("Top", fine: true)[0].Mesh);
        foreach ((string name, string glyph, string colour, float yaw) in Moods)
        {
            using SKBitmap face = Portraits.Paint(figure, FaceShare, Size, Size, yaw);
            byte[] sticker = Png.Draw(Size, Size, canvas =>
            {
                using SKImage image = SKImage.FromBitmap(face);
                canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
                using SKPath sign = Glyphs.Stock(glyph)!;
                // The box spans 78 to 124 across and 4 to 50 down on the 128 pixel canvas, which
                // is its top right corner.
                GlyphPainter.Paint(canvas, sign, SKRect.Create(78, 4, 46, 46), Paint.Hex(colour));
            });
            output.Write($"UITexture/Emoticon/{prefix}{name}.png", sticker);
        }
    }
}
