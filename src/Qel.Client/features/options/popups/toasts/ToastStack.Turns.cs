namespace Qel;

// Which toasts of the stack show now, and which wait their turn.
public sealed partial class ToastStack
{
    /// <summary>
    /// Whether the toast waits its turn, unseen, because those that opened before it fill the room. Its time begins once
    /// it shows. One that has not been laid out yet waits until its height is known.
    /// </summary>
    public bool IsWaiting
    {
        get
        {
            bool isOverBar = TitleBarRoom.Current() is not null;
            float scale = Rect.RootCanvas?.Scale ?? 1;
            float depth = 0;
            bool isFull = false;
            foreach (var toast in s_Opened)
            {
                if (toast.IsCovered)
                    continue;

                float height = toast.Rect.Height;
                float deeper = depth == 0 ? height : depth + Gap + height;
                isFull |= height <= 0 || !Holds(depth == 0, deeper, isOverBar, scale);
                if (toast == this)
                    return isFull;
                depth = deeper;
            }
            return false;
        }
    }

    /// <summary>
    /// Whether the toast lies under the full window on top, as a toast of the world does, which the window's backdrop
    /// hides: it takes no room from the toasts over the window.
    /// </summary>
    private bool IsCovered => CUIManager.HasInstance && CUIManager.s_Instance.IsHiddenByFullWindow(Node);

    private bool IsSeen => !IsCovered && !IsWaiting;

    /// <summary>
    /// Whether the room holds a stack of the depth, in canvas units. In a full window's title bar it holds the first
    /// toast, unless a notice stands there. Over the world it holds as many as keep the stack, and a notice that stands
    /// under it, above the fight, wherever the banners and popups on screen put it. The first it holds unless a banner
    /// puts it there: a banner soon goes, but a popup's panel stays for as long as the player reads it. None it holds
    /// where the stack would lie in the room that a notice takes above a popup's panel, or on the open chat or menu, nor
    /// where no place on the screen keeps it clear of the popups and the HUD's purses and quick slots.
    /// </summary>
    private static bool Holds(bool isFirst, float depth, bool isOverBar, float scale)
    {
        if (isOverBar)
            return isFirst && !CNotice.IsInTitleBar;

        var across = Across(s_Opened, skipsCovered: true);
        if (LiesOnTheNotice(depth, across, scale) || LiesOnAnOpenPanel(depth, across, scale))
            return false;
        if (ClearTop(TopOverWorld(depth), depth, across, scale, withBanners: false) is null)
            return false;
        if (EndsAboveTheFight(depth, across, scale, withBanners: true))
            return true;
        return isFirst && !EndsAboveTheFight(depth, across, scale, withBanners: false);
    }

    private static bool EndsAboveTheFight(float depth, (float Left, float Right) across, float scale, bool withBanners)
    {
        float top = ClearOfTheWay(TopOverWorld(depth), depth, across, scale, withBanners);
        return top + depth <= FightTop - CNotice.RoomUnderToasts;
    }

    /// <summary>
    /// Whether the stack would lie on the open chat's panel or the open main menu's, as in a narrow window, where the
    /// room beside them is too narrow for a toast: the toast waits until they shut, rather than hide their lines and
    /// buttons or be hidden under them.
    /// </summary>
    private static bool LiesOnAnOpenPanel(float depth, (float Left, float Right) across, float scale)
    {
        var (chat, menu) = (OpenPanels.Chat(), OpenPanels.Menu());
        if (chat is null && menu is null)
            return false;

        float top = ClearOfTheWay(TopOverWorld(depth), depth, across, scale);
        Rect stack = StackAt(top, depth, across, scale);
        return (chat is { } chatPanel && stack.Overlaps(chatPanel))
            || (menu is { } menuPanel && stack.Overlaps(menuPanel));
    }

    private static bool LiesOnTheNotice(float depth, (float Left, float Right) across, float scale)
    {
        if (CNotice.RoomAbovePopup is not { } notice)
            return false;

        float top = ClearOfTheWay(TopOverWorld(depth), depth, across, scale);
        return StackAt(top, depth, across, scale).Overlaps(notice);
    }
}
