namespace Qel;

/// <summary>
/// The tabs of the monarch war's window. Asking for one creates the window hidden when there is none, so that an
/// answer arriving while it is closed fills it without showing it over the world: only the quick menu opens it.
/// </summary>
internal static class MonarchWindow
{
    private const int InfoTab = 1;
    private const int RewardTab = 2;

    public static bool IsVisible => WarWindows.Manager?.IsVisible(UI_UID.MonarchWarWindow) == true;

    public static CUIMonarchWarInfoView? Info() => Window()?.GetView<CUIMonarchWarInfoView>(InfoTab);

    public static CUIMonarchWarRewardView? Rewards() => Window()?.GetView<CUIMonarchWarRewardView>(RewardTab);

    private static CUIGroupWindow? Window() =>
        WarWindows.Manager?.CreateWindow(UI_UID.MonarchWarWindow, blVisible: false) as CUIGroupWindow;
}
