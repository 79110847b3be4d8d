/*
 * Shows one status in the window's list and passes clicks on it to the imprint window.
 * InitSoulImprintStatusSlot binds the slot to a row, and RefreshSoulImprintStatusSlot redraws it
 * from the stored progress, so it can be called again whenever that changes. Selecting goes
 * through the window, which needs the slot's place, while locking goes to the server as a request.
 */
namespace Qel;

/// <summary>One status of the imprint window's list: its name, steps, value against its maximum, and its lock.</summary>
public sealed class CUISoulImprintStatusSlot : CUIBase
{
    public Label m_Text_StatusName;
    public Label m_Text_SoulImprintCount;
    public Label m_Text_MaxPoint;
    public Label m_Text_GaugePoint;
    public Slider m_Slider_Base;
    public Slider m_Slider_Max;
    public SceneObject m_Group_Max;
    public Button m_Btn_Select;
    public SceneObject m_Group_Select;
    public SceneObject m_Group_Complete;
    public Button m_Btn_Lock;
    public SceneObject m_LockImg;

    public CGameTable.SSoulImprintData? m_SlotData { get; private set; }
    public int m_SlotIndex { get; private set; } = -1;

    /// <summary>
    /// Looked up at each use; while there is no such window, a click on the slot selects nothing.
    /// </summary>
    private static CUISoulImprintWindow? Window => ItemWindows.Existing<CUISoulImprintWindow>(UI_UID.SoulImprintWindow);

    /// <summary>A complete status that is not locked yet is locked at once.</summary>
    public void InitSoulImprintStatusSlot(int _slotIndex, CGameTable.SSoulImprintData _data, bool _select)
    {
        m_SlotIndex = _slotIndex;
        m_SlotData = _data;
        SetSelect(_select);
        RefreshSoulImprintStatusSlot();

        var status = new SoulImprintStatus(_data);
        // Follows the refresh, which draws the lock from the stored progress and would hide it
        // again: that progress stays unlocked until the server answers.
        if (status.IsComplete && !status.Progress.isLock)
        {
            m_LockImg.SetActive(true);
            CNetHandler.s_Instance.cs_soul_imprint_lock_req(_data.Index, true);
        }
    }

    public void RefreshSoulImprintStatusSlot()
    {
        if (m_SlotData is not { } row)
            return;

        var status = new SoulImprintStatus(row);
        var progress = status.Progress;
        var (count, value) = (progress.m_nImprintCount, progress.m_nImprintValue);
        var (total, reached) = (status.TotalMaximum, status.ReachedMaximum);

        m_Group_Max.SetActive(count > 0);
        m_Text_StatusName.Text = ImprintTexts.StatusName(row);
        m_Text_SoulImprintCount.Text = $"{count} / {row.Max_Count}";
        m_Text_MaxPoint.Text = ImprintTexts.ReachedText(status, reached);
        m_Text_GaugePoint.Text = ImprintTexts.OutOfText(status, value, total);
        // The bar compares the value with the maximum of the whole status: 300 out of 1200 fills a
        // quarter. The zero test avoids a division by zero for a status without steps.
        float filled = value < 1 || total == 0 ? 0 : (float)value / total;
        m_Slider_Base.Share = filled;
        m_Slider_Base.SetActive(filled > 0);
        // Marks how far the taken steps could have brought the value. With step maxima of 100, 200
        // and 300 and two steps taken, this is 300 out of 600, or half the bar.
        m_Slider_Max.Share = total == 0 ? 0 : (float)reached / total;
        m_Group_Complete.SetActive(status.IsComplete);
        m_LockImg.SetActive(progress.isLock);
    }

    public void SetSelect(bool isOn) => m_Group_Select.SetActive(isOn);

    protected override void OnCreate()
    {
        m_Btn_Select.Clicked.Add(OnClickSelectSlot);
        m_Btn_Lock.Clicked.Add(OnClickLockButton);
    }

    private void OnClickSelectSlot()
    {
        // A slot that is already selected ignores the click, so the window is not made to select
        // it again.
        if (m_Group_Select.IsActive || Window is not { } window || m_SlotData is not { } row)
            return;

        // The progress is null for a status that has none stored, and the window receives it as
        // such.
        window.SetButtonsFor(CNetData.s_Instance.FindSoulImprint(row.Index));
        window.SelectSoulImprint(m_SlotIndex, row.Index, row.PointConsumption);
        SetSelect(true);
    }

    /// <summary>An untouched status cannot be locked, and a complete one stays locked.</summary>
    private void OnClickLockButton()
    {
        // The lock button also selects its status, so the window shows the one being locked.
        OnClickSelectSlot();
        if (m_SlotData is not { } row)
            return;

        var status = new SoulImprintStatus(row);
        int value = status.Progress.m_nImprintValue;
        // With a maximum of 1200, values from 1 to 1199 send the opposite of the present lock,
        // while 0 and 1200 send nothing. The picture is not changed here.
        if (value >= 1 && value < status.TotalMaximum)
            CNetHandler.s_Instance.cs_soul_imprint_lock_req(row.Index, !status.Progress.isLock);
    }
}
