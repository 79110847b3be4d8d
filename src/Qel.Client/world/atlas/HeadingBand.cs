namespace Qel;

/// <summary>
/// Keeps the band that the narrow room leaves over an area's picture as high as the heading that stands in it. A timed
/// area's heading, with the time left and the area's buff under its name, is taller than a town's, and would otherwise
/// reach over the picture; the band is never lower than the margin that the picture's narrow place gives it. The buff's
/// tip, which opens for a moment over the picture, does not count.
/// </summary>
public sealed class HeadingBand : UiComponent
{
    /// <summary>The room kept between the heading's foot and the picture.</summary>
    private const float Gap = 6;

    /// <summary>The heading, which stands over the picture in the same well.</summary>
    public UiRect m_trHeading;

    /// <summary>The buff's tip in the heading, left out of its height.</summary>
    public UiRect? m_trTip;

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
        if (Node.Get<NarrowPlace>() is not { IsNarrow: true, m_Margin: { } narrow })
            return;

        float top = Math.Max(narrow.Top, HeadingFoot() + Gap);
        if (Math.Abs(Rect.Margin.Top - top) > 0.01f)
            Rect.Margin = Rect.Margin with { Top = top };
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
