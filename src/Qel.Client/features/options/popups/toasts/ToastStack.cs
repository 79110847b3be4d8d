namespace Qel;

/// <summary>
/// The toasts that tell of a gain (a title, a mission or achievement, a learnt skill, the battle power) share one band
/// under the top of the screen, above the ground kept clear for the fight. Several often come at once, when a reward is
/// claimed: those shown together stand one under the other, in the order they opened, as many as the room holds, and
/// the others wait their turn unseen. The stack stands above the panel of a popup that lies there, or below it where
/// there is no room above, so that it covers neither the popup's title nor one of its own toasts. Over a full window,
/// whose rows start right under its title bar, the stack stands in the title bar, one toast at a time, clear of the
/// bar's tabs and buttons and of the window's name.
/// </summary>
public sealed partial class ToastStack : UiComponent
{
    /// <summary>The band's top, in canvas units from the top of the screen.</summary>
    public const float BandTop = 152;

    /// <summary>The top of the ground kept clear for the fight, which the stack stays above.</summary>
    public const float FightTop = 272;

    /// <summary>The highest a deep stack rises to keep above the fight: a tight gap under the target's panel.</summary>
    private const float HighestTop = 116;

    /// <summary>The least room kept above the stack when it stands above a popup.</summary>
    private const float ScreenMargin = 16;

    /// <summary>The toasts are one tight group.</summary>
    private const float Gap = 4;

    /// <summary>The height of a full window's title bar, the one room over such a window that holds none of its rows.</summary>
    private const float TitleBarHeight = 56;

    private static readonly List<ToastStack> s_Opened = [];

    /// <summary>The toasts seen now, gathered afresh into one kept list for each placing.</summary>
    private static readonly List<ToastStack> s_Seen = [];

    /// <summary>What lies in the stack's way, gathered afresh into one kept list for each placing.</summary>
    private static readonly List<Rect> s_InTheWay = [];

    private TitleBarFit? m_BarFit;
    private ToastInTitleBar? m_BarForms;

    /// <summary>How far the toast stands to the side of the middle over a full window's rows, between its panels.</summary>
    private float m_fAsideOverRows;

    /// <summary>Hears the stack's canvas tell of its new room laid out.</summary>
    [Transient]
    private RoomHearing? m_Room;

    static ToastStack() => Frame.WasReset += s_Opened.Clear;

    /// <summary>The free room of the full window's title bar that the toast stands in, in window pixels; else null.</summary>
    public Rect? TitleBarStoodIn { get; private set; }

    /// <summary>The toasts that are seen now, in the order they opened.</summary>
    public static IReadOnlyList<ToastStack> Shown => [.. s_Opened.Where(toast => toast.IsSeen)];

    /// <summary>The toasts that are seen now, in a list kept for the stack's own placing.</summary>
    private static List<ToastStack> SeenNow()
    {
        s_Seen.Clear();
        foreach (var toast in s_Opened)
        {
            if (toast.IsSeen)
                s_Seen.Add(toast);
        }
        return s_Seen;
    }

    protected override void OnEnable()
    {
        s_Opened.Add(this);
        Room.Hear(Rect.RootCanvas);
    }

    protected override void OnDisable()
    {
        s_Opened.Remove(this);
        Room.Hear(null);
    }

    // A popup may open or close under the stack, and a toast above this one may end, in any frame.
    protected override void OnLateUpdate() => Place();

    /// <summary>
    /// A window resized between two frames is laid out in its new room after the late updates, before it is drawn: the
    /// stack takes its place there at once, in the title bar's room, or over the world, of the new size.
    /// </summary>
    private void OnRoomSettled(Vector2 room)
    {
        TitleBarRoom.Forget();
        Place();
    }

    private void Place()
    {
        var room = BarRoom();
        if (room is { } bar && BarForms.In(bar, Scale) is { } form)
        {
            BarFit.Apply(bar, form.WidthIn(bar) / Scale, form.SidePadding, verticalPadding: null, form.OnBarGround);
            TitleBarStoodIn = bar.Free;
        }
        else
        {
            TitleBarStoodIn = null;
            BarForms.Leave();
            StandOverRowsOrWorld();
        }
        var offset = new Vector2(Aside(room), -(StackTop() + DepthAbove()));
        if (Rect.Offset != offset)
            Rect.Offset = offset;
    }

