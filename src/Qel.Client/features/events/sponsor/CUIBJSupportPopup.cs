namespace Qel;

/// <summary>Names the sponsor whom the player supports, changes or cancels it. The server checks the code.</summary>
public sealed class CUIBJSupportPopup : CUIPopup
{
    public Label m_NoticeText;
    public Button m_btnSupportBJ;
    public Button m_btnChangeSupportBJ;
    public Button m_btnCancelSupport;
    public TextField m_InputField;

    private static BJSupportHelper Sponsor => BJSupportHelper.s_Instance;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        base.UIInitial();
        m_nUID = UI_UID.BJMessagePopup;
        m_blUseEscape = true;
        m_InputField.Changed.Add(_ => ShowSendable());
        RefreshUI();
    }

    public void RefreshUI()
    {
        var info = Sponsor.m_BJInfo;
        bool none = string.IsNullOrEmpty(info.Code);
        m_btnCancelSupport.Interactable = !none;
        m_btnSupportBJ.SetActive(none);
        m_btnChangeSupportBJ.SetActive(!none);
        m_NoticeText.Text = none
            ? CLocalization.GetValue("Text_UI_Sponsor_Title")
            : CLocalization.Format("Text_UI_SponsorName", info.Name);
        ShowSendable();
    }

    /// <summary>Sends a code that is new and fits; anything else is left unsent, its button shown out of use.</summary>
    public void OnSetSupportBJButton()
    {
        if (IsSendable(m_InputField.Text))
            CNetHandler.s_Instance.cs_user_sponsor_code_set_req(m_InputField.Text);
    }

    private static bool IsSendable(string code) =>
        code != "" && code != Sponsor.m_BJInfo.Code && code.Length <= Protocol.MAX_SPONSOR_CODE_LEN;

    /// <summary>A press that would send nothing, as with no code typed, is not offered.</summary>
    private void ShowSendable()
    {
        bool isSendable = IsSendable(m_InputField.Text);
        m_btnSupportBJ.Interactable = isSendable;
        m_btnChangeSupportBJ.Interactable = isSendable;
    }

    public void onCancelSupportButton() => CNetHandler.s_Instance.cs_user_sponsor_clear_req();

    /// <summary>Any change of the sponsor closes the popup.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        Sponsor.AddOnBJNameChangeAction(Close);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (BJSupportHelper.HasInstance)
            Sponsor.RemoveOnBJNameChangeAction(Close);
    }
}
