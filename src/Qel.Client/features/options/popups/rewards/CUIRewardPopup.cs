using System.Collections;

namespace Qel;

/// <summary>Shows what a quest or an event has given, and fades away.</summary>
public sealed class CUIRewardPopup : PagedRewardWindow
{
    private const float ShowSeconds = 1.5f;
    private const float FadeSeconds = 1;

    /// <summary>The height of a full window's title bar, which the banner keeps off.</summary>
    private const float TitleBarHeight = 56;

    private Routine? m_coCloseEvent;

    /// <summary>Where the banner stands while no popup is in its way.</summary>
    private Vector2? m_vPlace;

    /// <summary>What lies in the banner's way, gathered afresh into one kept list for each placing.</summary>
    private readonly List<Rect> m_InTheWay = [];

    /// <summary>The full window that was up when the rewards came, and so may be what gave them.</summary>
    private UI_UID m_eShownOver = UI_UID.MainHUD;

    /// <summary>How far the page has faded, whether or not a window covers it.</summary>
    private float m_fOpacity = 1;

    /// <summary>Whether the banner finds no place clear of the panels in its way, and so waits unseen meanwhile.</summary>
    private bool m_blHasNoPlace;

    /// <summary>
    /// Whether the banner waits unseen for a new level's banner to go, its time held meanwhile: the only place off that
    /// banner lies down on the fight's ground, as in a narrow window, where the level's banner comes down onto it.
    /// </summary>
    private bool m_blWaitsForLevel;

    /// <summary>How long, in seconds, the banner's time has been held for a new level's banner so far.</summary>
    private float m_fHeldFor;

    /// <summary>The longest the banner's time is held, a new level's time: no level's banner stays up longer.</summary>
    private const float MostHeld = 3;

    /// <summary>The room, in canvas units, that the faded sides keep at the least beside the open chat.</summary>
    private const float NarrowSides = 16;

    /// <summary>The banner's own least width and padding, as its template gives them, before the chat narrows them.</summary>
    private (float Width, Edges Padding)? m_Own;

    /// <summary>The HUD's panels, gathered afresh into one kept list for each placing beside the chat or menu.</summary>
    private readonly List<Rect> m_listPanels = [];

    /// <summary>The rewards' row as it is laid out, made for the banner's own row.</summary>
    [Transient]
    private RewardRow? m_Row;

    public record struct SReward(EPropertType m_ePropertType, long m_nCount);

    public void SetReward(EPropertType type, long count) => SetReward([new SReward(type, count)]);

    public void SetReward(List<SReward> rewards)
    {
        if (rewards.Count > 0)
            SetReward(rewards.Select(AsRow));
    }

    public void CloseEvent(float delay, float duration)
    {
        m_coCloseEvent?.Stop();
        m_coCloseEvent = Run(Fade(delay, duration));
    }

    protected override void TimePage() => CloseEvent(ShowSeconds, FadeSeconds);

    protected override void OnRewardsQueued() =>
        m_eShownOver = CUIManager.HasInstance ? CUIManager.s_Instance.VisibleFullWindow : UI_UID.MainHUD;

    // The next quest's popup opens while the banner still shows what the last one gave.
    protected override void OnLateUpdate()
    {
        if (!IsVisible())
            return;

        StandClearOfPopups();
        ShowOpacity();
    }

    /// <summary>
    /// The chat and the HUD have been laid out by now: where the open chat or menu reaches under the banner, as in a
    /// narrow window, it stands in the room beside them, its faded sides narrowed as far as the room asks, so that the
    /// rewards lie on none of the chat's tabs and lines or the menu's buttons.
    /// </summary>
    protected override void OnOverlay()
    {
        if (!IsVisible() || Node.Get<LayoutGroup>() is not { } layout)
            return;

        UiRect banner = Node.Rect;
        var (least, padding) = m_Own ??= (banner.MinWidth, layout.Padding);
        var (room, perLine, content) = RoomBesideOpenPanels(banner, least);
        float sides = room is { } beside ? Math.Min(padding.Left, (beside.Width - content) / 2) : padding.Left;
        var shown = padding with { Left = sides, Right = sides };
        if (layout.Padding != shown)
            layout.Padding = shown;
        bool isReshaped = Row.BreakAfter(perLine);
        BesideOpenPanels.Take(banner, room, least);
        if (isReshaped)
            Ui.LayoutNow();
    }

    /// <summary>
    /// The room beside the open chat or menu for the rewards in one line; where that room is too narrow for the line,
    /// as between the chat and the minimap in a window 800 pixels across, the room for them in two lines, the first
    /// the longer, which leave the banner taller. With no room for either, they keep one line in the middle.
    /// </summary>
    private Shape RoomBesideOpenPanels(UiRect banner, float least)
    {
        int count = Row.Count;
        Shape oneLine = RoomFor(banner, least, count);
        if (oneLine.Room is not null || count < 2)
            return oneLine;

        Shape twoLines = RoomFor(banner, least, (count + 1) / 2);
        return twoLines.Room is null ? oneLine : twoLines;
    }

