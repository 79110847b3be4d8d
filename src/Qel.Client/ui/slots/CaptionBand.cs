namespace Qel;

/// <summary>
/// A slot's selection caption takes the bottom band of its tile. While it shows, the icon steps up and shrinks out of
/// its way, and the count and the lock mark in the tile's bottom corners step up above the band, so that all of them
/// can still be read.
/// </summary>
public sealed class CaptionBand : Component
{
    private static readonly Vector2 RaisedMin = new(0.2f, 0.36f);
    private static readonly Vector2 RaisedMax = new(0.8f, 0.93f);

    /// <summary>How far the marks of the bottom corners rise: the band's height and the room under it.</summary>
    private const float MarkRise = 22;

    public Image m_Icon;
    public Image m_Back;
    public SceneObject m_Count;
    public SceneObject m_Lock;

    /// <summary>Where the icon stands while no caption shows.</summary>
    private (Vector2 Min, Vector2 Max)? m_restingArea;

    private bool m_areMarksRaised;

    protected override void OnEnable()
    {
        m_Back.SetActive(true);
        var icon = m_Icon.Rect;
        m_restingArea ??= (icon.AnchorMin, icon.AnchorMax);
        (icon.AnchorMin, icon.AnchorMax) = (RaisedMin, RaisedMax);
        if (!m_areMarksRaised)
            RaiseMarks(MarkRise);
    }

    protected override void OnDisable()
    {
        m_Back.SetActive(false);
        if (m_areMarksRaised)
            RaiseMarks(-MarkRise);
        if (m_restingArea is not var (min, max))
            return;

        (m_Icon.Rect.AnchorMin, m_Icon.Rect.AnchorMax) = (min, max);
        m_restingArea = null;
    }

    private void RaiseMarks(float rise)
    {
        m_Count.Rect.Offset += new Vector2(0, rise);
        m_Lock.Rect.Offset += new Vector2(0, rise);
        m_areMarksRaised = rise > 0;
    }
}
