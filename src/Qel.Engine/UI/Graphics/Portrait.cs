/*
 * Draws the sprite as a stack of bands whose corners shift with real time, so that the picture
 * bends above a fixed base. OnEnable calls Restart, which resets the start time that Movement
 * reads; BuildMesh then runs at every drawing and asks Movement for each corner's shift. It
 * replaces Image's BuildMesh, so fill, mode and cut-out have no effect here.
 */
namespace Qel.Engine;

/// <summary>A picture of a character that breathes and sways, standing on its bottom edge.</summary>
public sealed class Portrait : Image
{
    private const int Bands = 12;
    private const float BreathSeconds = 3.6f;
    private const float SwaySeconds = 7.3f;
    private const float EntranceSeconds = 0.25f;

    [Transient]
    private double _startedAt;

    public Portrait() => TakesPointer = false;

    /// <summary>How far the head moves, as a share of the picture's height.</summary>
    public float Liveliness { get; set; } = 0.008f;

    protected internal override bool SnapsToPixels => false;

    protected override bool IsMeshStale => true;

    /// <summary>Fades the character in, from its resting pose.</summary>
    public void Restart()
    {
        _startedAt = Clock.RealTime;
        // Zeroed before FadeTo, which takes the current Opacity as its starting point.
        Opacity = 0;
        FadeTo(1, EntranceSeconds);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Restart();
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        if (ShownSprite is not { } sprite)
            return;

        // Fit centres the picture, so Y is put back to the rectangle's bottom.
        Rect area = ImageShapes.Fit(Rect.LaidOutRect, sprite.Size) with { Y = Rect.LaidOutRect.Y };
        for (int band = 0; band < Bands; band++)
        {
            float low = (float)band / Bands;
            float high = (band + 1f) / Bands;
            mesh.AddQuad(Corner(0, low), Corner(1, low), Corner(1, high), Corner(0, high));
        }

        UiCorner Corner(float x, float y)
        {
            var share = new Vector2(x, y);
            Vector2 position = UiMaths.PointIn(area, share) + (Movement(share) * Liveliness * area.Height);
            return new UiCorner(position, UiMaths.PointIn(sprite.Uv, share), Color.White);
        }
    }

    private Vector2 Movement(Vector2 share)
    {
        float seconds = (float)(Clock.RealTime - _startedAt);
        float breath = MathF.Sin(seconds / BreathSeconds * MathF.Tau);
        float sway = MathF.Sin(seconds / SwaySeconds * MathF.Tau);
        // Zero at the base and the top, largest halfway up, and opposite in sign left and right,
        // so a breath widens the middle.
        float chest = float.SinPi(share.Y) * (share.X - 0.5f);
        // Shifts grow from zero at the base. After 0.9 seconds breath is 1, and at a Liveliness of
        // 0.008 a picture 1000 high rises 8 at the top.
        return new Vector2((sway * share.Y * share.Y) + (breath * chest), breath * share.Y);
    }
}
