namespace Qel;

/// <summary>
/// A slot's selection caption takes the bottom band of its tile. While it has a text to show, the icon steps up and
/// shrinks out of its way, and the count and the lock mark in the tile's bottom corners step up above the band, so
/// that all of them can still be read. A text that takes more than one line at the band's own size, as "Can't equip"
/// in a bag's tile, gets a band of two lines, and the icon and the marks step up by the second line too, the marks no
/// higher than the tile's top. The icon stands on the band's top and never under its letters: a smaller tile, as in a
/// narrow window's bag, leaves too little room above two lines for an icon that could be told apart, and there the
/// caption shows with the marks above it and no icon. The raised count stands level with the smaller icon, at the
/// tile's right, on a backing of the band's ink as wide as its text, and the icon keeps off it, and off the level in
/// the tile's top left corner, as a rune's "+1"; where the two leave it less than its least side between them, the
/// level fades out while the caption shows. On the band's own ink a word too wide for the tile with its outline, as
/// Remove in a narrow window's smaller tile, goes without the outline, which the ink makes needless there, so that its
/// letters keep off the tile's sides; a word too wide for the tile even so, as Remove in the equipment's bag there,
/// shrinks on its one line rather than break between its letters. A caption that is shown without a text leaves the
/// tile as it is.
/// </summary>
public sealed class CaptionBand : Component
{
    private static readonly Vector2 RaisedMin = new(0.2f, 0.36f);
    private static readonly Vector2 RaisedMax = new(0.8f, 0.93f);

    /// <summary>
    /// The least side of the icon beside the raised count and the level: about what the bag's usual tile of 64 leaves
    /// above a band of two lines.
    /// </summary>
    private const float LeastIconSide = 19;

    /// <summary>The least height above the band at which the icon still shows: below it, only the caption and the marks.</summary>
    private const float SmallestIconSide = 14;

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

    /// <summary>The level in the tile's top left corner, an item's enchant or a rune's, whose letters the icon keeps off.</summary>
    public SceneObject m_Enchant;

    /// <summary>The rune's level, in the same corner.</summary>
    public SceneObject m_RuneEnchant;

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
        KeepIconOffMarks();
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
    /// The raised icon's box stands between the level in the tile's top left corner and the raised count's backing,
    /// which stands level with it at the tile's right, so that neither lies over it. Where the two leave it less than its
    /// least side, the level fades out while the caption shows, and the box takes its corner too, as far as the tile's
    /// side room. Beside the count alone the box keeps its least side, reaching further left, as far as that room; a
    /// count longer still lies over the icon.
    /// </summary>
    private void KeepIconOffMarks()
    {
        var inset = Vector2.Zero;
        bool isLevelShown = true;
        if (m_restingArea is not null && m_Icon.Rect.ParentRect is { } tileRect)
        {
            float tile = tileRect.Width;
            float raisedLeft = RaisedMin.X * tile;
            float raisedRight = RaisedMax.X * tile;
            float right = raisedRight;
            if (m_CountBack.Node.IsActive)
            {
                UiRect back = m_CountBack.Rect;
                right = Math.Min(raisedRight, back.Margin.Left + back.Offset.X - IconGap);
            }

            float left = raisedLeft;
            if (LevelRight(tileRect) is { } level)
            {
                float besideLevel = Math.Max(raisedLeft, level + IconGap);
                isLevelShown = right - besideLevel >= LeastIconSide;
                // The faded level's corner is the icon's to take, as far as the tile's side room.
                left = isLevelShown ? besideLevel : SideRoom;
            }
            left = Math.Max(SideRoom, Math.Min(left, right - LeastIconSide));
            inset = new Vector2(left - raisedLeft, raisedRight - Math.Max(right, left + LeastIconSide));
        }
        ShowLevel(isLevelShown);

        var change = inset - m_iconInset;
        if (change == Vector2.Zero)
            return;

        m_iconInset = inset;
        var margin = m_Icon.Rect.Margin;
        m_Icon.Rect.Margin = margin with { Left = margin.Left + change.X, Right = margin.Right + change.Y };
    }

    /// <summary>Fades the level out, or back in: whether it shows is the slot's to say, so it only fades.</summary>
    private void ShowLevel(bool isShown)
    {
        float alpha = isShown ? 1 : 0;
        foreach (var mark in (ReadOnlySpan<SceneObject>)[m_Enchant, m_RuneEnchant])
        {
            var fade = mark.Get<UiGroup>();
            if (fade is null && isShown)
                continue;

            fade ??= mark.Add(new UiGroup());
            if (fade.Alpha != alpha)
                fade.Alpha = alpha;
        }
    }

    /// <summary>
    /// How far from the tile's left the shown level's letters reach, with their outline, in the tile's units; none where
    /// the tile shows no level.
    /// </summary>
    private float? LevelRight(UiRect tile)
    {
        float? right = null;
        foreach (var mark in (ReadOnlySpan<SceneObject>)[m_Enchant, m_RuneEnchant])
        {
            if (!mark.IsActive)
                continue;

            foreach (var child in mark.Children)
            {
                if (!child.IsActive || child.Get<Label>() is not { Text: not "" } letters)
                    continue;

                Rect bounds = letters.TextBounds;
                Vector2 end = letters.Rect.LocalToScreen(new Vector2(bounds.Right, bounds.Center.Y));
                float reach = tile.ScreenToLocal(end).X - tile.LocalRect.Left + letters.Outline;
                right = Math.Max(right ?? 0, reach);
            }
        }
        return right;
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
        LiftIcon(0);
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
        LiftIcon(Math.Max(0, IconFoot(tile) - (RaisedMin.Y * tile)));
        FitOutline();
        RaiseMarks(secondLine > 0 ? Math.Min(MarkRise + secondLine, HighestMarkRise(tile)) : MarkRise);
    }

    private float BandTop()
    {
        UiRect band = m_Back.Rect;
        return band.Margin.Bottom + (band.FixedHeight ?? band.Height);
    }

    /// <summary>
    /// The icon's foot stands on the band's top, or at its own raised place where that is higher. Where that leaves it
    /// less than the smallest side that shows, as over a band of two lines in a narrow window's smaller tile, its foot
    /// rises to its top, and it shows not at all.
    /// </summary>
    private float IconFoot(float tile)
    {
        float top = RaisedMax.Y * tile;
        float foot = Math.Max(RaisedMin.Y * tile, BandTop());
        return top - foot >= SmallestIconSide ? foot : top;
    }

    /// <summary>
    /// The letters go without their outline where it would bring them nearer the tile's sides than their room: the
    /// band's ink keeps them readable there.
    /// </summary>
    private void FitOutline()
    {
        float own = m_ownOutline ??= Caption.Outline;
        float tile = Caption.Rect.ParentRect?.Width ?? 0;
        bool fits = Caption.TextBounds.Width + (2 * (own + SideRoom)) <= tile;
        SetOutline(fits ? own : 0);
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
