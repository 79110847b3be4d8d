namespace Qel;

/// <summary>
/// A slot's selection caption takes the bottom band of its tile. While it shows, the icon steps up and shrinks out of
/// its way, so that neither hides the other; the count and the lock under the band come back with the icon.
/// </summary>
public sealed class CaptionBand : Component
{
    private static readonly Vector2 RaisedMin = new(0.2f, 0.36f);
    private static readonly Vector2 RaisedMax = new(0.8f, 0.93f);

    public Image m_Icon;
    public Image m_Back;

    /// <summary>Where the icon stands while no caption shows.</summary>
    private (Vector2 Min, Vector2 Max)? m_restingArea;

    protected override void OnEnable()
    {
        m_Back.SetActive(true);
        var icon = m_Icon.Rect;
        m_restingArea ??= (icon.AnchorMin, icon.AnchorMax);
        (icon.AnchorMin, icon.AnchorMax) = (RaisedMin, RaisedMax);
    }

    protected override void OnDisable()
    {
        m_Back.SetActive(false);
        if (m_restingArea is not var (min, max))
            return;

        (m_Icon.Rect.AnchorMin, m_Icon.Rect.AnchorMax) = (min, max);
        m_restingArea = null;
    }
}
