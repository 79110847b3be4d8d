/*
 * Shows the premium group with a status text. UpdateUI works the status out afresh on creation,
 * when a record is stored, when the toggle changes and when the sale's closing time is reached. A
 * premium record comes before the sale, and with neither the status is hidden.
 */
using System.Collections;

namespace Qel;

/// <summary>The premium group in the attendance window's list, which tells whether premium attendance runs or is on sale.</summary>
public sealed class CUIAttendanceGroupSlot_Premium : Component
{
    public Toggle m_tg;
    public Label m_txtSlotName;
    public SceneObject? m_goProceeding;
    public Label? m_ProceedingText;
    public SceneObject m_goBlind;
    public Label m_txtLevelLimit;

    private Routine? m_coWaitForCloseTime;

    public int GroupIdx { get; private set; }

    private static AttendanceRecords Records => CNetData.s_Instance.AttendanceData.dicAtt;

    public void SetSlot(int _nGroupIdx)
    {
        GroupIdx = _nGroupIdx;
        // Without a table row the name, blind and level text keep what they had, yet the slot is
        // still shown and bound.
        if (CGameTable.AttGroupSet.GetValue(_nGroupIdx) is { } group)
        {
            m_txtSlotName.Text = group.Group_Name;
            m_goBlind.SetActive(CNetData.s_Instance.GetMyPlayerLevel() < group.Attendance_Level);
            m_txtLevelLimit.Text = CLocalization.Format("ATT_CheckLevel", group.Attendance_Level);
        }
        Node.SetActive(true);
        Run(BindNextFrame());
    }

    public void BindEvent()
    {
        var lifetime = UntilDisabled;
        m_tg.Observe().DistinctUntilChanged().Subscribe(_ => UpdateUI()).EndWith(lifetime);
        m_tg.Observe().DistinctUntilChanged().Where(isOn => isOn).Subscribe(_ => OnClickSlot()).EndWith(lifetime);
    }

    /// <summary>
    /// For this group SetGroupIndex does more than show rewards: it also queues the premium
    /// check-in when the record allows one.
    /// </summary>
    public void OnClickSlot()
    {
        if (ItemWindows.Visible<CUIAttendance>(UI_UID.Attendance) is { } window)
            window.SetGroupIndex(GroupIdx);
    }

    public static CGameTable.SStoreBase? GetPremiumStoreData() => CUIAttendance.PremiumStoreRow();

    /// <summary>Running, on sale until the sale ends, or neither.</summary>
    public void UpdateUI()
    {
        // A wait begun while the goods were on offer may still be running; when it ends, UpdateUI
        // comes back here and shows the same status.
        if (Records.Find(EAttendanceType.PREMIUM) is not null)
        {
            ShowStatus("Text_Doing");
            return;
        }

        if (GetPremiumStoreData() is { } goods && CUIAttendance.IsOnSale(goods, AttendanceDates.Now))
        {
            ShowStatus("Text_Available");
            // UpdateUI can run many times during one sale, so the earlier wait is stopped to keep
            // a single one alive.
            m_coWaitForCloseTime?.Stop();
            m_coWaitForCloseTime = Run(CoWaitForCloseTime());
            return;
        }

        m_goProceeding?.SetActive(false);
    }

    /// <summary>Hides the offer once the sale is over, while the window stays open.</summary>
    public IEnumerator CoWaitForCloseTime()
    {
        if (GetPremiumStoreData() is not { } goods || goods.Open_Time > AttendanceDates.Now)
            yield break;

        yield return Wait.Until(() => AttendanceDates.Now >= goods.Closing_Time);
        // IsOnSale excludes Closing_Time itself, so this run no longer finds these goods on sale
        // and starts no new wait for them.
        UpdateUI();
    }

    protected override void OnCreate()
    {
        UpdateUI();
        // Tied to the component itself, while the toggle's subscriptions in BindEvent last only
        // until the slot is disabled.
        Records.Stored.Subscribe(_ => UpdateUI()).EndWith(this);
    }

    private void ShowStatus(string key)
    {
        m_goProceeding?.SetActive(true);
        m_ProceedingText?.Text = CLocalization.GetValue(key);
    }

    private IEnumerator BindNextFrame()
    {
        yield return Wait.NextFrame;
        BindEvent();
    }
}
