using static Qel.HudContext;

namespace Qel;

/// <summary>Reminds the player of lost experience and items, while they can still be recovered.</summary>
public sealed class CUIRecoverAlarm : CUIBase
{
    private Button m_btnAlarm;
    private SceneObject m_goInfoWindow;
    private Label? m_txtExpRecover;
    private Label? m_txtItemRecover;
    private SceneObject m_goNormal;
    private SceneObject m_goAlart;
    private uint m_nExpCount;
    private uint m_nItemCount;
    private long m_nExpRemainSec;
    private long m_nItemRemainSec;

    public bool IsPopupOpen => m_goInfoWindow.IsActive;

    public bool GetRestoreNormalIconState() => ACTIVE && m_goNormal.IsActive;

    public bool GetRestoreAlartIconState() => ACTIVE && m_goAlart.IsActive;

    /// <summary>The seconds are those left of each kind's earliest entry.</summary>
    public void SetInfo(uint _nExpCount, uint _nItemCount, uint _nExpRemainSec, uint _nItemRemainSec)
    {
        m_nExpCount = _nExpCount;
        m_nItemCount = _nItemCount;
        m_nExpRemainSec = _nExpCount > 0 ? _nExpRemainSec : 0;
        m_nItemRemainSec = _nItemCount > 0 ? _nItemRemainSec : 0;
        UpdateActive();
    }

    /// <summary>Writes the info lines from what <see cref="SetInfo"/> was given.</summary>
    public void UpdateInfo(uint _nExpCount, uint _nItemCount, uint _nExpRemainSec, uint _nItemRemainSec)
    {
        m_txtExpRecover?.Text = Describe(m_nExpCount, m_nExpRemainSec);
        m_txtItemRecover?.Text = Describe(m_nItemCount, m_nItemRemainSec);
    }

    public void CloseAlart()
    {
        m_goInfoWindow.SetActive(false);
        SetInfo(0, 0, 0, 0);
    }

    /// <summary>Shows the info window with "-" in both lines until the next summary answer fills them.</summary>
    public void ShowInfo()
    {
        m_goInfoWindow.SetActive(true);
        m_txtExpRecover?.Text = "-";
        m_txtItemRecover?.Text = "-";

        // Summaries come on their own only at a map's entry and when a time runs out, so the lines are asked for.
        Net.cs_player_restore_expitem_list_simple_req();
    }

    public void HideInfo()
    {
        m_goInfoWindow.SetActive(false);
        if (Windows.GetWindow(UI_UID.RecoverPopup) is { ACTIVE: true } popup)
            popup.OnCloseButton();
    }

    public void RemoteRestore()
    {
        if (Windows.GetCreateWindow<CUIRecoverPopup>(UI_UID.RecoverPopup) is not { } popup)
            return;

        popup.blRemoteRecover = true;
        popup.Open();
    }

    protected override void OnCreate()
    {
        Hud.Main?.UIRecoverAlarm = this;

        // By way of the quick menu, which checks that the map allows it.
        m_btnAlarm.Clicked.Add(() => Hud.Main?.UIQuickMenu?.OnMenuButtonClick("Btn_Recover"));
        Repeat(1, 1, Tick);
        m_goInfoWindow.SetActive(false);
        UpdateActive();
    }

    private static string Describe(uint count, long seconds) =>
        seconds == 0
            ? CLocalization.Format("Text_RecoverFormat_NOTime", count)
            : CLocalization.Format("Text_RecoverFormat", count, StringHelper.TimeFormatString(seconds, false, false));

    private static bool IsUrgent(uint count, long seconds) => count > 0 && seconds < GameTimer.TIME_ONE_HOUR_SECOND;

    private static void CountDown(uint count, ref long seconds)
    {
        if (seconds > 0)
            seconds--;
        else if (count > 0)
            Net.cs_player_restore_expitem_list_simple_req();
    }

    private void Tick()
    {
        if (!ACTIVE)
            return;

        CountDown(m_nExpCount, ref m_nExpRemainSec);
        CountDown(m_nItemCount, ref m_nItemRemainSec);
        UpdateActive();
    }

    private void UpdateActive()
    {
        ACTIVE = m_nExpCount > 0 || m_nItemCount > 0;
        UpdateAlart();
    }

    private void UpdateAlart()
    {
        bool isUrgent = IsUrgent(m_nExpCount, m_nExpRemainSec) || IsUrgent(m_nItemCount, m_nItemRemainSec);
        m_goAlart.SetActive(isUrgent);
        m_goNormal.SetActive(!isUrgent);
    }
}
