namespace Qel;

/// <summary>
/// A slot's selection caption takes the bottom band of its tile. While it has a text to show, the icon steps up and
/// shrinks out of its way, and the count and the lock mark in the tile's bottom corners step up above the band, so
/// that all of them can still be read. A text that takes more than one line at the band's own size, as "Can't equip"
/// in a bag's tile, gets a band of two lines, and the icon and the marks step up by the second line too, the marks no
/// higher than the tile's top. In a smaller tile, as in a narrow window's bag, the room above two lines would leave the
/// icon a sliver: there it keeps a least side, and the band lies over its foot in a lighter ink, through which the icon
/// shows under the outlined letters. The raised count stands level with the smaller icon, at the tile's right, on a
/// backing of the band's ink as wide as its text, and the icon keeps off it, down to the least side. On the band's own
/// ink a word too wide for the tile with its outline, as Remove in a narrow window's smaller tile, goes without the
/// outline, which the ink makes needless there, so that its letters keep off the tile's sides; a word too wide for the
/// tile even so, as Remove in the equipment's bag there, shrinks on its one line rather than break between its letters.
/// A caption that is shown without a text leaves the tile as it is.
/// </summary>
public sealed class CaptionBand : Component
{
    private static readonly Vector2 RaisedMin = new(0.2f, 0.36f);
    private static readonly Vector2 RaisedMax = new(0.8f, 0.93f);

    /// <summary>
    /// The least side of the icon over a band of two lines: about what the bag's usual tile of 64 leaves above them.
    /// </summary>
    private const float LeastIconSide = 19;

    /// <summary>The band's ink where it lies over the icon's foot.</summary>
    private const float InkOverIcon = 0.55f;

    /// <summary>How far the marks of the bottom corners rise: the band's height and the room under it.</summary>
    private const float MarkRise = 22;

    /// <summary>How far the count's backing reaches beyond its text on either side.</summary>
    private const float CountPadding = 2;

    /// <summary>The room that the icon keeps from the raised count's backing.</summary>
    private const float IconGap = 1;

    /// <summary>The room that the caption's letters, with their outline, keep from the tile's sides.</summary>
    private const float SideRoom = 2;

    public Image m_Icon;
    public Image m_Back;
    public Label m_Count;
    public Image m_CountBack;
    public SceneObject m_Lock;

    [Transient]
    private Label? m_Caption;

    /// <summary>Where the icon stands while no band shows.</summary>
    private (Vector2 Min, Vector2 Max)? m_restingArea;

    /// <summary>How much higher than its one line the band stands: the height of its second line, or none.</summary>
    private float m_secondLine;

    /// <summary>How far the marks stand above their resting places.</summary>
    private float m_markRise;

    /// <summary>How far the icon's foot stands above its raised place.</summary>
    private float m_iconLift;

    /// <summary>How far the icon's sides stand in from its raised place, left and right, clear of the raised count.</summary>
    private Vector2 m_iconInset;

    /// <summary>The caption's own outline, kept while a word too wide for it goes without.</summary>
    [Transient]
    private float? m_ownOutline;

    /// <summary>The band's own ink, kept while it lies over the icon's foot in a lighter one.</summary>
    [Transient]
    private float? m_ownInk;

    private Label Caption => m_Caption ??= Node.Require<Label>();

    private bool HasText => Caption.Text != "";

    private bool IsOneWord => !Caption.PlainText.Trim().Contains(' ');

    protected override void OnEnable()
    {
        m_Count.Rect.Resized.Add(OnCountResized);
        Caption.Rect.Resized.Add(OnCaptionResized);
        Fit();
    }

    // The caption's text changes while it is shown, as a cool-down's time left runs out.
    protected override void OnLateUpdate() => Fit();

    protected override void OnDisable()
    {
        m_Count.Rect.Resized.Remove(OnCountResized);
        Caption.Rect.Resized.Remove(OnCaptionResized);
        Lower();
        FitCountBack();
    }

