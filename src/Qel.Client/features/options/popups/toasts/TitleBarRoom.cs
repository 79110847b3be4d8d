namespace Qel;

/// <summary>
/// The room in the title bar of the whole screen on top, a full window or a page of the lobby, that holds none of its
/// buttons: the free space between its title and what stands at its right, such as tabs or currencies, and, where a
/// toast needs more, the title itself, up to the back button. A toast may hide the screen's name for a moment, but never
/// a tab or a button that the player reaches for.
/// </summary>
/// <param name="Free">The free space, in window pixels.</param>
/// <param name="Left">The left end of the widest room, in window pixels, just after the back button.</param>
/// <param name="AfterTitle">
/// The left end, in window pixels, of the room just after the title's letters, over the end of the plate that bears
/// them: a notice too long for the free space may lie there and still leave the title readable.
/// </param>
/// <param name="BeforeCurrencies">
/// The right end, in window pixels, of the room that goes on over the tabs and buttons after the free space, up to the
/// currencies or, without them, the close button; the free space's own end where they follow it at once.
/// </param>
public readonly record struct TitleBarRoom(Rect Free, float Left, float AfterTitle, float BeforeCurrencies)
{
    /// <summary>The room kept between a toast and the back button, in canvas units.</summary>
    private const float ButtonGap = 8;

    /// <summary>The widest toast, in window pixels, that covers none of the bar's buttons.</summary>
    public float Widest => Free.Right - Left;

    private static int s_nFoundIn = -1;
    private static TitleBarRoom? s_Found;

    static TitleBarRoom() => Frame.WasReset += () => s_nFoundIn = -1;

    /// <summary>
    /// The room, or null while no whole screen, such as a full window or the lobby's pages, is shown, or its title bar
    /// has no such room. It is found once a frame.
    /// </summary>
    public static TitleBarRoom? Current()
    {
        if (s_nFoundIn != Clock.FrameNumber)
            (s_Found, s_nFoundIn) = (Find(), Clock.FrameNumber);
        return s_Found;
    }

    /// <summary>
    /// Has the room found again when it is next asked for, as after a resize lays the bar out anew within the frame.
    /// </summary>
    public static void Forget() => s_nFoundIn = -1;

    private static TitleBarRoom? Find()
    {
        if (ScreenOnTop() is not { } screen || TitleOf(screen) is not { Parent: { } bar } heading)
            return null;

        // The space that grows after the heading is the bar's room.
        var siblings = bar.Children;
        int next = IndexOf(siblings, heading) + 1;
        if (next >= siblings.Count)
            return null;

        Rect free = siblings[next].Rect.ScreenRect;
        float left = LeftOfTitle(heading);
        float afterTitle = Math.Min(free.X, RightOfTitle(heading) ?? left);
        return new TitleBarRoom(free, left, afterTitle, StartOfCurrencies(siblings, next + 1, free.Right));
    }

    /// <summary>
    /// Where the currencies after the free space start, or the close button where the bar has none, less a gap, in
    /// window pixels: the free space's end where they follow it at once.
    /// </summary>
    private static float StartOfCurrencies(IReadOnlyList<SceneObject> siblings, int first, float freeEnd)
    {
        for (int i = first; i < siblings.Count; i++)
        {
            var sibling = siblings[i];
            if (!sibling.IsActiveInScene || (sibling.Name != "Btn_Close" && !HoldsCurrency(sibling)))
                continue;
            if (i == first)
                return freeEnd;

            float gap = ButtonGap * (sibling.Rect.RootCanvas?.Scale ?? 1);
            return Math.Max(freeEnd, sibling.Rect.ScreenRect.X - gap);
        }
        return freeEnd;
    }

    /// <summary>Whether the node, or one below it, shows one of the player's currencies.</summary>
    private static bool HoldsCurrency(SceneObject node)
    {
        if (node.Get<PropertyComponent>() is not null)
            return true;
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive && HoldsCurrency(children[i]))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The screen that covers the world or stands in its place: the full window on top in the world, and before it the
    /// step's own screen, such as the lobby's.
    /// </summary>
    private static SceneObject? ScreenOnTop()
    {
        if (CUIManager.HasInstance)
        {
            var windows = CUIManager.s_Instance;
            return windows.IsFullWindowOpen() ? windows.GetWindow(windows.VisibleFullWindow)?.Node : null;
        }
        if (!CGameManager.HasInstance)
            return null;

        var game = CGameManager.s_Instance;
        var step = game.m_eCurrGameStep;
        return step == CGameManager.EGameStep.GS_INGAME ? null : game.GetGameStepObject<Transform>(step)?.Node;
    }

    /// <summary>
    /// The shown title plate, the "Heading" in a row along the top of the screen. A popup's heading, deeper in some
    /// window, is no title bar.
    /// </summary>
    private static SceneObject? TitleOf(SceneObject node)
    {
        if (!node.IsActive)
            return null;
        if (node.Name == "Heading" && node.IsActiveInScene && node.Parent is { } bar && IsAlongTop(bar))
            return node;
        // Walked by index: a foreach over the read-only list would box an enumerator for each node, every frame.
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (TitleOf(children[i]) is { } found)
                return found;
        }
        return null;
    }

    private static bool IsAlongTop(SceneObject bar) => Math.Abs(bar.Rect.ScreenRect.Top - Display.Height) <= 1;

    /// <summary>The widest toast, in window pixels, that leaves the title's letters readable.</summary>
    public float BesideTitle => Free.Right - AfterTitle;

    /// <summary>
    /// The widest toast, in window pixels, that leaves the title's letters and the currencies readable, over the tabs and
    /// buttons between them.
    /// </summary>
    public float UpToCurrencies => BeforeCurrencies - AfterTitle;

    /// <summary>The width of the room that a toast stands in, in window pixels.</summary>
    public float WidthOf(BandInTitleBar.BarSpan span) =>
        span switch
        {
            BandInTitleBar.BarSpan.Free => Free.Width,
            BandInTitleBar.BarSpan.AfterTitle => BesideTitle,
            _ => UpToCurrencies,
        };

    /// <summary>
    /// The centre, in window pixels, of a toast of the width that reaches over the tabs and buttons: it starts just after
    /// the title's letters, so that it hides as few of them as it can.
    /// </summary>
    public float CentreUpToCurrencies(float width) => AfterTitle + (width / 2);

    /// <summary>
    /// The centre, in window pixels, of a toast of the width: in the middle of the free space where it fits there, else
    /// in the middle of the room after the title's letters, and else starting just after the back button, over the
    /// title, which it then hides whole.
    /// </summary>
    public float CentreOf(float width)
    {
        if (width <= Free.Width)
            return Free.Center.X;
        return CoversTitle(width) ? Left + (width / 2) : AfterTitle + (BesideTitle / 2);
    }

    /// <summary>
    /// The centre, in window pixels, of a toast of the width: starting just after the title's letters where it lies on
    /// the bar's ground over the tabs and buttons, else where <see cref="CentreOf(float)"/> puts it.
    /// </summary>
    public float CentreOf(float width, bool onBarGround) => onBarGround ? CentreUpToCurrencies(width) : CentreOf(width);

    /// <summary>Whether a toast of the width, in window pixels, is too wide for the room beside the title and lies on it.</summary>
    public bool CoversTitle(float width) => width > BesideTitle;

    private static float LeftOfTitle(SceneObject heading)
    {
        float gap = ButtonGap * (heading.Rect.RootCanvas?.Scale ?? 1);
        if (heading.Child("Btn_Back") is { IsActiveInScene: true } back)
            return back.Rect.ScreenRect.Right + gap;
        return heading.Child("Title") is { } title ? title.Rect.ScreenRect.X : heading.Rect.ScreenRect.X + gap;
    }

    /// <summary>Just after the title's letters, where it has any, in window pixels.</summary>
    private static float? RightOfTitle(SceneObject heading)
    {
        if (heading.Child("Title") is not { IsActiveInScene: true } title || title.Get<Label>() is not { } label)
            return null;

        float gap = ButtonGap * (heading.Rect.RootCanvas?.Scale ?? 1);
        return label.Text.Length == 0 ? null : title.Rect.ScreenRect.Right + gap;
    }

    private static int IndexOf(IReadOnlyList<SceneObject> siblings, SceneObject child)
    {
        for (int i = 0; i < siblings.Count; i++)
        {
            if (siblings[i] == child)
                return i;
        }
        return -1;
    }
}