    /// <summary>
    /// Over a full window whose bar holds it not, the toast stands over the rows on an opaque ground: between the
    /// window's panels, as the character's facts and the bag beside the equipment, where it would lie on one of them at
    /// its place and the room between them holds its words, narrowed to that room; else at its place. Over the world it
    /// keeps its template's form.
    /// </summary>
    private void StandOverRowsOrWorld()
    {
        m_fAsideOverRows = 0;
        if (TitleBarRoom.Current() is null)
        {
            BarFit.Restore();
            return;
        }

        if (RoomBetweenWindowPanels() is not var (width, aside))
        {
            BarFit.StandOverRows();
            return;
        }

        BarFit.StandBetween(width, TitleBarFit.SidePadding);
        m_fAsideOverRows = aside;
    }

    /// <summary>
    /// The width and the offset from the middle, in canvas units, of the room between the full window's panels level
    /// with the toast, where the toast at its place would lie on one and the room holds its words with the bar's narrow
    /// sides. Null elsewhere.
    /// </summary>
    private (float Width, float Aside)? RoomBetweenWindowPanels()
    {
        float scale = Scale;
        Rect shown = Rect.ScreenRect;
        float middle = Display.Width / 2f;
        if (WindowPanels.RoomBetween(shown.Y, shown.Top, middle) is not var (left, right))
            return null;

        float half = BarFit.Widths.Min * scale / 2;
        if (middle - half >= left && middle + half <= right)
            return null;

        float width = ((right - left) / scale) - (2 * Gap);
        if (width < ContentWidth() + (2 * TitleBarFit.SidePadding))
            return null;
        return (width, (((left + right) / 2) - middle) / scale);
    }

    /// <summary>The width, in canvas units, of the toast's widest part, its emblem and words.</summary>
    private float ContentWidth()
    {
        float widest = 0;
        var parts = Node.Children;
        for (int i = 0; i < parts.Count; i++)
        {
            if (parts[i] is { IsActive: true, Transform: UiRect part } && !part.Floating)
                widest = Math.Max(widest, part.PreferredWidth);
        }
        return widest;
    }

    private RoomHearing Room => m_Room ??= new(canvas => canvas.RoomSettled, OnRoomSettled);

    private TitleBarFit BarFit => m_BarFit ??= new TitleBarFit(Rect);

    private ToastInTitleBar BarForms => m_BarForms ??= new ToastInTitleBar(Rect);

    private float Scale => Rect.RootCanvas?.Scale ?? 1;

    /// <summary>
    /// The room of the title bar over a full window, where it holds the toast beside the window's name. Where its tabs
    /// leave too little room, the toast stands at the band over the window's rows, on an opaque ground.
    /// </summary>
    private TitleBarRoom? BarRoom() =>
        TitleBarRoom.Current() is { } room && BarForms.In(room, Scale) is not null ? room : null;

    /// <summary>
    /// The height of the seen toasts that opened before this one, with their gaps. A fading toast swells, but keeps its
    /// laid out height, so that those under it do not jump.
    /// </summary>
    private float DepthAbove()
    {
        float depth = 0;
        foreach (var toast in s_Opened)
        {
            if (toast == this)
                break;
            if (toast.IsSeen)
                depth += toast.Rect.Height + Gap;
        }
        return depth;
    }

    private static float Depth(IReadOnlyList<ToastStack> seen)
    {
        float depth = Gap * Math.Max(0, seen.Count - 1);
        for (int i = 0; i < seen.Count; i++)
            depth += seen[i].Rect.Height;
        return depth;
    }

    /// <summary>The stack's top: over the world, or in a full window's title bar; and clear of what lies in its way.</summary>
    private float StackTop()
    {
        // Found once: whether a toast is seen depends on the toasts before it and the room they leave.
        var seen = SeenNow();
        float depth = Depth(seen);
        bool isInBar = seen is [var first, ..] && first.BarRoom() is not null;
        float top = isInBar ? TopInTitleBar(seen) : TopOverWorld(depth);
        return ClearOfTheWay(top, depth, Across(seen), Rect.RootCanvas?.Scale ?? 1);
    }

