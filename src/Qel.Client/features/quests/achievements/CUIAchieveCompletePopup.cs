namespace Qel;

/// <summary>Says for two seconds that a reward was paid, as a toast of the stack.</summary>
public sealed class CUIAchieveCompletePopup : FadingToast
{
    private const float ShownSeconds = 2;
    private const float FadeSeconds = 0.1f;

    /// <summary>Shows the popup afresh, also when it is still up from the last reward.</summary>
    public static void Reopen()
    {
        ItemWindows.Visible<CUIAchieveCompletePopup>(UI_UID.AchieveRewardPopup)?.Close();
        CUIManager.s_Instance.OpenWindow<CUIAchieveCompletePopup>(UI_UID.AchieveRewardPopup)?.ShowPopup();
    }

    /// <summary>Starts the two seconds afresh; they count while the toast is seen, not while it waits its turn.</summary>
    public void ShowPopup() => CloseEvent(ShownSeconds, FadeSeconds);
}
