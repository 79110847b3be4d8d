namespace Qel;

/// <summary>Opens the event attendance popup on one kind of attendance, to look at its rewards.</summary>
public sealed class CUIAttendanceEventButton : Component
{
    public EAttendanceType m_eEventType;
    public Button m_btn;

    public EAttendanceType EventType => m_eEventType;

    private static AttendanceRecords Records => CNetData.s_Instance.AttendanceData.dicAtt;

    /// <summary>Shows the button only for a kind the player takes part in now; it keeps that until the window goes.</summary>
    public void Initialize()
    {
        m_btn.Clicked.Add(OnClick);
        Node.SetActive(Records.Find(m_eEventType) is not null);
    }

    public void OnClick()
    {
        var record = Records.Find(m_eEventType);
        if (record is null)
        {
            Log.Error($"attendance data is not found. attType: {m_eEventType}");
            return;
        }

        if (AttendanceHelper.Window is not { } window)
            return;

        window.m_uiPopupEvent.Open();
        window.m_uiPopupEvent.SetEventReward(record);
    }
}