    // A window resized between two frames gives the tile, and so the count, another width in the layout before the
    // next: the backing follows it there, before it is drawn as wide as the old count.
    private void OnCountResized(Vector2 size) => FitCountBack();

    // The same new width can give the caption's text another count of lines: the band follows it before it is drawn.
    private void OnCaptionResized(Vector2 size)
    {
        if (m_restingArea is null)
            return;

        TakeLines(SecondLineHeight());
        FitCountBack();
    }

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
        if (shows)
            PlaceCountBack();
        KeepIconOffCount();
    }

    private void PlaceCountBack()
    {
        UiRect count = m_Count.Rect;
        UiRect back = m_CountBack.Rect;
        float textWidth = Math.Min(m_Count.PreferredWidth, count.Width);
        float spare = Math.Max(0, count.Width - textWidth - CountPadding);
        (back.AnchorMin, back.AnchorMax, back.Pivot) = (count.AnchorMin, count.AnchorMax, count.Pivot);
        back.Margin = count.Margin with { Left = count.Margin.Left + spare, Right = count.Margin.Right - CountPadding };
        back.FixedHeight = Math.Min(count.Height, m_Count.PreferredHeight);
        back.Offset = count.Offset;
    }

    /// <summary>
    /// The raised icon's box ends short of the raised count's backing, which stands level with it at the tile's right,
    /// so that the count no longer lies over it; where that leaves less than the least side, the box keeps that side
    /// and reaches further left, as far as the tile's side room, and a count longer still lies over the icon.
    /// </summary>
    private void KeepIconOffCount()
    {
        var inset = Vector2.Zero;
        if (m_restingArea is not null && m_CountBack.Node.IsActive)
        {
            float tile = m_Icon.Rect.ParentRect?.Width ?? 0;
            UiRect back = m_CountBack.Rect;
            float raisedLeft = RaisedMin.X * tile;
            float raisedRight = RaisedMax.X * tile;
            float right = Math.Min(raisedRight, back.Margin.Left + back.Offset.X - IconGap);
            float left = Math.Max(SideRoom, Math.Min(raisedLeft, right - LeastIconSide));
            inset = new Vector2(left - raisedLeft, raisedRight - Math.Max(right, left + LeastIconSide));
        }

        var change = inset - m_iconInset;
        if (change == Vector2.Zero)
            return;

        m_iconInset = inset;
        var margin = m_Icon.Rect.Margin;
        m_Icon.Rect.Margin = margin with { Left = margin.Left + change.X, Right = margin.Right + change.Y };
    }

    private void Raise()
    {
        if (m_restingArea is null)
        {
            m_Back.SetActive(true);
            var icon = m_Icon.Rect;
            m_restingArea = (icon.AnchorMin, icon.AnchorMax);
            (icon.AnchorMin, icon.AnchorMax) = (RaisedMin, RaisedMax);
        }
        TakeLines(SecondLineHeight());
    }

    private void Lower()
    {
        if (m_restingArea is not var (min, max))
            return;

        TakeLines(0);
        if (m_ownOutline is { } own)
            SetOutline(own);
        m_Back.SetActive(false);
        (m_Icon.Rect.AnchorMin, m_Icon.Rect.AnchorMax) = (min, max);
        RaiseMarks(0);
        m_restingArea = null;
    }

    /// <summary>
    /// The height of the second line that the text needs at its full size in the caption's width, or none where one
    /// line holds it. A text longer than two lines gets two, and shrinks in them as it would in one. A single word gets
    /// none: on a second line it would be broken between its letters, so it shrinks on its one line instead.
    /// </summary>
    private float SecondLineHeight()
    {
        float width = Caption.Rect.Width;
        if (width <= 0 || !HasText || IsOneWord)
            return 0;

        float oneLine = Caption.Measure(float.PositiveInfinity).Y;
        float wrapped = Caption.Measure(width).Y;
        return wrapped > oneLine ? Math.Min(wrapped, 2 * oneLine) - oneLine : 0;
    }

    /// <summary>The band, the caption's box, the icon's foot and the marks grow or shrink to the new second line.</summary>
    private void TakeLines(float secondLine)
    {
        float change = secondLine - m_secondLine;
        if (change != 0)
        {
            m_secondLine = secondLine;
            Caption.Rect.FixedHeight += change;
            m_Back.Rect.FixedHeight += change;
        }

        float tile = Caption.Rect.ParentRect?.Height ?? 0;
        float foot = secondLine > 0 ? IconFootOverBand(tile) : RaisedMin.Y * tile;
        LiftIcon(Math.Max(0, foot - (RaisedMin.Y * tile)));
        bool isOverIcon = secondLine > 0 && foot < BandTop();
        InkTheBand(isOverIcon);
        FitOutline(isOverIcon);
        RaiseMarks(secondLine > 0 ? Math.Min(MarkRise + secondLine, HighestMarkRise(tile)) : MarkRise);
    }

    private float BandTop()
    {
        UiRect band = m_Back.Rect;
        return band.Margin.Bottom + (band.FixedHeight ?? band.Height);
    }

    /// <summary>
    /// Over a band of two lines the icon stands on the band's top, unless that leaves it less than its least side: then
    /// it keeps that side, its foot under the band's top.
    /// </summary>
    private float IconFootOverBand(float tile) => Math.Min(BandTop(), (RaisedMax.Y * tile) - LeastIconSide);

    private void InkTheBand(bool overIcon)
    {
        m_ownInk ??= m_Back.Alpha;
        float ink = overIcon ? InkOverIcon : m_ownInk.Value;
        if (m_Back.Alpha != ink)
            m_Back.Alpha = ink;
    }

    /// <summary>
    /// Over the icon's foot, in the lighter ink, the letters keep their outline; on the band's own ink they go without
    /// it where it would bring them nearer the tile's sides than their room.
    /// </summary>
    private void FitOutline(bool isOverIcon)
    {
        float own = m_ownOutline ??= Caption.Outline;
        float tile = Caption.Rect.ParentRect?.Width ?? 0;
        bool fits = Caption.TextBounds.Width + (2 * (own + SideRoom)) <= tile;
        SetOutline(isOverIcon || fits ? own : 0);
    }

    private void SetOutline(float outline)
    {
        if (Caption.Outline != outline)
            Caption.Outline = outline;
    }

    private void LiftIcon(float lift)
    {
        float change = lift - m_iconLift;
        if (change == 0)
            return;

        m_iconLift = lift;
        m_Icon.Rect.Margin = m_Icon.Rect.Margin with { Bottom = m_Icon.Rect.Margin.Bottom + change };
    }

    /// <summary>
    /// How far the marks can rise before one of them reaches above the tile's top, as in a narrow window's smaller tile
    /// under a band of two lines. The marks stand on the tile's foot.
    /// </summary>
    private float HighestMarkRise(float tile) =>
        Math.Max(MarkRise, Math.Min(RoomAbove(m_Count.Rect, tile), RoomAbove(m_Lock.Rect, tile)));

    private float RoomAbove(UiRect mark, float tile) =>
        tile - mark.Height - mark.Margin.Bottom - (mark.Offset.Y - m_markRise);

    /// <summary>
    /// The marks rise by as much; the raised count also steps in from the tile's side by its backing's padding, so
    /// that the backing keeps off the tile's edge as far as the count's text does at rest.
    /// </summary>
    private void RaiseMarks(float rise)
    {
        var change = new Vector2(0, rise - m_markRise);
        if (change == Vector2.Zero)
            return;

        float stepIn = (rise > 0 ? -CountPadding : 0) - (m_markRise > 0 ? -CountPadding : 0);
        m_markRise = rise;
        m_Count.Rect.Offset += change with { X = stepIn };
        m_Lock.Rect.Offset += change;
    }
}
