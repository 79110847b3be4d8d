namespace Qel;

/// <summary>
/// Holds an area's picture, and the marks that a view draws over it, in its well: a square of the side that the layout
/// gives it, or as much as the well holds when that is less, as in a window 1100 units across, so that the picture
/// keeps off the panels beside the well. A smaller holder fits the picture again and brings its marks closer together;
/// the marks keep their size, so the holder keeps its least side, at which they still lie apart, in a well narrower than
/// that, as in the narrow room. There the well shows part of the picture, which the player drags across; since it is
/// dragged anyway, it keeps its least side down too, in a well that leaves room under it for the map's own controls,
/// and is dragged up and down as well.
/// </summary>
public sealed class AreaHolder : UiComponent
{
    /// <summary>
    /// How far inside the well's edge a mark must stand to count as in sight: a waystone's name, centred on its mark,
    /// reaches some 60 units to each side.
    /// </summary>
    private const float SightMargin = 80;

    /// <summary>The node whose children are the area's pictures.</summary>
    public UiRect m_trPictures;

    /// <summary>The least side across, at which the marks of a crowded town still lie apart.</summary>
    public float m_fLeastSide;

    [Transient]
    private float m_designedSide;

    /// <summary>Raised with the share of its old side that the holder's new side is.</summary>
    [field: Transient]
    public UiEvent<float> Resized { get; } = new();

    private UiRect? Well => Node.Parent?.Transform as UiRect;

    /// <summary>How far the picture can move either way, across and down its well.</summary>
    private Vector2 Reach => Well is { } well ? Vector2.Max(Vector2.Zero, (Rect.Size - well.Size) / 2) : Vector2.Zero;

    /// <summary>
    /// Moves the picture across and down its well, as far as it goes, so that a point on it, given from its middle, stands in the
    /// middle of the well; a point already in sight stays where it is.
    /// </summary>
    public void BringIntoSight(Vector2 point)
    {
        if (Well is not { } well)
            return;

        Vector2 reach = Reach;
        Vector2 fromMiddle = point + Rect.Offset;
        Vector2 offset = Rect.Offset;
        if (reach.X > 0 && Math.Abs(fromMiddle.X) > (well.Width / 2) - SightMargin)
            offset.X = Math.Clamp(-point.X, -reach.X, reach.X);
        if (reach.Y > 0 && Math.Abs(fromMiddle.Y) > (well.Height / 2) - SightMargin)
            offset.Y = Math.Clamp(-point.Y, -reach.Y, reach.Y);
        Rect.Offset = offset;
    }

    protected override void OnCreate() => m_designedSide = Rect.FixedWidth ?? Rect.Width;

    protected override void OnLateUpdate()
    {
        if (Well is not { } well)
            return;

        float side = SideIn(well.Size);
        float oldSide = Rect.Width;
        if (side > 0 && Math.Abs(side - oldSide) >= 0.5f)
            Fit(side, oldSide);

        // A wider well, or a smaller picture, leaves less room to move it in.
        Vector2 reach = Reach;
        Vector2 offset = Vector2.Clamp(Rect.Offset, -reach, reach);
        if (offset != Rect.Offset)
            Rect.Offset = offset;
    }

    /// <summary>
    /// The side that the holder takes in a well of that size: the layout's, or the well's own where it holds the least
    /// side across and is smaller; a narrower well is dragged across, and then the picture keeps its least side down as
    /// well.
    /// </summary>
    public float SideIn(Vector2 well) =>
        Math.Min(m_designedSide, well.X < m_fLeastSide ? m_fLeastSide : Math.Min(well.X, well.Y));

    private void Fit(float side, float oldSide)
    {
        (Rect.FixedWidth, Rect.FixedHeight) = (side, side);
        foreach (var picture in m_trPictures.Node.Children)
            CMapHelper.FitPicture(picture, new Vector2(side));
        Resized.Raise(side / oldSide);
    }
}
