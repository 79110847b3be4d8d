namespace Qel;

/// <summary>
/// The side of its mark on which a name on a map's picture stands: the other side while something drawn over the
/// picture, such as the hero's arrow, would cover it where it belongs, and its own once it would not.
/// </summary>
public sealed class NameSide
{
    private Vector2? m_vUsualOffset;
    private bool? m_blUsuallyAbove;

    /// <summary>
    /// The offset that the name, drawn now at <paramref name="drawn"/> with <paramref name="offset"/>, takes beside
    /// <paramref name="mark"/> so that <paramref name="cover"/> leaves it clear. The first call learns the usual side.
    /// </summary>
    public Vector2 OffsetClearOf(Rect cover, Rect mark, Rect drawn, Vector2 offset)
    {
        // The side is read from where the name is drawn, so a frame not yet laid out again is still read right.
        bool isAbove = drawn.Center.Y > mark.Center.Y;
        m_vUsualOffset ??= offset;
        m_blUsuallyAbove ??= isAbove;
        var usualPlace = isAbove == m_blUsuallyAbove ? drawn : drawn with { Y = 2 * mark.Center.Y - drawn.Top };

        var usual = m_vUsualOffset.Value;
        return cover.Overlaps(usualPlace) ? new Vector2(usual.X, -usual.Y) : usual;
    }
}
