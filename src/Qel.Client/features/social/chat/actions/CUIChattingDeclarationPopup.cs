/*
 * Gathers the reasons for reporting one chat line and sends them with it. SetData takes over the
 * line and clears the reasons, OnReasonBtnEvt flips one mark and copies the four marks into the
 * flags through SetReportFlag, and Report packs the flags into bits. The flags follow the marks in
 * the scene, and the report button can be pressed only while at least one flag is set.
 */
namespace Qel;

/// <summary>Reports a chat line, for one reason or several.</summary>
public sealed class CUIChattingDeclarationPopup : Component
{
    public Label m_txtName;
    public Label m_txtCharacterMsg;
    public Button m_btnReport;

    /// <summary>In the order of <see cref="EChattingReportType"/>.</summary>
    public List<SReportRadioBtn> m_listReportRadioOnOff = [];

    private uint m_nTargetUID;
    private CUIChatting.EChatType m_eChatType;
    private long m_lMsgSendTime;
    private bool m_blLewdness;
    private bool m_blAubse;
    private bool m_blAdversting;
    private bool m_blPapering;

    /// <summary>A reason's value is the number of its bit in the report.</summary>
    public enum EChattingReportType
    {
        /// <summary>
        /// Starting at -1 puts e_Lewdness at 0, which matters because the values serve both as bit
        /// numbers and as indexes into m_listReportRadioOnOff.
        /// </summary>
        e_None = -1,
        e_Lewdness,
        e_Abuse,
        e_Advertising,
        e_Papering,
        e_Max,
    }

    /// <summary>
    /// Abuse is bit 1 and papering bit 3, so both together give 2 | 8 = 10. No reason gives 0,
    /// which disables the report button.
    /// </summary>
    private int ReasonBits =>
        Bit(m_blLewdness, EChattingReportType.e_Lewdness)
        | Bit(m_blAubse, EChattingReportType.e_Abuse)
        | Bit(m_blAdversting, EChattingReportType.e_Advertising)
        | Bit(m_blPapering, EChattingReportType.e_Papering);

    public void SetData(uint uid, string name, CUIChatting.EChatType type, string text, long sendTime)
    {
        (m_nTargetUID, m_eChatType, m_lMsgSendTime) = (uid, type, sendTime);
        m_txtName.Text = name;
        m_txtCharacterMsg.Text = text;
        m_listReportRadioOnOff.ForEach(reason => reason.IsChosen = false);
        SetReportFlag(false, false, false, false);
    }

    public void SetReportFlag(bool lewdness, bool abuse, bool advertising, bool papering)
    {
        (m_blLewdness, m_blAubse, m_blAdversting, m_blPapering) = (lewdness, abuse, advertising, papering);
        m_btnReport.Interactable = ReasonBits != 0;
    }

    public void OnReasonBtnEvt(int index)
    {
        // An index outside the list is ignored. The IsChosen calls below index the list directly,
        // however, so it needs an entry for each of the four reasons.
        if (m_listReportRadioOnOff.ElementAtOrDefault(index) is not { } reason)
            return;

        reason.IsChosen = !reason.IsChosen;
        SetReportFlag(
            IsChosen(EChattingReportType.e_Lewdness),
            IsChosen(EChattingReportType.e_Abuse),
            IsChosen(EChattingReportType.e_Advertising),
            IsChosen(EChattingReportType.e_Papering)
        );
    }

    public void Report()
    {
        // The name and the text are read back from the labels that SetData filled, so whatever
        // changes those labels also changes what is reported.
        CNetHandler.s_Instance.cs_chat_report_req(
            (int)m_nTargetUID,
            m_txtName.Text,
            (short)m_eChatType,
            m_txtCharacterMsg.Text,
            m_lMsgSendTime,
            (short)ReasonBits
        );
        Node.SetActive(false);
    }

    public void Cancel() => Node.SetActive(false);

    private static int Bit(bool isChosen, EChattingReportType reason) => isChosen ? 1 << (int)reason : 0;

    private bool IsChosen(EChattingReportType reason) => m_listReportRadioOnOff[(int)reason].IsChosen;

    /// <summary>The two marks of a reason, of which one is shown.</summary>
    public sealed class SReportRadioBtn
    {
        public SceneObject m_btnOn;
        public SceneObject m_btnOff;

        public bool IsChosen
        {
            get => m_btnOn.IsActive;
            set
            {
                m_btnOn.SetActive(value);
                m_btnOff.SetActive(!value);
            }
        }
    }
}
