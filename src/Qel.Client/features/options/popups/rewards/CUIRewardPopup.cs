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

    private void ShowOpacity() => Group.Alpha = IsCoveredByFullWindow ? 0 : m_fOpacity;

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
    /// A banner that would lie on a popup's panel, and so on its title, stands above the panel, or below it where the
    /// screen ends. Over a full window the room above ends at the window's title bar. Where that place lies on another
    /// banner, such as the zone's name over a box that comes on entering, it takes the nearest place that lies on
    /// neither: the two would read as one jumble.
    /// </summary>
    private void StandClearOfPopups()
    {
        UiRect rect = Node.Rect;
        m_vPlace ??= rect.Offset;
        float scale = rect.RootCanvas?.Scale ?? 1;
        Rect screen = rect.RootCanvas?.Rect.ScreenRect ?? new Rect(0, 0, float.MaxValue, float.MaxValue);
        bool isOverWindow = CUIManager.HasInstance && CUIManager.s_Instance.IsFullWindowOpen();
        float ceiling = screen.Top - (isOverWindow ? TitleBarHeight * scale : 0);
        float gap = ClearPlace.PopupGap * scale;
        Rect shown = rect.ScreenRect;
        Rect banner = shown with { Y = shown.Y + (m_vPlace.Value.Y - rect.Offset.Y) * scale };
        // The band's padding fades out, so it may lie over the title bar's and the panel's edges while its rows do not.
        float edge = (Node.Get<LayoutGroup>()?.Padding.Top ?? 0) * scale;
        Rect home = banner;
        foreach (var veil in PopupVeil.Shown)
        {
            if (veil.Panel?.ScreenRect is { } panel && panel.Overlaps(banner))
                banner = banner with { Y = BottomBeside(panel, banner.Height, edge, ceiling, screen.Bottom, gap) };
        }
        if (LiesOnAnotherBanner(banner) && ClearOfAll(home, gap, screen.Bottom, ceiling) is { } clear)
            banner = clear;

        var offset = rect.Offset with { Y = rect.Offset.Y + (banner.Y - shown.Y) / scale };
        if (rect.Offset != offset)
            rect.Offset = offset;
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

    /// <summary>The nearest place to its own where the banner lies on no other banner and no popup's panel, if any.</summary>
    private Rect? ClearOfAll(Rect home, float gap, float floor, float ceiling)
    {
        var inTheWay = ClearPlace.InTheWay(m_InTheWay, withBanners: true, withToasts: false, asking: Node);
        if (ClearPlace.Shift(inTheWay, home, gap, floor, ceiling) is not { } shift)
            return null;

        return home with
        {
            Y = home.Y + shift,
        };
    }

    /// <summary>
    /// Where the banner's bottom stands beside a panel: a gap above it; in the middle of the room under the ceiling,
    /// when that room holds its rows but not the gap; else a gap below it; and above it all the same when the screen
    /// ends below.
    /// </summary>
    private static float BottomBeside(Rect panel, float height, float edge, float ceiling, float floor, float gap)
    {
        float room = ceiling - panel.Top;
        if (room >= height + gap)
            return panel.Top + gap;

        if (room >= height - 2 * edge)
            return panel.Top + (room - height) / 2;

        float below = panel.Bottom - gap - height;
        return below >= floor ? below : panel.Top + gap;
    }

    private static CGameTable.SDungeonReward_DataItem AsRow(SReward reward) =>
        new((ERewardType)reward.m_ePropertType, 0, int.CreateSaturating(reward.m_nCount));

    private IEnumerator Fade(float delay, float duration)
    {
        Group.TakesPointer = false;
        m_fOpacity = 1;
        ShowOpacity();
        yield return Wait.Seconds(delay);
        for (float left = duration; left > 0; left -= Clock.Delta)
        {
            m_fOpacity = left / duration;
            yield return null;
        }

        Close();
    }
}
