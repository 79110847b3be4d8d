/*
 * Sends the application for the meeting and handles the answer: a success goes through the option
 * window to the form, a failure is shown in a box.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    private const int MeetingPhoneLength = 11;
    private const int MeetingNameLength = 20;

    /// <summary>
    /// The phone number is added before the name, the reverse of the parameters; the order is part
    /// of the message.
    /// </summary>
    public void cs_user_meeting_application_req(string _strName, string _strPhone) =>
        Send(
            FreeSendMsg(CS_USER_MEETING_APPLICATION_REQ)
                .Add(_strPhone, MeetingPhoneLength)
                .Add(_strName, MeetingNameLength)
        );

    [Handles(SC_USER_MEETING_APPLICATION_ACK)]
    private void sc_user_meeting_application_ack(CNetMsg rmg)
    {
        if (rmg.GetResult() != ErrorCode.ERR_SUCCESS)
            CMessageBox.Show(
                CLocalization.InsteadOf(
                    "등록 오류가 발생되었습니다. \n 관리자에게 문의 바랍니다.",
                    "Text_Option_MeetingFailed"
                )
            );
        else
            CUIManager.s_Instance?.GetWindow<CUIOption>(UI_UID.Option)?.MeetingViewClear();
    }
}
