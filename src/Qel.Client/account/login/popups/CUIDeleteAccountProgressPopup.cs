/*
 * Shows when the deletion was requested and how much of the grace period is left, and quits the
 * game when that runs out. SetData stores the request time, from which TimeLeft is worked out anew
 * at each read, so no counter can drift from the server's clock. OnUpdate then refreshes the text
 * once a second. SetData must therefore come before the first update.
 */
using static Qel.CLocalization;

namespace Qel;

/// <summary>Counts down to the deletion of the account, which the player may still cancel.</summary>
public sealed class CUIDeleteAccountProgressPopup : Component
{
    private static readonly TimeSpan s_GracePeriod = TimeSpan.FromDays(7);

    private Label m_TextRequestDate;
    private Label m_TextLimitDate;
    private Button m_BtnCancel;
    private long m_tRequestTime;

    private DateTime RequestDate => GameTimer.ServerTimeToDateTime(m_tRequestTime);
    private TimeSpan TimeLeft =>
        RequestDate + s_GracePeriod - GameTimer.ServerTimeToDateTime(GameTimer.GetServerTime());

    public void Initialize()
    {
        m_TextRequestDate.Text = m_TextLimitDate.Text = "";
        m_BtnCancel.Clicked.Add(CancelDeletion);
    }

    public void SetData(long tRequestTime)
    {
        m_tRequestTime = tRequestTime;
        m_TextRequestDate.Text = Format("Text_Delete_Account_Time", StringHelper.DateFormat(RequestDate));
        ShowTimeLeft(maxUnits: 2);
    }

    public void UpdateText()
    {
        // Under one second the text would read zero, so the countdown ends here.
        if (TimeLeft.TotalSeconds >= 1)
        {
            ShowTimeLeft(maxUnits: 4);
            return;
        }

        m_TextLimitDate.Text = "";
        GameState.ApplicationQuit();
    }

    public void ClosePopup()
    {
        Node.SetActive(false);
        CNetHandler.s_Instance.Initialize_member();
        CNetHandler.s_Instance.Close();
    }

    protected override void OnUpdate()
    {
        if (GameTimer.NextSecond())
            UpdateText();
    }

    private void ShowTimeLeft(int maxUnits)
    {
        // SetData may arrive after the period has ended; the clamp keeps negative counts out of
        // the text.
        var left = TimeLeft > TimeSpan.Zero ? TimeLeft : TimeSpan.Zero;
        (int Count, string Key)[] larger =
        [
            (left.Days, "sys_day"),
            (left.Hours, "sys_time"),
            (left.Minutes, "sys_minute"),
        ];
        // Only leading zeros go, and seconds are appended after the skip so that one unit is left
        // even at zero. With 1 day, 0 hours and 5 minutes left, two units show 1 day and 0 hours.
        var units = larger
            .SkipWhile(unit => unit.Count == 0)
            .Append((Count: left.Seconds, Key: "sys_second"))
            .Take(maxUnits)
            .Select(unit => $"{unit.Count}{GetValue(unit.Key)}");
        m_TextLimitDate.Text = Format("Text_Delete_Account_Info02", string.Join(' ', units));
    }

    private void CancelDeletion()
    {
        // The popup hides without waiting for the answer, which sc_user_drop_cancel_ack handles.
        CNetHandler.s_Instance.cs_user_drop_cancel_req(CNetHandler.s_Instance.m_SessionAccount);
        Node.SetActive(false);
    }
}
