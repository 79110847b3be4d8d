namespace Qel;

/// <summary>
/// Holds an area's picture, and the marks that a view draws over it, in its well: a square of the side that the layout
/// gives it, or as much as the well holds when that is less, as in a window 1100 units across, so that the picture
/// keeps off the panels beside the well. A smaller holder fits the picture again and brings its marks closer together;
/// the marks keep their size, so the holder keeps its least side, at which they still lie apart, in a well narrower than
/// that, as in the narrow room. There the well shows part of the picture, which the player drags across.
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

    /// <summary>How far the picture can move either way across its well.</summary>
    private float Reach => Well is { } well ? Math.Max(0, (Rect.Width - well.Width) / 2) : 0;

    /// <summary>
    /// Moves the picture across its well, as far as it goes, so that a point on it, given from its middle, stands in the
    /// middle of the well; a point already in sight stays where it is.
    /// </summary>
    public void BringIntoSight(Vector2 point)
    {
        if (Well is not { } well)
            return;

        float reach = Reach;
        float fromMiddle = point.X + Rect.Offset.X;
        if (reach <= 0 || Math.Abs(fromMiddle) <= (well.Width / 2) - SightMargin)
            return;

        Rect.Offset = Rect.Offset with { X = Math.Clamp(-point.X, -reach, reach) };
    }

    protected override void OnCreate() => m_designedSide = Rect.FixedWidth ?? Rect.Width;

    protected override void OnLateUpdate()
    {
        if (Well is not { } well)
            return;

        float across = Math.Max(well.Width, m_fLeastSide);
        float side = Math.Min(m_designedSide, Math.Min(across, well.Height));
        float oldSide = Rect.Width;
        if (side > 0 && Math.Abs(side - oldSide) >= 0.5f)
            Fit(side, oldSide);

        // A wider well, or a smaller picture, leaves less room to move it in.
        float reach = Reach;
        if (Math.Abs(Rect.Offset.X) > reach)
            Rect.Offset = Rect.Offset with { X = Math.Clamp(Rect.Offset.X, -reach, reach) };
    }

    private void Fit(float side, float oldSide)
    {
        (Rect.FixedWidth, Rect.FixedHeight) = (side, side);
        foreach (var picture in m_trPictures.Node.Children)
            CMapHelper.FitPicture(picture, new Vector2(side));
        Resized.Raise(side / oldSide);
    }
}
