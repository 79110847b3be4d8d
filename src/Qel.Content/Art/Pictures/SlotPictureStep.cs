/*
 * Paints square PNGs: four slot tiles and one set of corner brackets for each card colour. Build
 * names each file and passes a drawing method to Png.Draw, whose canvas starts transparent, so
 * whatever a method leaves bare stays see-through. The tiles share Box and fill it before stroking
 * its edge, because the fill would otherwise hide the inner half of the stroke.
 */
using SkiaSharp;

namespace Qel.Content;

/// <summary>Draws the slot backgrounds that the game tints, and the frames of monster cards.</summary>
public sealed class SlotPictureStep : ContentStep
{
    private const int Size = 128;
    private const float Radius = 8;
    /// <summary>
    /// The first figure is the body. The second runs up and over the outer arc and back along the
    /// inner one, which leaves a shackle 6 wide (x 51 to 57 and 71 to 77) standing on the body at y
    /// = 60.
    /// </summary>
    private const string Padlock =
        "M46 60 H82 V88 H46 Z M51 60 V52 A13 13 0 0 1 77 52 V60 H71 V52 A7 7 0 0 0 57 52 V60 Z";
    /// <summary>
    /// Four open brackets with arms 26 long. They have to be stroked, as a fill would close each
    /// into a triangle; a pen of 4 reaches from 6 to 122 and so stays inside the picture.
    /// </summary>
    private const string Corners = "M8 34 V8 H34 M94 8 H120 V34 M120 94 V120 H94 M34 120 H8 V94";

    private static readonly string[] CardColours = ["#E6E6E6", "#3CB36F", "#5195D9", "#9574D8", "#ECC76D", "#FF6400"];
    /// <summary>
    /// The inset of 1 is half the edge's width of 2, so the stroke is not cut off at the picture's
    /// border.
    /// </summary>
    private static readonly SKRect Box = new(1, 1, Size - 1, Size - 1);

    public override IEnumerable<string> Code => ["Art/"];

    public override void Build(ContentFolder source, StepOutput output)
    {
        void Write(string name, Action<SKCanvas> draw) =>
            output.Write($"Icons/Hud/{name}.png", Png.Draw(Size, Size, draw));

        Write("UI_ItemSlot_Base_Empty", DrawTile);
        Write("UI_EquipSlot_Base", DrawTile);
        Write("UI_EquipSlot_Base_Cash", DrawCashTile);
        Write("UI_ItemSlot_Base_Empty_None", DrawLockedTile);
        // File numbers start at 1 and follow the array's order: the first colour becomes fram_01
        // and the sixth fram_06. Inserting a colour anywhere but at the end renames the frames
        // after it.
        foreach ((int index, string colour) in CardColours.Index())
            Write($"UI_Monsterslot_fram_0{index + 1}", canvas => DrawCardFrame(canvas, colour));
    }

    private static void DrawTile(SKCanvas canvas)
    {
        // The shades are plain greys, so a tint alone decides the hue. The radius of 89.6 just
        // passes the 89.1 from the centre to a corner of Box, so the darkening spans the whole
        // tile.
        SKColor[] shades = [SKColor.Parse("#A4A4A4"), SKColor.Parse("#484848")];
        using var light = SKShader.CreateRadialGradient(
            new(Box.MidX, Box.MidY),
            Size * 0.7f,
            shades,
            SKShaderTileMode.Clamp
        );
        using var fill = new SKPaint { Shader = light, IsAntialias = true };
        using SKPaint edge = Pen("#FFFFFF", 2);
        canvas.DrawRoundRect(Box, Radius, Radius, fill);
        canvas.DrawRoundRect(Box, Radius, Radius, edge);
    }

    private static void DrawCashTile(SKCanvas canvas)
    {
        using SKPaint fill = Pen("#3A2412", 0);
        using SKPaint edge = Pen("#FF9400", 2);
        canvas.DrawRoundRect(Box, Radius, Radius, fill);
        canvas.DrawRoundRect(Box, Radius, Radius, edge);
    }

    private static void DrawLockedTile(SKCanvas canvas)
    {
        using SKPaint fill = Pen("#05080E", 0);
        using SKPaint edge = Pen("#34435C", 2);
        using SKPaint metal = Pen("#A5B2C6", 0);
        using var padlock = SKPath.ParseSvgPathData(Padlock);
        canvas.DrawRoundRect(Box, Radius, Radius, fill);
        canvas.DrawRoundRect(Box, Radius, Radius, edge);
        canvas.DrawPath(padlock, metal);
    }

    private static void DrawCardFrame(SKCanvas canvas, string colour)
    {
        using SKPaint pen = Pen(colour, 4);
        using var corners = SKPath.ParseSvgPathData(Corners);
        canvas.DrawPath(corners, pen);
    }

    /// <summary>A width of 0 fills.</summary>
    private static SKPaint Pen(string colour, float width) =>
        new()
        {
            Color = SKColor.Parse(colour),
            IsStroke = width > 0,
            StrokeWidth = width,
            IsAntialias = true,
        };
}
