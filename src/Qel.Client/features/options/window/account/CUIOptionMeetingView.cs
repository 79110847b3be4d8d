/*
 * Collects a name, a phone number and two consents, and sends them as an application. Open empties
 * the form, SetAcceptShow decides whether the button can be pressed, and Submit makes the full
 * checks before it sends. After a successful answer ClearAcceptBtn turns the button off and tells
 * the player.
 */
using static Qel.CLocalization;

namespace Qel;

/// <summary>The form that applies for a players' meeting with a name and a mobile number.</summary>
public sealed class CUIOptionMeetingView : CUIGroupView
{
    public const int MIN_PHONE_NUM_LENGTH = 7;

    private const int ShortestName = 2;
    private const int LongestName = 8;

    private TextField m_InputFieldName;
    private TextField m_InputFieldPhone;
    private Toggle m_InfoAgreeBtn;
    private Toggle m_ConsignmentAgreeBtn;
    private Button m_AcceptButton;
    private DropDown m_SortType;

    /// <summary>
    /// The values are the entry numbers of the dropdown, so they must run from 0 without gaps. The
    /// part of a name after PHONE_ becomes the start of the number that is sent.
    /// </summary>
    public enum _ePhoneHeader
    {
        PHONE_010,
        PHONE_011,
        PHONE_016,
        PHONE_017,
        PHONE_019,
    }

    private _ePhoneHeader m_Type => (_ePhoneHeader)m_SortType.Value;
    private bool HasAgreed => m_InfoAgreeBtn.IsOn && m_ConsignmentAgreeBtn.IsOn;

    /// <summary>
    /// PHONE_010 gives "010"; a value outside the enum gives an empty string.
    /// </summary>
    public static string GetSortTypeText(_ePhoneHeader prefix) =>
        Enum.IsDefined(prefix) ? prefix.ToString()["PHONE_".Length..] : "";

    public override void Open()
    {
        base.Open();
        m_InfoAgreeBtn.IsOn = m_ConsignmentAgreeBtn.IsOn = false;
        m_SortType.Options = [.. Enum.GetValues<_ePhoneHeader>().Select(GetSortTypeText)];
        m_SortType.Value = (int)_ePhoneHeader.PHONE_010;
        m_InputFieldName.Text = m_InputFieldPhone.Text = "";
        SetAcceptShow();
    }

    public void ClearAcceptBtn()
    {
        m_AcceptButton.Interactable = false;
        CMessageBox.Show(InsteadOf("정상 등록 되었습니다.", "Text_Option_MeetingDone"));
    }

    /// <summary>
    /// Asks only whether the fields are filled; their length and content are left to Submit.
    /// </summary>
    public void SetAcceptShow() =>
        m_AcceptButton.Interactable = HasAgreed && m_InputFieldName.Text != "" && m_InputFieldPhone.Text != "";

    public void Submit()
    {
        var (name, number) = (m_InputFieldName.Text, m_InputFieldPhone.Text);
        // The minimum counts the typed part without its prefix. With 010 chosen, 12345678 passes
        // and is sent as 01012345678.
        if (number.Length < MIN_PHONE_NUM_LENGTH || !int.TryParse(number, out _))
            CNotice.Show(GetValue("Msg_Login_Phone_Auth_Wrong_Tel_Num"));
        else if (FaultOf(name) is { } fault)
            CMessageBox.Show(fault);
        else if (!HasAgreed)
            CNotice.Show(InsteadOf("동의를 하지 않으시면 신청을 할 수 없습니다.", "Text_Option_MeetingAgreeFirst"));
        else
            CNetHandler.s_Instance.cs_user_meeting_application_req(name, GetSortTypeText(m_Type) + number);
    }

    /// <summary>
    /// Null means that the name is accepted. The length comes first, 2 to 8 characters, then the
    /// kind of characters, then both word filters; only the first fault found is shown.
    /// </summary>
    private static string? FaultOf(string name)
    {
        if (name.Length is < ShortestName or > LongestName)
            return Format("msg_nickname_length", ShortestName, LongestName);
        if (!StringHelper.IsOnlyName(name))
            return GetValue("msg_nickname_special");

        var isForbidden = CGameTable.s_NameFilter.IsCheck(name) || CGameTable.s_ChatFilter.IsCheck(name);
        return isForbidden ? GetValue("msg_nickname_filter") : null;
    }
}
