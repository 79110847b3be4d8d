/*
 * Builds one PNG in layers, each over the last: gradient, diamonds, edge line and calendar icon.
 * The diamonds and the icon are placed from the right edge, which leaves the left free for the
 * title.
 */
using SkiaSharp;

namespace Qel.Content;

/// <summary>Draws the banner over the check-in window's rewards: a night sky of brass diamonds and a calendar.</summary>
public sealed class AttendanceBannerStep : ContentStep
{
    private const int Width = 856;
    private const int Height = 96;
    private const float Corner = 6;
    private const int DiamondColumns = 18;
    private const float DiamondSpacing = 22;
    private const float CalendarSize = 80;

    private static readonly Paint Sky = Paint.Hex("#2A3A58");
    private static readonly Paint Night = Paint.Hex("#121B2C");
    private static readonly Paint Brass = Paint.Hex("#F0CB72");

    public override IEnumerable<string> Code => ["Art/Pictures/AttendanceBannerStep.cs", "Art/Icons/"];

    public override void Build(ContentFolder source, StepOutput output) =>
        output.Write("UITexture/Event/UI_Textures_BG_Attendance.png", Png.Draw(Width, Height, Draw));

    private static void Draw(SKCanvas canvas)
    {
        var box = new SKRect(0, 0, Width, Height);
        using (var back = GlyphPainter.GradientAcross(box, Night, Sky))
            canvas.DrawRoundRect(box, Corner, Corner, back);
        DrawDiamonds(canvas);
        // A stroke is centred on its path, so drawing the box in by half a unit keeps the whole
        // one-unit line inside the picture.
        using (var edge = GlyphPainter.Stroke(Brass.ToSkia(0.55f), 1))
            canvas.DrawRoundRect(SKRect.Inflate(box, -0.5f, -0.5f), Corner, Corner, edge);

        var calendar = Glyphs.Stock("CalendarCheck")!;
        // The icon spans x 752 to 832 and y 8 to 88, which leaves 24 units at the right and 8
        // above and below.
        float left = Width - CalendarSize - 24;
        GlyphPainter.Paint(canvas, calendar, new SKRect(left, 8, left + CalendarSize, 8 + CalendarSize), Brass);
    }

    /// <summary>Rows of small diamonds that fade in toward the calendar, under the title on the left.</summary>
    private static void DrawDiamonds(SKCanvas canvas)
    {
        for (int column = 0; column < DiamondColumns; column++)
        {
            // Columns run leftwards from x 716 to 342, and their opacity falls from 0.35 to about
            // 0.02.
            float x = Width - 140 - column * DiamondSpacing;
            float fade = 1 - column / (float)DiamondColumns;
            for (int row = 0; row < 4; row++)
            {
                // Odd columns sit 11 units lower, half a row, which staggers the pattern: their
                // rows are at y 25, 47, 69 and 91 instead of 14, 36, 58 and 80.
                float y = 14 + row * DiamondSpacing + (column % 2) * DiamondSpacing / 2;
                float half = 1.5f + 1.5f * fade;
                using var paint = new SKPaint { IsAntialias = true, Color = Brass.ToSkia(0.35f * fade) };
                canvas.Save();
                // Moving the origin to the diamond's centre before the turn makes it rotate about
                // itself. Save and Restore around this keep the moves from adding up from one
                // diamond to the next.
                canvas.Translate(x, y);
                canvas.RotateDegrees(45);
                canvas.DrawRect(-half, -half, 2 * half, 2 * half, paint);
                canvas.Restore();
            }
        }
    }
}