    private Shape RoomFor(UiRect banner, float least, int perLine)
    {
        float content = Math.Max(WidestHeading(), Row.LineWidth(perLine));
        float grows = Row.Growth(perLine);
        var room = BesideOpenPanels.Room(banner, least, content + (2 * NarrowSides), m_listPanels, grows);
        return new(room, perLine, content);
    }

    private RewardRow Row => m_Row ??= new((UiRect)m_trList);

    /// <summary>The width, in canvas units, of the widest of what the banner shows over its rewards.</summary>
    private float WidestHeading()
    {
        float widest = 0;
        foreach (SceneObject child in Node.Children)
        {
            if (child != m_trList.Node)
                widest = Math.Max(widest, child.Rect.PreferredWidth);
        }
        return widest;
    }

    private void ShowOpacity() =>
        Group.Alpha = IsCoveredByFullWindow || m_blHasNoPlace || m_blWaitsForLevel ? 0 : m_fOpacity;

    /// <summary>
    /// A full window opened after the rewards came, such as the bag that a hand-in sends the player to, covers the
    /// banner as it covers the world, while one that leaves the world in view, as the next quest's talk does, does not.
    /// The banner goes on fading meanwhile, and shows again if the window closes in time.
    /// </summary>
    private bool IsCoveredByFullWindow =>
        CUIManager.s_Instance.IfAlive is { } windows
        && windows.IsFullWindowOpen()
        && windows.m_goFullScreenBack.IsActive
        && windows.VisibleFullWindow != m_eShownOver;

    private UiGroup Group => Node.GetOrAdd<UiGroup>();

    /// <summary>
    /// A banner that would lie on a popup's panel, and so on its title, or on an item's details, stands above the panel,
    /// or below it where the screen ends. Over a full window the room above ends at the window's title bar, whose
    /// buttons it never covers, and there is no room below, which holds the window's own buttons. Where neither holds
    /// it, it waits unseen, fading on meanwhile, and shows again if the panel goes in time. Where its place lies on
    /// another banner, such as the zone's name over a box that comes on entering, it takes the nearest place that lies
    /// on neither: the two would read as one jumble. Where that place, off a new level's banner, lies lower than its own,
    /// down on the ground kept clear for the fight, as in a narrow window, where it hid the hero and his name, it waits
    /// unseen there for the level's banner to go, its time held, as the toasts wait rather than reach the fight.
    /// </summary>
    private void StandClearOfPopups()
    {
        UiRect rect = Node.Rect;
        m_vPlace ??= rect.Offset;
        float scale = rect.RootCanvas?.Scale ?? 1;
        Rect screen = rect.RootCanvas?.Rect.ScreenRect ?? new Rect(0, 0, float.MaxValue, float.MaxValue);
        bool isOverWindow = CUIManager.HasInstance && CUIManager.s_Instance.IsFullWindowOpen();
        Rect? talk = TalkCloseUp.Subjects();
        // A talk leaves the world in view up to the top of the screen, and its panel holds the words under the banner.
        bool isUnderTitleBar = isOverWindow && talk is null;
        float? floor = isUnderTitleBar ? null : screen.Bottom;
        if (talk is not null)
            floor = TalkCloseUp.PanelTop(screen);
        var room = new Room(
            screen.Top - (isUnderTitleBar ? TitleBarHeight * scale : 0),
            floor,
            ClearPlace.PopupGap * scale,
            // The band's padding fades out, so it may lie over the title bar's and the panel's edges while its rows do not.
            (Node.Get<LayoutGroup>()?.Padding.Top ?? 0) * scale
        );
        Rect shown = rect.ScreenRect;
        Rect banner = shown with { Y = shown.Y + (m_vPlace.Value.Y - rect.Offset.Y) * scale };
        Rect home = banner;
        m_blHasNoPlace = false;
        m_blWaitsForLevel = false;
        foreach (Rect panel in PanelsInTheWay(talk))
        {
            if (!panel.Overlaps(banner))
                continue;
            if (room.BottomBeside(panel, banner.Height) is not { } bottom)
            {
                m_blHasNoPlace = true;
                return;
            }
            banner = banner with { Y = bottom };
        }
        if (LiesOnAnotherBanner(banner) && ClearOfAll(home, shown, room) is { } clear)
        {
            banner = clear;
            m_blWaitsForLevel =
                talk is null && !isOverWindow && LiesOnTheLevel(home) && ReachesTheFight(clear, home, scale);
        }

        var offset = rect.Offset with { Y = rect.Offset.Y + (banner.Y - shown.Y) / scale };
        if (rect.Offset != offset)
            rect.Offset = offset;
    }

    /// <summary>
    /// The popups' panels and the items' details shown, and the subjects of a talk's close-up, gathered afresh into the
    /// kept list.
    /// </summary>
    private List<Rect> PanelsInTheWay(Rect? talk)
    {
        ClearPlace.InTheWay(m_InTheWay, withBanners: false, withToasts: false);
        var details = BannerClearance.Shown;
        for (int i = 0; i < details.Count; i++)
            m_InTheWay.Add(details[i].Rect.ScreenRect);
        if (talk is { } subjects)
            m_InTheWay.Add(subjects);
        return m_InTheWay;
    }

