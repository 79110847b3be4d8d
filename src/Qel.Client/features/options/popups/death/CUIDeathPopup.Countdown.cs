namespace Qel;

// The wait before the button works, and then the wait before the automatic revival.
public sealed partial class CUIDeathPopup
{
    private const float Stopped = -1;

    public float m_fTotalTime = 30;
    public float m_fButtonActiveTime = 5;

    private float m_fCurrTime = Stopped;

    /// <summary>Enter revives as the button does, once the button works.</summary>
    private readonly EnterKeyPress m_EnterKey = new();

    private static bool IsOutOfMonarchWar => MapType == EMapType.MT_MONARCH_WAR && MonarchRevivalsLeft <= 0;

    private Button RevivalButton => PaidRevival is null ? m_btnConfirm : m_btnImediateRevival;

    /// <summary>
    /// The server may raise the character by another way than this popup, as the way back after a lost connection
    /// does. The countdown would then revive a living character a second time.
    /// </summary>
    private static bool LivesAgain =>
        CActorMyPlayer.HasInstance
        && CActorMyPlayer.s_Instance.DeadState == CActorMyPlayer.EDeadState.DT_NONE
        && CActorMyPlayer.s_Instance.EnterPlayer is { CurHP: > 0 };

    protected override void OnUpdate()
    {
        m_EnterKey.TapOnRelease(IsVisible(), RevivalButton);
        if (m_fCurrTime < 0)
            return;

        if (LivesAgain)
        {
            StopAsRevived();
            return;
        }

        m_fCurrTime += Clock.Delta;
        float untilButton = m_fButtonActiveTime - m_fCurrTime;
        float untilRevival = m_fTotalTime - m_fCurrTime;
        if (untilButton > 0)
        {
            HoldButton(untilButton, untilRevival);
            return;
        }

        ReleaseButton();
        if (untilRevival > 0)
            ShowWait("Text_ReviveAutoRemainTime", untilRevival, untilRevival);
        else
            ReviveAutomatically();
    }

    private void HoldButton(float untilButton, float untilRevival)
    {
        if (MapType is null)
            return;

        ShowWait("Text_ReviveRemainTime", untilButton, untilRevival);
        if (RevivalButton.Interactable)
            CGameUtility.SetButtonActive(RevivalButton, false, true);
    }

    private void ReleaseButton()
    {
        if (MapType is null || RevivalButton.Interactable)
            return;

        CGameUtility.SetButtonActive(RevivalButton, true, true);
        if (PaidRevival is not var (_, limit, used))
            return;

        string caption = CLocalization.GetValue("Text_ReviveNow");
        int left = MapType == EMapType.MT_CASTLE_BATTLE ? Math.Max(0, limit - used) : limit - used;
        SetImmediateCaption(limit == 0 ? caption : $"{caption} ({left})");
    }

    /// <summary>
    /// Shows the wait in whole seconds begun, as a clock counts down, so that it reads 0s only when the wait is over,
    /// not for its last half second while the button still holds.
    /// </summary>
    private void ShowWait(string descriptionKey, float seconds, float untilRevival)
    {
        bool isLeaving = IsOutOfMonarchWar;
        m_goHideByTime.SetActive(!isLeaving);
        m_Group_MonarchWarDeath_Info.SetActive(isLeaving);
        m_TxtReviveDesc.Text = CLocalization.GetValue(descriptionKey);
        m_TxtReviveRemainSec.Text = StringHelper.TimeFormatString(MathF.Ceiling(seconds));
        if (isLeaving)
            m_Text_MonarchWarDeath_Info.Text = CLocalization.Format(
                "MonarchRevive_Exit",
                (int)MathF.Ceiling(untilRevival)
            );
    }

    /// <summary>The report stays to be read, as after the automatic revival, and its button only closes it.</summary>
    private void StopAsRevived()
    {
        m_fCurrTime = Stopped;
        m_Group_MonarchWarDeath_Info.SetActive(false);
        m_goHideByTime.SetActive(false);
        if (!RevivalButton.Interactable)
            CGameUtility.SetButtonActive(RevivalButton, true, true);
    }

    private void ReviveAutomatically()
    {
        m_Group_MonarchWarDeath_Info.SetActive(false);
        m_goHideByTime.SetActive(false);
        m_blPaneltyType = true;
        ReqRevive(false);
        if (MapType == EMapType.MT_MONARCH_WAR)
            Close();
    }
}
