namespace Qel;

/// <summary>The chat window. It exists, hidden, for as long as the HUD does, so that it misses no line.</summary>
public sealed partial class CUIChatting : CUIPopup
{
    public List<Toggle> m_listTapButton = [];
    public List<SceneObject> m_listTapViewObject = [];
    public Label m_textInputGuideText;
    public Label m_textChatStateBtn;
    public CUIChatDropDownMenu m_objChatDropDownMenu;
    public SceneObject m_objBottomInputField;
    public SceneObject m_objChattingInputDelay;
    public CUIChattingCommunityGroup m_cCUIChattingCommunityGroup;
    public TextField m_InputFieldMsg;
    public Button m_btnWhisperCancelSenderName;
    public Image m_imgButtonArrow;
    public Button m_btnSelectCategory;

    /// <summary>The panel of the tabs and lines, which in a narrow window stands over the HUD's chat strip.</summary>
    public UiRect m_rtBody;

    private E_ChattingViewType m_eChattingViewType;

    public E_ChattingViewType CurrentTab => m_eChattingViewType;

    public CUIChattingView ChatView => ViewOf(E_ChattingViewType.e_Chatting).Require<CUIChattingView>();

    public Image ButtonArrow => m_imgButtonArrow;

    private static CNetData Data => CNetData.s_Instance;

    private CUIChattingMacroView MacroView => ViewOf(E_ChattingViewType.e_Macro).Require<CUIChattingMacroView>();

    private CUIChattingBlockView BlockView => ViewOf(E_ChattingViewType.e_Block).Require<CUIChattingBlockView>();

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.Chat;
        CloseDestroy = false;
        base.UIInitial();
        CUIManager.s_Instance.UIChatting = this;

        foreach (var (index, tab) in m_listTapButton.Index())
        {
            tab.Changed.Add(isOn =>
            {
                if (isOn)
                    ChangeTab((E_ChattingViewType)index, false);
            });
        }

        m_InputFieldMsg.MaxLength = LineRoom;
        // The chat opens ready for typing, so Escape puts the line away together with the chat.
        m_InputFieldMsg.EscapeAlsoGoesBack = true;
        MacroView.InitCreateMacroSlot();
        BlockView.UpdateSlot();
        ChangeChatCategory(EChatType.CT_DEFAULT, true);
        ChangeTab(E_ChattingViewType.e_Chatting, false);
        WatchForOtherInputOnceGone();
    }

    public override void Open()
    {
        base.Open();
        CUIManager.s_Instance.CloseWindow(UI_UID.EmoticonPopup);
        FitChannelToMap();
        ResetInput();
        RestoreSetAsideLine();
        m_btnSelectCategory.Interactable = !ChatRules.IsSiegeMercenary;
        UISignal.SetSignal(UISignal.ESignalType.Btn_Chatting, false);
        ChatView.Open();
        ChatView.SetScrollRectPosBottom();
    }

    public override void Close()
    {
        // A window that pushes the chat aside, such as a quest talk, must not throw away a half-typed line.
        if (CUIManager.s_Instance.IsMakingRoom)
            SetLineAside();
        NoteGoingByItself();
        base.Close();
        m_InputFieldMsg.SetSilently("");
        ChangeTabWithToggle(E_ChattingViewType.e_Chatting);
    }

    /// <summary>
    /// Keeps the line being typed for the chat's next opening, before something other than the player closes it. That
    /// opening drops the line if the map by then forbids chat.
    /// </summary>
    public void SetLineAside()
    {
        if (IsVisible())
            m_strSetAsideLine = WithTheName(m_InputFieldMsg.Text);
    }

    /// <summary>The open menu of channels goes first, then the actions on a line, then the window.</summary>
    public override bool Escape() =>
        CloseChannelMenu() || m_cCUIChattingCommunityGroup.IsOepnCommunityUI() || base.Escape();

    public void ChangeTabWithToggle(E_ChattingViewType _eChatViewType)
    {
        m_listTapButton[(int)_eChatViewType].IsOn = true;
        foreach (var (index, tab) in m_listTapButton.Index())
            tab.IsOn = index == (int)_eChatViewType;
        ChangeTab(_eChatViewType, true);
    }

    public void ChangeTab(E_ChattingViewType _eChatViewType, bool _blUpdateChattingView)
    {
        var isChat = _eChatViewType == E_ChattingViewType.e_Chatting;
        var isMacro = _eChatViewType == E_ChattingViewType.e_Macro;
        m_objBottomInputField.SetActive(isChat || isMacro);
        m_InputFieldMsg.SetActive(isChat);
        m_textInputGuideText.SetActive(isMacro);
        m_objChatDropDownMenu.Close();
        m_cCUIChattingCommunityGroup.SetDeActive();
        foreach (var (index, view) in m_listTapViewObject.Index())
            view.SetActive(index == (int)_eChatViewType);

        switch (_eChatViewType)
        {
            case E_ChattingViewType.e_Chatting:
                UISignal.SetSignal(UISignal.ESignalType.Btn_Chatting, false);
                ChatView.ActiveChattingTab(_blUpdateChattingView);
                break;
            case E_ChattingViewType.e_Macro:
                MacroView.ChangeChatCategory(m_eCurrentChatType);
                break;
            case E_ChattingViewType.e_Block:
                BlockView.Open();
                break;
        }

        m_eChattingViewType = _eChatViewType;
    }

    public void AddChat(CNetData.CChatMessage line) => ChatView.AddChat(line);

    public void AddChat(
        EChatType _eChatType,
        string _strChatCategory,
        EPlayerClass _eJobClass,
        uint _nTalkerUID,
        string _SenderName,
        string _strChatMessage,
        long _lMsgSendTime,
        short _sGuildMarkIdx,
        bool _blFilterCheckSkip,
        string _strOriginalMsg,
        byte _byGuildPosition
    ) =>
        AddChat(
            new CNetData.CChatMessage
            {
                m_eChatType = _eChatType,
                m_strChatCategory = _strChatCategory,
                m_ePlayerClass = _eJobClass,
                m_nTalkerUID = _nTalkerUID,
                m_Sender = _SenderName,
                m_strFilterMsg = _strChatMessage,
                m_lMsgSendTime = _lMsgSendTime,
                m_sGuildMarkIdx = _sGuildMarkIdx,
                m_blChattingFilterSkip = _blFilterCheckSkip,
                m_strOriginalMsg = _strOriginalMsg,
                m_byGuildPosition = _byGuildPosition,
            }
        );

    public void ChatInputDelayStart(int _nDelay) => ChatView.ChatInputDelayStart(_nDelay);

    public void AddBanUser(int _nBanUserUID, string _strBanUserName, EPlayerClass _ePlayerClass) =>
        BlockView.AddBanUser(_nBanUserUID, _strBanUserName, _ePlayerClass);

    public void RemoveBanUser(string _strName) => BlockView.RemoveChattingBanUser(_strName);

    /// <summary>Brings the settings tab up to date. Lines that are shown already stay.</summary>
    public void ChangeChattingCategoryFilter(CUIOptionRadioBtnSlot.EUseType _eChatFilterOption) =>
        ViewOf(E_ChattingViewType.e_Setting).FindAllBelow<ChatSettingSwitch>().ForEach(setting => setting.Refresh());

    private SceneObject ViewOf(E_ChattingViewType tab) => m_listTapViewObject[(int)tab];
}
