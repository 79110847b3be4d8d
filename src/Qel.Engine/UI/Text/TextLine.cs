namespace Qel.Engine;

/// <summary>
/// The glyphs from First up to End as one line, whose top lies Top below that of the first line. Scale is the line's
/// own factor on top of its block's, for a line that shrank alone to fit its box.
/// </summary>
internal readonly record struct TextLine(
    int First,
    int End,
    float Width,
    float Top,
    float Size,
    bool Ellipsis = false,
    float Scale = 1
)
{
    private const float HeightPerEm = 1.3f;

    // Puts the middle of a capital letter in the middle of the line.
    private const float BaselinePerEm = 1.007f;

    public float Height => HeightFor(Size);

    public float Bottom => Top + Height;

    public float Baseline => Top + Size * BaselinePerEm;

    public static float HeightFor(float size) => MathF.Round(size * HeightPerEm);
}
