namespace Qel;

// From the create button, through the name and its checks, to the new character.
public sealed partial class CUILobbyCreate
{
    private Button m_btnCreate;

    /// <summary>Enter presses Create, as Start game on the next screen; the name's own field takes it there.</summary>
    private readonly EnterKeyPress m_CreateEnter = new();
    private SceneObject m_goNickName;
    private TextField m_inpNickname;
    private Button? m_btnNickNameCheck;
    private Button? m_btnNickNameOK;
    private Image m_imgNickNameCheckOK;

    /// <summary>Whether the name box stepped aside for the notices that refused its name, to come back after them.</summary>
    private bool m_bNameSetAside;
    private SUIPreeWidget m_uiPreeWidget = new();

    /// <summary>The character that was reserved before the launch, while the player is here to claim it.</summary>
    private static PreemptCharHelper.CPreeCharInfo? Reserved =>
        PreemptCharHelper.IsPreemptCharacterMode() ? CNetData.s_Instance.PreeCharData?.preeCharInfo : null;

    public bool OnEscape()
    {
        if (PreemptCharHelper.IsPreemptCharacterMode())
            return true;
        if (!m_goNickName.IsActive)
            return false;

        m_goNickName.SetActive(false);
        return true;
    }

    public void ReqNicknameCheck() => CNetHandler.s_Instance.cs_user_player_name_check_req(m_inpNickname.Text);

    public void ResNicknameCheck()
    {
        m_imgNickNameCheckOK.Node.SetActive(true);
        ReqCreateCharacter();
    }

    public void NicknameCheckFail(int _nErrorCode)
    {
        m_imgNickNameCheckOK.Node.SetActive(false);
        LobbyHelper.ShowRefusal((Protocol.ErrorCode)_nErrorCode);
        SetTheNameAside();
    }

    public void ReqCreateCharacter()
    {
        if (!m_imgNickNameCheckOK.Node.IsActive)
        {
            CMessageBox.Show(CLocalization.GetValue("msg_checkNickname"));
            return;
        }

        CNetHandler.s_Instance.cs_user_player_create_req(m_inpNickname.Text, m_nSelectClass, m_nSelectHair);
        m_goNickName.SetActive(false);
    }

    public void CreatePlayerSuccess(int _nSlot) => m_UILobby.MoveToCharacterSelect(_nSlot);

    public void CreatePlayerFail(int nRet) => LobbyHelper.ShowRefusal((Protocol.ErrorCode)nRet);

    private void BindNaming()
    {
        m_inpNickname.MaxLength = LobbyHelper.LongestName;
        OnClick(m_btnCreate, BeginCreation);
        m_btnNickNameCheck?.Clicked.Add(CheckName);
        m_btnNickNameOK?.Clicked.Add(CheckName);
    }

    private void ResetNaming()
    {
        var reserved = Reserved;
        m_btnBack.Node.SetActive(reserved is null);
        m_btnCreate.SetTextField(
            CLocalization.GetValue(reserved is null ? "Text_create_ok" : "btn_preelogin_create_character")
        );
        m_uiPreeWidget.goParentPreeCharName.SetActive(reserved is not null);
        if (reserved is not null)
            m_uiPreeWidget.txtPreeCharName.Text = m_inpNickname.Text = reserved.characterName;
        m_goNickName.SetActive(false);
        m_bNameSetAside = false;
    }

    private void BeginCreation()
    {
        m_imgNickNameCheckOK.Node.SetActive(false);
        if (!LobbyHelper.IsGuest)
        {
            AskForName();
            return;
        }

        CMessageBox.ShowTwoButton(
            CLocalization.GetValue("msg_login_guest_create"),
            CLocalization.GetValue("Text_create_ok"),
            CLocalization.GetValue("Text_create_cancel"),
            result =>
            {
                if (result == CMessageBox.EButtonResult.Ok)
                    AskForName();
                else
                    CNetHandler.s_Instance.cs_user_logout_req();
            }
        );
    }

    private void AskForName()
    {
        if (m_goNickName.IsActive)
            return;
        if (Reserved is { } reserved)
        {
            m_inpNickname.Text = reserved.characterName;
            ReqNicknameCheck();
            return;
        }

        m_inpNickname.Text = "";
        m_goNickName.SetActive(true);
        m_inpNickname.Focus();
    }

    private void CheckName()
    {
        if (LobbyHelper.IsAllowNickname(m_inpNickname.Text))
            ReqNicknameCheck();
        else
            SetTheNameAside();
    }

    /// <summary>The name box steps aside while a notice says what is wrong with the name, so its frame does not show
    /// around the notice's.</summary>
    private void SetTheNameAside()
    {
        // A second refusal finds the box already aside; it still comes back after both.
        m_bNameSetAside |= m_goNickName.IsActive;
        m_goNickName.SetActive(false);
    }

    /// <summary>
    /// Enter gave up the field to send the name. Once no box is left to say anything, the name box comes back with the
    /// name in it and the keys go back to it: whether the notices were read, or taken away unread, as when the
    /// connection is lost.
    /// </summary>
    private void TypeTheNameAgain()
    {
        if (!m_bNameSetAside || CMessageBox.IsShownOrWaiting)
            return;

        m_bNameSetAside = false;
        m_goNickName.SetActive(true);
        m_inpNickname.Focus();
    }

    /// <summary>Where the reserved name is shown.</summary>
    public sealed class SUIPreeWidget
    {
        public SceneObject goParentPreeCharName;
        public Label txtPreeCharName;
    }
}
