using static Qel.CUIChatting;

namespace Qel;

/// <summary>The menu of channels, each of them offered only where it can be used.</summary>
public sealed class CUIChatDropDownMenu : Component
{
    /// <summary>By <see cref="EChatType"/>.</summary>
    public List<StBtnText> m_listChatBtnText = [];
    public CUIChatting m_UIChatting;

    /// <summary>Catches the clicks beside the open menu.</summary>
    public Button m_btnDisable;

    public void OnVisible()
    {
        Node.SetActive(true);
        m_UIChatting.ButtonArrow.Sprite = CUIResources.GetHudSprite("UI_Icon_arrowFilter_UP");
        OfferWorld();
        Enable(EChatType.CT_PARTY, CUIChatting.IsInParty);
        Enable(EChatType.CT_GUILD, CNetData.s_Instance.IsGuild());
        Enable(EChatType.CT_COMBAT, ChatRules.InWar);
        Enable(EChatType.CT_MAPTYPE, ChatRules.IsCrossWorld);
        foreach (var (index, entry) in m_listChatBtnText.Index())
        {
            entry.m_btn.SetActive(IsListed((EChatType)index));
            entry.m_goChosen.SetActive((EChatType)index == m_UIChatting.CurrentChatType);
        }
        m_btnDisable.SetActive(true);
    }

    public void Close()
    {
        Hide();
        m_UIChatting.ButtonArrow.Sprite = CUIResources.GetHudSprite("UI_Icon_arrowFilter_DW");
    }

    public void ChangeCategory(EChatType _eChatType)
    {
        var channel = _eChatType == EChatType.CT_ALLFILTERSKIP ? EChatType.CT_UNIONCHAT : _eChatType;
        bool isRefused = channel == EChatType.CT_UNIONCHAT && !ChatRules.HasAllianceRoom;
        if (isRefused)
            ChattingHelper.SystemChat(
                EChatType.CT_SYSTEM_DEFAULT,
                CLocalization.GetValue("Text_GuildUnionChatNotCreate")
            );
        else
            m_UIChatting.ChangeChatCategory(channel, false);

        // The channel button's arrow turns back down with the menu, or it would still promise an open list.
        Close();

        // A channel is chosen to write on, so the line takes the keys again. After a refusal the old channel
        // stays, and a line typed at once, meant for the refused one, would go out there.
        if (!isRefused && m_UIChatting.m_InputFieldMsg.Interactable)
            m_UIChatting.m_InputFieldMsg.Focus();
    }

    public void Hide()
    {
        m_btnDisable.SetActive(false);
        Node.SetActive(false);
    }

    private static bool IsListed(EChatType channel) =>
        channel switch
        {
            EChatType.CT_COMBAT => ChatRules.InWar,
            EChatType.CT_GUILD when ChatRules.InSiege => !ChatRules.IsMercenary,
            _ => !ChatRules.InWar,
        };

    private void OfferWorld()
    {
        var level = CGameTable.GameConfig.ChattingUseWorldLevel;
        var hasLevel = CNetData.s_Instance.GetMyPlayerLevel() >= level;
        Enable(EChatType.CT_WORLD, hasLevel && !ChatRules.IsCrossWorld && !OccupyWarHelper.IsOnTheOccupyWarIn());
        m_listChatBtnText[(int)EChatType.CT_WORLD].m_btnText.Text = CLocalization.Format(
            hasLevel ? "CT_WorldBtn" : "CT_WorldRequireLevel",
            level
        );
    }

    private void Enable(EChatType channel, bool isEnabled) =>
        CGameUtility.SetButtonActive(m_listChatBtnText[(int)channel].m_btn, isEnabled, true);

    public sealed class StBtnText
    {
        public Button m_btn;
        public Label m_btnText;

        /// <summary>Lights the channel that the line writes on now.</summary>
        public SceneObject m_goChosen;
    }
}
