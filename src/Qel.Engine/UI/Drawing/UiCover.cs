namespace Qel.Engine;

/// <summary>One quad of a picture drawn over an underlay: its box, and the bands of it that are solid.</summary>
/// <param name="Box">Where the quad lies, cut to its clip.</param>
/// <param name="Whole">The whole of the quad's box, which the shares are of.</param>
/// <param name="Shares">The solid bands, in shares of the texture area from its lower left texel.</param>
internal readonly record struct UiCover(Rect Box, Rect Whole, Rect[] Shares, bool MirrorsAcross, bool MirrorsUp)
{
    public static readonly Rect[] Solid = [new(0, 0, 1, 1)];

    /// <summary>A band on the screen, in whole pixels and within the clip.</summary>
    public Rect Band(int index)
    {
        Rect share = Shares[index];
        Vector2 from = Turned(share.Min);
        Vector2 to = Turned(share.Max);
        Vector2 min = Whole.Min + (Vector2.Min(from, to) * Whole.Size);
        Vector2 max = Whole.Min + (Vector2.Max(from, to) * Whole.Size);
        return Rect.FromMinMax(Vector2.Round(min), Vector2.Round(max)).Intersect(Box);
    }

    private Vector2 Turned(Vector2 share) =>
        new(MirrorsAcross ? 1 - share.X : share.X, MirrorsUp ? 1 - share.Y : share.Y);
}
