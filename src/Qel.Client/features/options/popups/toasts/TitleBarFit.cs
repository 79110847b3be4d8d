namespace Qel;

/// <summary>
/// The narrower form of a toast in a full window's title bar. Over the world a toast's band reaches across the middle
/// of the screen; in a title bar it is as wide as its text needs, with less room at its sides, and no wider than the
/// bar's room, so that it covers none of the bar's tabs or buttons. It is as tall as the bar, and where it lies on the
/// window's title it takes the bar's own opaque ground, so that no letters of the title show through it.
/// </summary>
public sealed class TitleBarFit
{
    /// <summary>The room at each side of the text, in canvas units, where the band's ink fades out.</summary>
    public const float SidePadding = 40;

    /// <summary>The room at each side of the text, in canvas units, on the bar's own opaque ground.</summary>
    public const float GroundSidePadding = 16;

    /// <summary>
    /// The room added at the left on the bar's own ground over the title plate, whose slanted end would otherwise run
    /// into the text, in canvas units.
    /// </summary>
    public const float PlateSlantPadding = 18;

    /// <summary>The room at each side of a text, in canvas units, on the bar's ground or where the band's ink fades.</summary>
    public static float SidePaddingOn(bool onBarGround) => onBarGround ? GroundSidePadding : SidePadding;

    /// <summary>The room at both sides of a text together, in canvas units, with the plate's slant on the bar's ground.</summary>
    public static float PaddingOn(bool onBarGround) =>
        (2 * SidePaddingOn(onBarGround)) + (onBarGround ? PlateSlantPadding : 0);

    /// <summary>The least size of the type scale, which a text too long for the bar may take.</summary>
    public const float SmallestFontSize = 13;

    /// <summary>The height of the title bar, in canvas units.</summary>
    public const float BarHeight = 56;

    private readonly UiRect m_Toast;
    private readonly LayoutGroup? m_Layout;
    private readonly Image? m_Ground;
    private readonly (float Min, float Max) m_Widths;
    private readonly float m_fMinHeight;
    private readonly Edges m_Padding;
    private readonly Sprite? m_Sprite;
    private bool m_blChanged;

    public TitleBarFit(UiRect toast)
    {
        m_Toast = toast;
        m_Layout = toast.Node.Get<LayoutGroup>();
        m_Ground = toast.Node.Get<Image>();
        m_Widths = (toast.MinWidth, toast.MaxWidth);
        m_fMinHeight = toast.MinHeight;
        m_Padding = m_Layout?.Padding ?? default;
        m_Sprite = m_Ground?.Sprite;
    }

    /// <summary>The template's least and greatest widths, in canvas units.</summary>
    public (float Min, float Max) Widths => m_Widths;

    /// <summary>The room at both sides of the text together in the template, in canvas units.</summary>
    public float TemplateSidePadding => m_Padding.Left + m_Padding.Right;

    /// <summary>
    /// Takes the narrow form no wider than the room given, in canvas units, with the room given at its sides, and where
    /// the text takes the bar's whole height, above and below it too. On the bar's own opaque ground, where it is asked
    /// for or where the toast lies on the title, its sides need no room for the ink to fade; where it is asked for, the
    /// ground stands on the plate's end and takes its slant.
    /// </summary>
    public void Apply(
        TitleBarRoom bar,
        float widest,
        float sidePadding,
        float? verticalPadding,
        bool onBarGround = false
    )
    {
        float left = onBarGround ? sidePadding + PlateSlantPadding : sidePadding;
        var padding = m_Padding with { Left = left, Right = sidePadding };
        if (verticalPadding is { } thin)
            padding = padding with { Top = thin, Bottom = thin };
        m_Toast.MaxWidth = Math.Min(m_Widths.Max, widest);
        // On the bar's ground over the tabs it takes the whole room, so that it hides the tabs that it lies on whole
        // rather than leave the end of one showing beside its text.
        m_Toast.MinWidth = onBarGround ? m_Toast.MaxWidth : 0;
        m_Toast.MinHeight = BarHeight;
        m_Layout?.Padding = padding;
        float scale = m_Toast.RootCanvas?.Scale ?? 1;
        // Beside the title's letters the ground ends the plate in its own slant rather than cut it straight.
        if (onBarGround)
            m_Ground?.Sprite = Theme.Get("title-bar-over-plate");
        else
            m_Ground?.Sprite = bar.CoversTitle(m_Toast.Width * scale) ? Theme.Get("title-bar") : m_Sprite;
        m_blChanged = true;
    }

    /// <summary>
    /// Over a window's rows, where the title bar has no room for it, the toast keeps its template's form on a popup's
    /// opaque ground, so that the rows do not show through its letters.
    /// </summary>
    public void StandOverRows()
    {
        Restore();
        m_Ground?.Sprite = Theme.Get("popup");
        m_blChanged = true;
    }

    /// <summary>
    /// Over a window's rows, between its panels, the toast takes a popup's opaque ground, no wider than the room given
    /// between them, in canvas units, with the room given at the sides of its text.
    /// </summary>
    public void StandBetween(float widest, float sidePadding)
    {
        StandOverRows();
        m_Toast.MinWidth = 0;
        m_Toast.MaxWidth = Math.Min(m_Widths.Max, widest);
        m_Layout?.Padding = m_Padding with { Left = sidePadding, Right = sidePadding };
    }

    /// <summary>
    /// Keeps the template's form with the room given at the sides of the text, in canvas units, where its text takes a
    /// smaller size to fit between the panels beside it: on its own fading ink, or on a popup's opaque ground, whose
    /// sides need less room. Only a change is laid out again.
    /// </summary>
    public void NarrowSides(float sidePadding, bool onGround = false)
    {
        var padding = m_Padding with { Left = sidePadding, Right = sidePadding };
        if (m_Layout is { } layout && layout.Padding != padding)
            layout.Padding = padding;
        var sprite = onGround ? Theme.Get("popup") : m_Sprite;
        if (m_Ground is { } ground && ground.Sprite != sprite)
            ground.Sprite = sprite;
        m_blChanged = true;
    }

    /// <summary>Gives back the template's widths, padding and ground, once, after another form.</summary>
    public void Restore()
    {
        if (!m_blChanged)
            return;

        (m_Toast.MinWidth, m_Toast.MaxWidth) = m_Widths;
        m_Toast.MinHeight = m_fMinHeight;
        m_Layout?.Padding = m_Padding;
        m_Ground?.Sprite = m_Sprite;
        m_blChanged = false;
    }
}
