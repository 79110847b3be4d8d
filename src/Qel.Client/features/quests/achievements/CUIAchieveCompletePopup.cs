using System.Collections;

namespace Qel;

/// <summary>Says for two seconds that a reward was paid.</summary>
public sealed class CUIAchieveCompletePopup : CUIPopup
{
    private const float ShownSeconds = 2;

    private Routine? m_coCloseEvent;

    /// <summary>Shows the popup afresh, also when it is still up from the last reward.</summary>
    public static void Reopen()
    {
        ItemWindows.Visible<CUIAchieveCompletePopup>(UI_UID.AchieveRewardPopup)?.Close();
        CUIManager.s_Instance.OpenWindow<CUIAchieveCompletePopup>(UI_UID.AchieveRewardPopup)?.ShowPopup();
    }

    public void ShowPopup()
    {
        m_coCloseEvent?.Stop();
        m_coCloseEvent = Run(CloseLater());
    }

    private IEnumerator CloseLater()
    {
        yield return Wait.Seconds(ShownSeconds);
        Close();
    }
}