    /// <summary>Whether a new level's banner is up and lies on the place.</summary>
    private static bool LiesOnTheLevel(Rect place) => CUILevelupFX.ShownPlace() is { } level && level.Overlaps(place);

    /// <summary>Whether the place lies lower than the banner's own, and reaches down on the ground kept for the fight.</summary>
    private static bool ReachesTheFight(Rect place, Rect home, float scale)
    {
        float fightTop = Display.Height - (ToastStack.FightTop * scale);
        return place.Y < Math.Min(home.Y, fightTop);
    }

    private bool LiesOnAnotherBanner(Rect banner)
    {
        m_InTheWay.Clear();
        foreach (Rect other in ClearPlace.AddBanners(m_InTheWay, withToasts: false, asking: Node))
        {
            if (other.Overlaps(banner))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The nearest place to its own where the banner lies on no other banner, no popup's panel and none of the HUD's
    /// panels, if any: above the dungeon's banner in a small window it would lie on the purses and the dungeon's timer,
    /// so it goes below it there.
    /// </summary>
    private Rect? ClearOfAll(Rect home, Rect shown, Room room)
    {
        var inTheWay = ClearPlace.InTheWay(m_InTheWay, withBanners: true, withToasts: false, asking: Node);
        AddPanelsOutside(inTheWay, HudCovers.PanelsBeside(shown, m_listPanels));
        if (ClearPlace.Shift(inTheWay, home, room.Gap, room.Floor ?? home.Y, room.Ceiling) is not { } shift)
            return null;

        return home with
        {
            Y = home.Y + shift,
        };
    }

    /// <summary>
    /// Adds the HUD's panels that lie within none of the banners and panels already in the way. A banner's own
    /// pictures are among the HUD's panels, and a place a gap below one of them would lie within the gap below its
    /// banner, so that the banner swelling as it fades would chase the rewards.
    /// </summary>
    private static void AddPanelsOutside(List<Rect> inTheWay, List<Rect> panels)
    {
        int count = inTheWay.Count;
        foreach (Rect panel in panels)
        {
            if (!LiesWithin(inTheWay, count, panel))
                inTheWay.Add(panel);
        }
    }

    private static bool LiesWithin(List<Rect> boxes, int count, Rect panel)
    {
        for (int i = 0; i < count; i++)
        {
            if (boxes[i].Expanded(1).Contains(panel))
                return true;
        }
        return false;
    }

    /// <summary>The room that the banner may stand in, in window pixels.</summary>
    /// <param name="Ceiling">The highest its top may reach: the screen's top, or a full window's title bar.</param>
    /// <param name="Floor">The lowest its bottom may reach; none over a full window, where it never goes down.</param>
    /// <param name="Gap">The room that it keeps from a panel.</param>
    /// <param name="Edge">How far its fading padding may reach over the edge of the title bar or a panel.</param>
    private readonly record struct Room(float Ceiling, float? Floor, float Gap, float Edge)
    {
        /// <summary>
        /// Where the banner's bottom stands beside a panel: a gap above it; in the middle of the room under the
        /// ceiling, when that room holds its rows but not the gap; else a gap below it, where the floor allows; else
        /// nowhere.
        /// </summary>
        public float? BottomBeside(Rect panel, float height)
        {
            float above = Ceiling - panel.Top;
            if (above >= height + Gap)
                return panel.Top + Gap;
            if (above >= height - 2 * Edge)
                return panel.Top + (above - height) / 2;

            float below = panel.Bottom - Gap - height;
            return Floor is { } floor && below >= floor ? below : null;
        }
    }

    /// <summary>The room beside the open chat or menu, how many rewards go to a line in it, and the width they need.</summary>
    private readonly record struct Shape((float Width, float Aside)? Room, int PerLine, float Content);

    private static CGameTable.SDungeonReward_DataItem AsRow(SReward reward) =>
        new((ERewardType)reward.m_ePropertType, 0, int.CreateSaturating(reward.m_nCount));

    private IEnumerator Fade(float delay, float duration)
    {
        Group.TakesPointer = false;
        m_fOpacity = 1;
        m_fHeldFor = 0;
        ShowOpacity();
        for (float shownFor = 0; shownFor < delay; shownFor += TimeShown())
            yield return null;
        for (float left = duration; left > 0; left -= TimeShown())
        {
            m_fOpacity = left / duration;
            yield return null;
        }

        Close();
    }

    /// <summary>The time of the frame that counts towards the banner's own: none while it waits for a level's banner.</summary>
    private float TimeShown()
    {
        if (!m_blWaitsForLevel || m_fHeldFor >= MostHeld)
            return Clock.Delta;

        m_fHeldFor += Clock.Delta;
        return 0;
    }
}