    /// <summary>
    /// At the band, or higher where the stack, and a notice that stands under it, is too deep to end above the fight.
    /// </summary>
    private static float TopOverWorld(float depth) =>
        Math.Clamp(FightTop - Gap - depth - CNotice.RoomUnderToasts, HighestTop, BandTop);

    /// <summary>
    /// The top that keeps a stack of the depth, and of the span in window pixels, clear of what lies in its way, as
    /// <see cref="ClearTop"/> finds it, or its own where no place is clear.
    /// </summary>
    private static float ClearOfTheWay(
        float top,
        float depth,
        (float Left, float Right) across,
        float scale,
        bool withBanners = true
    ) => ClearTop(top, depth, across, scale, withBanners) ?? top;

    /// <summary>
    /// The top that keeps a stack of the depth, and of the span in window pixels, clear of each popup's panel and other
    /// banner that it would lie on, or, without the banners, of the popups alone, and of the HUD's gold and diamonds and
    /// its quick slots, within the screen: the nearest place to its own that lies on none of them. In a talk's close-up
    /// it keeps off the speaker and the hero too, above the talk's panel. Null where there is none, as under the death
    /// report, which leaves too little room above it and above the quick slots below it: the toast waits unseen.
    /// </summary>
    private static float? ClearTop(
        float top,
        float depth,
        (float Left, float Right) across,
        float scale,
        bool withBanners
    )
    {
        var stack = StackAt(top, depth, across, scale);
        var inTheWay = ClearPlace.InTheWay(s_InTheWay, withBanners, withToasts: false);
        AddHudInTheWay(inTheWay);
        float margin = ScreenMargin * scale;
        float lowest = margin;
        if (TalkCloseUp.Subjects() is { } talk)
        {
            inTheWay.Add(talk);
            lowest = Math.Max(margin, TalkCloseUp.PanelTop(new Rect(0, 0, Display.Width, Display.Height)));
        }
        float? shift = ClearPlace.Shift(inTheWay, stack, ClearPlace.PopupGap * scale, lowest, Display.Height - margin);
        return shift is { } found ? top - (found / scale) : null;
    }

    /// <summary>The parts of the HUD that a stack pushed off a popup must not land on.</summary>
    private static void AddHudInTheWay(List<Rect> inTheWay)
    {
        if (!CUIManager.HasInstance)
            return;

        var windows = CUIManager.s_Instance;
        if (windows.UIPlayerInfo?.PursesOnScreen is { } purses)
            inTheWay.Add(purses);
        if (Hud.Main?.UIQuickSlotManager.IfAlive?.BarOnScreen is { } slots)
            inTheWay.Add(slots);
    }

    /// <summary>Where a stack of the depth, and of the span, stands with its top there, in window pixels.</summary>
    private static Rect StackAt(float top, float depth, (float Left, float Right) across, float scale) =>
        new(across.Left, Display.Height - ((top + depth) * scale), across.Right - across.Left, depth * scale);

    /// <summary>
    /// How far the toast stands to the side of the middle, in canvas units: none over the world; over a full window as
    /// far as its title bar's room holds it clear of the bar's buttons, or the room between the window's panels.
    /// </summary>
    private float Aside(TitleBarRoom? room)
    {
        if (room is not { } bar)
            return m_fAsideOverRows;

        float scale = Rect.RootCanvas?.Scale ?? 1;
        return (bar.CentreOf(Rect.Width * scale) - (Display.Width / 2f)) / scale;
    }

    /// <summary>The top that centres the first toast in the title bar; a toast taller than the bar starts at its top.</summary>
    private static float TopInTitleBar(IReadOnlyList<ToastStack> seen) =>
        seen is [var first, ..] ? Math.Max(0, (TitleBarHeight - first.Rect.Height) / 2) : 0;

    /// <summary>
    /// The window pixels that the toasts span from left to right as laid out, leaving out those under a full window if
    /// asked: a fading toast swells wider, and the stack must not move for it.
    /// </summary>
    private static (float Left, float Right) Across(List<ToastStack> toasts, bool skipsCovered = false)
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var toast in toasts)
        {
            if (skipsCovered && toast.IsCovered)
                continue;

            Rect shown = toast.Node.Get<ToastClearance>()?.LaidOutBox ?? toast.Rect.ScreenRect;
            (left, right) = (Math.Min(left, shown.X), Math.Max(right, shown.Right));
        }
        return (left, right);
    }
}
