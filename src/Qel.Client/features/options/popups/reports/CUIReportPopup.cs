/*
 * Takes the target from the shared data at setup, counts down the wait since the last report and
 * sends the new one. SetRemainTime is the one path for the countdown, so the text and the button
 * change together with it.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>Confirms the report of one player, unless the last report was too recent or none is left.</summary>
public sealed class CUIReportPopup : CUIPopup
{
    private const int m_nDefineCoolTime = 3600;

    public Label m_txtPlayerName;
    public Label m_txtCoolTime;
    public Label m_txtReportText;
    public Label m_txtReportCount;
    public Toggle m_tgAgree;
    public Button m_btnReport;
    public Button m_btnCancel;

    private ulong m_lPlayerSelectID;

    /// <summary>The seconds until the next report may be made.</summary>
    public long RemainTime { get; set; }

    /// <summary>
    /// Hours, minutes and seconds: 3725 gives 01:02:05.
    /// </summary>
    public static string ReportTimerFormat(int nRemainTime) =>
        $"{nRemainTime / 3600:00}:{nRemainTime / 60 % 60:00}:{nRemainTime % 60:00}";

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        m_lPlayerSelectID = Data.m_lTargetPlayerID;
        m_txtPlayerName.Text = Data.m_strTargetPlayerName ?? "";
        m_txtReportCount.Text = $"{Data.m_nReportableCnt}";
        LoadCoolTime();
        m_tgAgree.Changed.Add(_ => IsEnableButton());
        m_btnReport.Clicked.Add(Report);
        m_btnCancel.Clicked.Add(Close);
    }

    /// <summary>
    /// A last report at 10,000 with the server at 12,000 leaves 1600 seconds, shown as 00:26:40. A
    /// result of 0 or less means no wait.
    /// </summary>
    public void LoadCoolTime() => SetRemainTime(Data.m_nReportCoolTime + m_nDefineCoolTime - GameTimer.GetServerTime());

    /// <summary>
    /// Needs the agreement, an ended wait and a report left, so it runs after a change of the
    /// toggle or the countdown.
    /// </summary>
    public void IsEnableButton() =>
        CGameUtility.SetButtonActive(m_btnReport, m_tgAgree.IsOn && RemainTime < 1 && Data.m_nReportableCnt > 0, true);

    protected override void OnUpdate()
    {
        if (RemainTime > 0 && GameTimer.NextSecond())
            SetRemainTime(RemainTime - 1);
    }

    private void SetRemainTime(long seconds)
    {
        RemainTime = seconds;
        m_txtCoolTime.SetActive(seconds > 0);
        if (seconds > 0)
            m_txtCoolTime.Text = ReportTimerFormat((int)seconds);
        else
            m_txtReportText.Rect.Offset = Vector2.Zero;
        IsEnableButton();
    }

    private void Report()
    {
        Net.cs_player_report_req(m_lPlayerSelectID);
        Close();
    }
}
