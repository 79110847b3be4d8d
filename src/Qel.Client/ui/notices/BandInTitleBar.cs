namespace Qel;

/// <summary>
/// How the notice's band stands in a full window's title bar. It takes the first room that holds its text whole, in its
/// own size in two lines, or else a size smaller in three, which the bar's height still holds: the free room between
/// the title and the tabs or currencies; else the room from just after the title's letters, over the end of the plate
/// that bears them; else that room on over the tabs and buttons, up to the currencies, on the bar's own ground. Its own
/// size over the plate's end comes before the smaller one. It never stands on the window's name, by which the player
/// knows where they are, nor on the currencies and the close button. Tabs and buttons such as help it may hide for the
/// moment it lasts, since clicks pass through it to them: a refusal that lay over the window's rows instead would hide
/// what the player reads there. Where no room holds the text whole, the band stands over the rows, on an opaque ground.
/// </summary>
public sealed class BandInTitleBar(Label text, float usualTextHeight)
{
    /// <summary>The room kept above and below the text where it takes the bar's whole height.</summary>
    private const float ThinPadding = 4;

    /// <summary>
    /// The three lines of the smaller size stand a little closer than a text's own lines, so that the bar holds them
    /// with room above and below, and they do not read as pressed against the screen's top.
    /// </summary>
    private const float SmallLineSpacing = 0.85f;

    /// <summary>The tallest text, in canvas units, that the bar holds: three lines of the smaller size.</summary>
    private const float TallestInBar = TitleBarFit.BarHeight - (2 * ThinPadding);

    /// <summary>
    /// The narrowest room, in canvas units, in which the text takes the smaller size: in a narrower one its lines hold
    /// a word or two each, as a refusal's squeezed into three beside the title in a window 800 across, and it reads
    /// better in its own size over the tabs for the moment that it lasts.
    /// </summary>
    private const float NarrowestForSmall = 160;

    /// <summary>
    /// The text's own size over the end of the title's plate comes before the smaller one in the free room, which reads
    /// worse than two lines over the plate's slant. The tabs and buttons it hides only where no room short of them
    /// holds it.
    /// </summary>
    private static readonly Form[] Forms =
    [
        new(BarSpan.Free, false),
        new(BarSpan.AfterTitle, false),
        new(BarSpan.Free, true),
        new(BarSpan.AfterTitle, true),
        new(BarSpan.UpToCurrencies, false),
        new(BarSpan.UpToCurrencies, true),
    ];

    /// <summary>How near, in canvas units, the narrowest band that keeps the text's lines is sought.</summary>
    private const float EvenStep = 1;

    private readonly float m_fUsualFontSize = text.FontSize;
    private readonly float m_fUsualLineSpacing = text.LineSpacing;
    private readonly FirstFittingForm<(string Text, TitleBarRoom Room, float Scale), Form> m_Forms = new(Forms);

    /// <summary>What the even width was last found for, and that width.</summary>
    private (string Text, float Widest, float Padding, float Size)? m_EvenAsked;
    private float m_fEvenWidth;

    /// <summary>Where in the bar the band stands.</summary>
    public enum BarSpan
    {
        /// <summary>Between the title's plate and the tabs or currencies.</summary>
        Free,

        /// <summary>From just after the title's letters.</summary>
        AfterTitle,

        /// <summary>From just after the title's letters, over the tabs and buttons, up to the currencies.</summary>
        UpToCurrencies,
    }

    /// <summary>One way of standing in the bar.</summary>
    /// <param name="Span">The room that the band stands in.</param>
    /// <param name="IsSmall">Whether the text takes the smaller size, in up to three lines.</param>
    public readonly record struct Form(BarSpan Span, bool IsSmall)
    {
        /// <summary>The room above and below the text, in canvas units, where three lines take the bar's height.</summary>
        public float? VerticalPadding => IsSmall ? ThinPadding : null;

        /// <summary>Whether the band takes the bar's opaque ground, so that the captions under it do not show through.</summary>
        public bool OnBarGround => Span == BarSpan.UpToCurrencies;

        /// <summary>The room at each side of the text, in canvas units.</summary>
        public float SidePadding => TitleBarFit.SidePaddingOn(OnBarGround);

        /// <summary>The room at both sides together, in canvas units, with the plate's slant on the bar's ground.</summary>
        public float Padding => TitleBarFit.PaddingOn(OnBarGround);

        /// <summary>The width of the room, in window pixels.</summary>
        public float WidthIn(TitleBarRoom room) => room.WidthOf(Span);
    }

    /// <summary>
    /// The first form whose room holds the text whole, or null where none does; the text then takes its size. The form
    /// is found again only when the text, the room or the scale changes: measuring in the other size reshapes the text.
    /// </summary>
    public Form? In(TitleBarRoom room, float scale)
    {
        var found = m_Forms.Find((text.Text, room, scale), (this, room, scale), FindsRoom);
        TakeSize(found is { IsSmall: true });
        return found;
    }

    /// <summary>
    /// The narrowest band, in canvas units, no wider than the widest given, that holds the text in no more lines than
    /// the widest does, so that its lines run as even as they can: a last line of a number or a word alone, as "28."
    /// under "Diamonds collected for Boar Tusk:", reads as cut off. Found again only when the text, the room or the
    /// size changes.
    /// </summary>
    public float EvenWidth(float widest, float padding)
    {
        var asked = (text.Text, widest, padding, text.FontSize);
        if (m_EvenAsked == asked)
            return m_fEvenWidth;

        m_EvenAsked = asked;
        float most = widest - padding;
        float height = text.Measure(most).Y;
        float least = 0;
        while (most - least > EvenStep)
        {
            float middle = (least + most) / 2;
            if (text.Measure(middle).Y <= height)
                most = middle;
            else
                least = middle;
        }
        m_fEvenWidth = Math.Min(widest, most + padding + EvenStep);
        return m_fEvenWidth;
    }

    /// <summary>Gives the text back its own size once the band has left the bar.</summary>
    public void Leave()
    {
        if (!m_Forms.IsAsked)
            return;

        m_Forms.Forget();
        TakeSize(isSmall: false);
    }

    private static bool FindsRoom(Form form, (BandInTitleBar Band, TitleBarRoom Room, float Scale) asked) =>
        asked.Band.Holds(form, asked.Room, asked.Scale);

    private bool Holds(Form form, TitleBarRoom room, float scale)
    {
        TakeSize(form.IsSmall);
        float width = (form.WidthIn(room) / scale) - form.Padding;
        float tallest = form.IsSmall ? TallestInBar : usualTextHeight;
        bool isSqueezed = form.IsSmall && form.Span != BarSpan.UpToCurrencies && width < NarrowestForSmall;
        return width > 0 && !isSqueezed && text.Measure(width).Y <= tallest;
    }

    /// <summary>Gives the text the smaller size with its closer lines, or its own; only a change reshapes it.</summary>
    public void TakeSize(bool isSmall)
    {
        float size = isSmall ? TitleBarFit.SmallestFontSize : m_fUsualFontSize;
        float spacing = isSmall ? SmallLineSpacing : m_fUsualLineSpacing;
        if (text.FontSize != size)
            text.FontSize = size;
        if (text.LineSpacing != spacing)
            text.LineSpacing = spacing;
    }
}
