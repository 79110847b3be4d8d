namespace Qel;

/// <summary>
/// Where a toast stands in a full window's title bar, by the rule that the notice's band keeps there: the first room
/// that holds it whole, in its own size, or else with its texts a size smaller: the free room between the title and
/// the tabs or currencies; else the room from just after the title's letters, last on the bar's own ground, whose
/// sides need no room for the ink to fade. A toast never covers the window's name, which tells the player where he
/// is, nor, unlike a long refusal in the band, the tabs after the free room: a gain's toast is short, and where no room
/// holds it, it stands over the rows instead.
/// </summary>
public sealed class ToastInTitleBar(UiRect toast)
{
    /// <summary>The share of its own size that a text takes in the smaller form.</summary>
    private const float SmallShare = 0.75f;

    private static readonly Form[] Forms =
    [
        new(BandInTitleBar.BarSpan.Free, false),
        new(BandInTitleBar.BarSpan.Free, true),
        new(BandInTitleBar.BarSpan.AfterTitle, false),
        new(BandInTitleBar.BarSpan.AfterTitle, true),
        new(BandInTitleBar.BarSpan.AfterTitle, true, OnBarGround: true),
    ];

    private List<(Label Text, float Size)>? m_Texts;
    private readonly FirstFittingForm<(TitleBarRoom Room, float Scale, int Texts), Form> m_Forms = new(Forms);

    /// <summary>One way of standing in the bar.</summary>
    /// <param name="Span">The room that the toast stands in.</param>
    /// <param name="IsSmall">Whether its texts take the smaller size.</param>
    /// <param name="OnBarGround">Whether it takes the bar's opaque ground, with narrow sides.</param>
    public readonly record struct Form(BandInTitleBar.BarSpan Span, bool IsSmall, bool OnBarGround = false)
    {
        /// <summary>The room at each side of the toast, in canvas units.</summary>
        public float SidePadding => TitleBarFit.SidePaddingOn(OnBarGround);

        /// <summary>The room at both sides together, in canvas units, with the plate's slant on the bar's ground.</summary>
        public float Padding => TitleBarFit.PaddingOn(OnBarGround);

        /// <summary>The width of the room, in window pixels.</summary>
        public float WidthIn(TitleBarRoom room) => room.WidthOf(Span);
    }

    /// <summary>
    /// The first form whose room holds the toast, or null where none does; its texts then take their own size. The form
    /// is found again only when a text, the room or the scale changes: measuring in the other size reshapes the toast.
    /// </summary>
    public Form? In(TitleBarRoom room, float scale)
    {
        var found = m_Forms.Find((room, scale, TextsKey()), (this, room, scale), FindsRoom);
        SetSizes(found is { IsSmall: true });
        return found;
    }

    /// <summary>Gives the texts back their own size once the toast has left the bar.</summary>
    public void Leave()
    {
        if (!m_Forms.IsAsked)
            return;

        m_Forms.Forget();
        SetSizes(small: false);
    }

    private static bool FindsRoom(Form form, (ToastInTitleBar Toast, TitleBarRoom Room, float Scale) asked) =>
        asked.Toast.Holds(form, asked.Room, asked.Scale);

    private bool Holds(Form form, TitleBarRoom room, float scale)
    {
        SetSizes(form.IsSmall);
        float content = 0;
        foreach (var child in toast.Node.Children)
        {
            if (child.IsActive && child.Transform is UiRect part)
                content = Math.Max(content, part.PreferredWidth);
        }
        return (content + form.Padding) * scale <= form.WidthIn(room);
    }

    private void SetSizes(bool small)
    {
        foreach (var (text, size) in Texts)
        {
            float wanted = small
                ? Math.Min(size, Math.Max(TitleBarFit.SmallestFontSize, MathF.Round(size * SmallShare)))
                : size;
            if (text.FontSize != wanted)
                text.FontSize = wanted;
        }
    }

    /// <summary>What the toast says now, in short: another text is measured afresh.</summary>
    private int TextsKey()
    {
        var key = new HashCode();
        foreach (var (text, _) in Texts)
        {
            key.Add(text.Node.IsActive);
            key.Add(text.Text);
        }
        return key.ToHashCode();
    }

    private List<(Label Text, float Size)> Texts =>
        m_Texts ??= [.. toast.Node.FindAllBelow<Label>(includeInactive: true).Select(text => (text, text.FontSize))];
}
