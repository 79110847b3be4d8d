/*
 * Joins boxes of pixels into one, which lets a texture gather separate writes into a single
 * changed block.
 */
namespace Qel.Engine;

/// <summary>A rectangle of a texture's pixels, from its bottom left corner.</summary>
public readonly record struct PixelBlock(int X, int Y, int Width, int Height)
{
    public static PixelBlock None { get; } = new(0, 0, 0, 0);

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public PixelBlock Union(PixelBlock other)
    {
        // An empty block must not count, or None would stretch the union to (0, 0).
        if (IsEmpty)
            return other;
        if (other.IsEmpty)
            return this;

        int left = Math.Min(X, other.X);
        int bottom = Math.Min(Y, other.Y);
        int right = Math.Max(X + Width, other.X + other.Width);
        int top = Math.Max(Y + Height, other.Y + other.Height);
        // (0, 0, 2, 2) and (4, 4, 2, 2) give (0, 0, 6, 6), gaps included.
        return new PixelBlock(left, bottom, right - left, top - bottom);
    }
}
