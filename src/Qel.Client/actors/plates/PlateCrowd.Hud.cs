namespace Qel;

// The HUD's pictures and texts, which names keep clear of: they are found seldom, and kept until found afresh.
public sealed partial class PlateCrowd
{
    /// <summary>The largest HUD picture that counts as a button, and the room under it where a caption would hang.</summary>
    public const float ButtonSize = 64;
    public const float CaptionRoom = 24;

    /// <summary>The room over a button where a name that stands on its rim would read as the button's title.</summary>
    public const float TitleRoom = 8;

    /// <summary>
    /// The longest picture, no higher than a button, that is still read as one, such as the party's invite button: a
    /// name close under it reads as its caption. A longer band, such as a notice's, is a panel.
    /// </summary>
    public const float PillLength = 200;

    /// <summary>
    /// How far a name's letters keep from a panel of the HUD or the screen's edge: a name pressed against a panel reads as
    /// its caption.
    /// </summary>
    public const float PanelGap = 4;

    /// <summary>
    /// How far a name's letters keep from a panel over or under them wherever they can: a few pixels off the
    /// quick-slot bar, a walking player's name reads as the bar's caption. Where the name has no room to keep this
    /// much, <see cref="PanelGap"/> is enough.
    /// </summary>
    public const float PanelRoom = 12;

    /// <summary>
    /// How far a name may slide up or down to leave the HUD's pictures: a line and the room kept from a panel, so that it
    /// still stands by its head. Aside it may slide further, by up to half its length, as it then still spans its head.
    /// </summary>
    public const float CoverReach = 28;

    private readonly List<Rect> _covers = [];
    private readonly List<Rect> _texts = [];

    /// <summary>
    /// Where no name's letters may lie: the panels and the room under each button. A name over a button itself is
    /// read beside its rim, as most buttons are round.
    /// </summary>
    private RectIndex _cutters = new();

    /// <summary>
    /// The buttons, which are round: a name's letters may lie over the corners of a button's box, beside its rim, but
    /// not over the disc itself, which would cut them.
    /// </summary>
    private readonly RectIndex _buttons = new();

    /// <summary>
    /// Where a name that slides may not go: the cutters, and the buttons. Only covers that lie within no larger one
    /// count, as a name clear of these is clear of them all.
    /// </summary>
    private RectIndex _keptOut = new();

    /// <summary>
    /// The cutters and the kept out but for the room beside each panel, which a name gives up rather than go:
    /// beside a panel it reads as a line of it only at a glance, where gone it is lost.
    /// </summary>
    private RectIndex _cuttersBesideFree = new();
    private RectIndex _keptOutBesideFree = new();

    /// <summary>The panels on the screen, each with the room that a name keeps from it where it can.</summary>
    private readonly RectIndex _panelRooms = new();

    /// <summary>The screen, whose edges cut names but have no caption; empty until its edges are added.</summary>
    private Rect _screen;
    private bool _isKeptOutFound;

    /// <summary>The HUD's pictures stay until they are found afresh, which is seldom.</summary>
    public void ClearCovers()
    {
        _covers.Clear();
        _texts.Clear();
        _cutters.Clear();
        _buttons.Clear();
        _keptOut.Clear();
        _cuttersBesideFree.Clear();
        _keptOutBesideFree.Clear();
        _panelRooms.Clear();
        _screen = default;
        _isKeptOutFound = false;
    }

    /// <summary>
    /// A picture of the HUD. A name close under a button would read as the button's caption, so the room under a
    /// button is kept free. Larger pictures are panels, which have no caption. A name that reaches into that room or
    /// under a panel slides clear of it or goes.
    /// </summary>
    public void AddCover(Rect cover)
    {
        _covers.Add(cover);
        _isKeptOutFound = false;
    }

    /// <summary>
    /// A text of the HUD that lies on no picture of it. However small, a name's letters may not lie under it, as the two
    /// would be read as one jumble.
    /// </summary>
    public void AddTextCover(Rect text)
    {
        _texts.Add(text);
        _isKeptOutFound = false;
    }

    /// <summary>The screen's edges cut names as a panel does, so the room beyond each is covered.</summary>
    public void AddScreenEdges(Rect screen)
    {
        const float Beyond = 10_000;
        _screen = screen;
        AddCover(new Rect(screen.X - Beyond, screen.Y - Beyond, Beyond, screen.Height + (2 * Beyond)));
        AddCover(new Rect(screen.Right, screen.Y - Beyond, Beyond, screen.Height + (2 * Beyond)));
        AddCover(new Rect(screen.X, screen.Y - Beyond, screen.Width, Beyond));
        AddCover(new Rect(screen.X, screen.Top, screen.Width, Beyond));
    }
}
