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

    protected override void OnUpdate()
    {
        m_EnterKey.TapOnRelease(IsVisible(), RevivalButton);
        if (m_fCurrTime < 0)
            return;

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

    private void ShowWait(string descriptionKey, float seconds, float untilRevival)
    {
        bool isLeaving = IsOutOfMonarchWar;
        m_goHideByTime.SetActive(!isLeaving);
        m_Group_MonarchWarDeath_Info.SetActive(isLeaving);
        m_TxtReviveDesc.Text = CLocalization.GetValue(descriptionKey);
        m_TxtReviveRemainSec.Text = StringHelper.TimeFormatString(seconds);
        if (isLeaving)
            m_Text_MonarchWarDeath_Info.Text = CLocalization.Format(
                "MonarchRevive_Exit",
                (int)MathF.Round(untilRevival)
            );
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
