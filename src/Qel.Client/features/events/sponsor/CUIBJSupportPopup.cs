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
    }

    /// <summary>Sends a code that is new and fits; anything else is left unsent without a word.</summary>
    public void OnSetSupportBJButton()
    {
        string code = m_InputField.Text;
        if (code == "" || code == Sponsor.m_BJInfo.Code || code.Length > Protocol.MAX_SPONSOR_CODE_LEN)
            return;

        CNetHandler.s_Instance.cs_user_sponsor_code_set_req(code);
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
