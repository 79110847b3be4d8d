namespace Qel;

/// <summary>
/// Keeps the band that the narrow room leaves over an area's picture as high as the heading that stands in it. A timed
/// area's heading, with the time left and the area's buff under its name, is taller than a town's, and would otherwise
/// reach over the picture; the band is never lower than the margin that the picture's narrow place gives it. The buff's
/// tip, which opens for a moment over the picture, does not count. A well that asks for it gets the band in any room
/// where the picture, in the whole well, would reach under the heading: a 16:9 window's well, about as high as the
/// picture, leaves no room above it, while a wider one's leaves room beside it and needs none.
/// </summary>
public sealed class HeadingBand : UiComponent
{
    /// <summary>The room kept between the heading's foot and the picture.</summary>
    private const float Gap = 6;

    /// <summary>The heading, which stands over the picture in the same well.</summary>
    public UiRect m_trHeading;

    /// <summary>The buff's tip in the heading, left out of its height.</summary>
    public UiRect? m_trTip;

    /// <summary>Whether the band keeps the area's picture clear of the heading in a wide room too, not only in the narrow.</summary>
    public bool m_blInAnyRoom;

    protected override void OnEnable()
    {
        m_trHeading.Resized.Add(OnResized);
        Rect.Resized.Add(OnResized);
        Follow();
    }

    protected override void OnDisable()
    {
        m_trHeading.Resized.Remove(OnResized);
        Rect.Resized.Remove(OnResized);
    }

    // The narrow place gives the picture its margin when the room changes, and the layout after it resizes the picture:
    // the band follows then, as it does when the heading grows or shrinks with the area shown.
    private void OnResized(Vector2 size) => Follow();

    private void Follow()
    {
        float? top = null;
        if (Node.Get<NarrowPlace>() is { IsNarrow: true, m_Margin: { } narrow })
            top = Math.Max(narrow.Top, HeadingFoot() + Gap);
        else if (m_blInAnyRoom && Node.FindBelow<AreaHolder>() is { } area)
            top = MeetsThePicture(area) ? HeadingFoot() + Gap : 0;

        if (top is { } band && Math.Abs(Rect.Margin.Top - band) > 0.01f)
            Rect.Margin = Rect.Margin with { Top = band };
    }

    /// <summary>
    /// Whether the picture, at the side it takes in the whole well and in the well's middle, would reach under the
    /// heading, which stands in the well's top left corner: neither the room above it nor the room beside it holds the
    /// heading. The well is the chart and its band, so that the band given does not take itself back.
    /// </summary>
    private bool MeetsThePicture(AreaHolder area)
    {
        var well = new Vector2(Rect.Width, Rect.Height + Rect.Margin.Top);
        float side = area.SideIn(well);
        float headingRight = m_trHeading.Offset.X + m_trHeading.Width;
        bool roomBeside = (well.X - side) / 2 >= headingRight + Gap;
        bool roomAbove = (well.Y - side) / 2 >= HeadingFoot() + Gap;
        return !roomBeside && !roomAbove;
    }

    /// <summary>How far below the top of the well the heading ends, in canvas units, without its tip.</summary>
    private float HeadingFoot()
    {
        float height = m_trHeading.Height;
        if (m_trTip is { } tip && tip.Node.IsActive)
            height -= tip.Height + (m_trHeading.Node.Get<StackLayout>()?.Gap ?? 0);
        return -m_trHeading.Offset.Y + height;
    }
}
