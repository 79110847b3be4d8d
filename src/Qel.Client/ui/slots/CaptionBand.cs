namespace Qel;

/// <summary>
/// A slot's selection caption takes the bottom band of its tile. While it has a text to show, the icon steps up and
/// shrinks out of its way, and the count and the lock mark in the tile's bottom corners step up above the band, so
/// that all of them can still be read. The raised count lies over the smaller icon, so it gets a backing of the
/// band's ink, as wide as its text. A caption that is shown without a text leaves the tile as it is.
/// </summary>
public sealed class CaptionBand : Component
{
    private static readonly Vector2 RaisedMin = new(0.2f, 0.36f);
    private static readonly Vector2 RaisedMax = new(0.8f, 0.93f);

    /// <summary>How far the marks of the bottom corners rise: the band's height and the room under it.</summary>
    private const float MarkRise = 22;

    /// <summary>How far the count's backing reaches beyond its text on either side.</summary>
    private const float CountPadding = 2;

    public Image m_Icon;
    public Image m_Back;
    public Label m_Count;
    public Image m_CountBack;
    public SceneObject m_Lock;

    [Transient]
    private Label? m_Caption;

    /// <summary>Where the icon stands while no band shows.</summary>
    private (Vector2 Min, Vector2 Max)? m_restingArea;

    private bool HasText => (m_Caption ??= Node.Require<Label>()).Text != "";

    protected override void OnEnable()
    {
        m_Count.Rect.Resized.Add(OnCountResized);
        Fit();
    }

    // The caption's text changes while it is shown, as a cool-down's time left runs out.
    protected override void OnLateUpdate() => Fit();

    protected override void OnDisable()
    {
        m_Count.Rect.Resized.Remove(OnCountResized);
        Lower();
        FitCountBack();
    }

    // A window resized between two frames gives the tile, and so the count, another width in the layout before the
    // next: the backing follows it there, before it is drawn as wide as the old count.
    private void OnCountResized(Vector2 size) => FitCountBack();

    private void Fit()
    {
        if (HasText)
            Raise();
        else
            Lower();
        FitCountBack();
    }

    /// <summary>The backing lies along the foot of the count's box, as wide and as high as its text and the padding.</summary>
    private void FitCountBack()
    {
        bool shows = m_restingArea is not null && m_Count.Node.IsActive && m_Count.Text != "";
        m_CountBack.SetActive(shows);
        if (!shows)
            return;

        UiRect count = m_Count.Rect;
        UiRect back = m_CountBack.Rect;
        float textWidth = Math.Min(m_Count.PreferredWidth, count.Width);
        float spare = Math.Max(0, count.Width - textWidth - CountPadding);
        (back.AnchorMin, back.AnchorMax, back.Pivot) = (count.AnchorMin, count.AnchorMax, count.Pivot);
        back.Margin = count.Margin with { Left = count.Margin.Left + spare, Right = count.Margin.Right - CountPadding };
        back.FixedHeight = Math.Min(count.Height, m_Count.PreferredHeight);
        back.Offset = count.Offset;
    }

    private void Raise()
    {
        if (m_restingArea is not null)
            return;

        m_Back.SetActive(true);
        var icon = m_Icon.Rect;
        m_restingArea = (icon.AnchorMin, icon.AnchorMax);
        (icon.AnchorMin, icon.AnchorMax) = (RaisedMin, RaisedMax);
        MoveMarks(MarkRise);
    }

    private void Lower()
    {
        if (m_restingArea is not var (min, max))
            return;

        m_Back.SetActive(false);
        (m_Icon.Rect.AnchorMin, m_Icon.Rect.AnchorMax) = (min, max);
        MoveMarks(-MarkRise);
        m_restingArea = null;
    }

    private void MoveMarks(float rise)
    {
        m_Count.Rect.Offset += new Vector2(0, rise);
        m_Lock.Rect.Offset += new Vector2(0, rise);
    }
}
