namespace Qel;

/// <summary>
/// Holds an area's picture in its well: a square of the side that the layout gives it, or as much as the well holds
/// when that is less, as in a narrow window, so that the picture keeps off the panels beside the well. A smaller
/// holder fits the picture again and brings its marks closer together; the marks keep their size.
/// </summary>
public sealed class AreaHolder : UiComponent
{
    [Transient]
    private float m_designedSide;

    /// <summary>Raised with the share of its old side that the holder's new side is.</summary>
    [field: Transient]
    public UiEvent<float> Resized { get; } = new();

    protected override void OnCreate() => m_designedSide = Rect.FixedWidth ?? Rect.Width;

    protected override void OnLateUpdate()
    {
        if (Node.Parent?.Transform is not UiRect well)
            return;

        float side = Math.Min(m_designedSide, Math.Min(well.Width, well.Height));
        float oldSide = Rect.Width;
        if (side <= 0 || Math.Abs(side - oldSide) < 0.5f)
            return;

        (Rect.FixedWidth, Rect.FixedHeight) = (side, side);
        foreach (var picture in Node.Children)
            CMapHelper.FitPicture(picture, new Vector2(side));
        Resized.Raise(side / oldSide);
    }
}
