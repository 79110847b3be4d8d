/*
 * Looks up a reserved character on the web by phone number and code. Search posts to the project's
 * server URL, and if that call fails, ResponseFirst repeats the request at the world server URL.
 * Either success ends in ResponseSuccess, which shows a message or, for a found character, makes
 * sure the world list is loaded and hands over to the info popup. The request's data lives in
 * CNetData.PreeCharData, which the info popup goes on to use.
 */
using System.Collections;
using static Qel.PreemptCharHelper;

namespace Qel;

/// <summary>Finds the character that a player reserved before the launch.</summary>
public sealed class CUIPreemptFinderPopup : PhoneNumberPopup
{
    private Label m_txtMessage;
    private Button m_btnOk;

    [SetByCode]
    private CUILogin m_uiLogin;

    /// <summary>Enter searches, as the button does, once the focus has left the fields.</summary>
    private readonly EnterKeyPress m_EnterKey = new();

    public void Initialize(CUILogin _uiLogin)
    {
        m_uiLogin = _uiLogin;
        // Clearing comes before the handlers are added, and the button then starts locked to match
        // the empty fields.
        Clear();
        ListFirstNumbers();
        m_btnOk.Interactable = false;
        m_btnOk.Clicked.Add(Search);
        m_inputPhone.Changed.Add(_ => m_btnOk.Interactable = HasInputValue());
        m_inputCode.Changed.Add(_ => m_btnOk.Interactable = HasInputValue());
        m_inputPhone.Submitted.Add(_ => SearchWhenFilled());
        m_inputCode.Submitted.Add(_ => SearchWhenFilled());
    }

    /// <summary>
    /// Keeps PreeCharData, because the info popup still needs it after the hand-over;
    /// CancelPreeCharCreate is the way out that drops it.
    /// </summary>
    public void Close()
    {
        Clear();
        Node.SetActive(false);
    }

    public void CancelPreeCharCreate()
    {
        ClearPreeCharData();
        Close();
    }

    private void Clear()
    {
        m_inputPhone.Text = m_inputCode.Text = m_txtMessage.Text = "";
        m_txtMessage.Node.SetActive(false);
    }

    protected override void OnUpdate() => m_EnterKey.TapOnRelease(Node.IsActiveInScene, m_btnOk);

    /// <summary>Enter in a field searches once both are filled, as the button would.</summary>
    private void SearchWhenFilled()
    {
        if (m_btnOk.Interactable)
            Search();
    }

    /// <summary>
    /// Tests only that both fields are filled; whether the number is valid is decided in Search.
    /// </summary>
    private bool HasInputValue() => m_inputPhone.Text.Length > 0 && m_inputCode.Text.Length > 0;

    private void Search()
    {
        if (PhoneNumber is { } number)
            RequestFindPreemptChar(ProjectSetting.ServerUrl, number, m_inputCode.Text, ResponseFirst);
        else
            ShowWrongNumber();
    }

    private void RequestFindPreemptChar(string _strUrl, string _strPhone, string _strCode, Action<HttpCall> _callback)
    {
        // Each request replaces the whole record, so a character found by an earlier search isn't
        // carried over.
        CNetData.s_Instance.PreeCharData = new() { strPhoneNum = _strPhone, strAuthCode = _strCode };
        CLoading.Circle = true;
        HttpCall.Post(_strUrl, WebApi.ReservedNameForm(_strPhone, _strCode)).WhenDone(_callback);
    }

    private void ResponseFirst(HttpCall call)
    {
        // The circle goes off first, and the second request turns it on again. Number and code are
        // read anew from the fields, so the retry uses what they hold at that moment.
        CLoading.Circle = false;
        if (call.Succeeded)
            ResponseSuccess(call.Text);
        else if (PhoneNumber is { } number)
            RequestFindPreemptChar(ProjectVersion.GetWorldServerUrl(), number, m_inputCode.Text, ResponseSecond);
    }

    private void ResponseSecond(HttpCall call)
    {
        CLoading.Circle = false;
        if (call.Succeeded)
            ResponseSuccess(call.Text);
        else
            ShowWebError(
                call.State == HttpState.Finished
                    ? $"Web error {call.StatusCode}"
                    : $"request not finished. state: {call.State}"
            );
    }

    private static void ShowWebError(string detail) =>
        CMessageBox.Show($"{CLocalization.GetValue("msg_request_preeinfo_web_error")}\n{detail}");

    private void ResponseSuccess(string _strJson)
    {
        // The result is null both when the text can't be read and when it holds no character, and
        // both cases show the disconnect box.
        var character = WebJson.Read<CPreeCharJsonObject>(_strJson)?.Character;
        switch (character?.result)
        {
            case null:
                ProjectVersion.ShowWebDisconnectMessageBox(false, WebApi.Unreadable, false);
                break;
            case EWebResult.SUCCESS:
                Run(OpenPreeCharInfoWithServerList(character));
                break;
            case EWebResult.FAILED_PHONE_NUMBER:
                ShowMessage("msg_preelogin_not_found_phone");
                break;
            case EWebResult.FAILED_AUTH_CODE:
                ShowMessage("msg_preelogin_not_found_code");
                break;
            case EWebResult.FAILED_ALREADY_CREATED:
                ShowMessage("msg_preelogin_already_created");
                break;
        }
    }

    private void ShowMessage(string textKey)
    {
        m_txtMessage.Node.SetActive(true);
        m_txtMessage.Text = CLocalization.GetValue(textKey);
    }

    private IEnumerator OpenPreeCharInfoWithServerList(CPreeCharInfo _preeCharInfo)
    {
        // The info popup finds the world's name by its ID in this list, so the list has to be
        // there first. It is downloaded only when empty; if it stays empty, Open reports that the
        // server wasn't found.
        if (!m_uiLogin.IsDownloadedServerList())
            yield return m_uiLogin.DownloadWorldList();

        m_uiLogin.m_uiPreeChar.popupPreeInfo.Open(_preeCharInfo);
        Close();
    }
}
