/*
 * Lists emoticons and leads a click to its result: the slot performs a usable one, asks to buy a
 * locked one or says that it is sold out. The list is built at initialisation and again after a
 * purchase, not at each opening. The two small popups lie over the list and are closed before the
 * window itself. Using an emoticon starts the cool-down in ChatRules, which the next opening reads
 * to cover the list.
 */
namespace Qel;

/// <summary>The emoticon picker: those the player owns, then those on sale.</summary>
public sealed class CUIEmoticonChat : CUIPopup
{
    public const float DELAY_SEND_EMOTICON = 3;

    public SceneObject m_goEmoticonChat;
    public CUIEmoticonChatBuyPopup m_cEmoticonChatBuyPopup;
    public CUIEmoticonChatCantBuyPopup m_cCantBuyEmotiocnPopup;
    public CUIListView m_listViewEmoticon;

    /// <summary>Covers the list during the cool-down, which the slots do not test themselves.</summary>
    public SceneObject m_goDelay;
    public Label m_txtColltime;

    public override void UIInitial()
    {
        // A second call would build the list again.
        if (IsInitial)
            return;

        UID = UI_UID.EmoticonPopup;
        base.UIInitial();
        SetListItem();
    }

    public override void Open()
    {
        if (Emoticons.Refuse(this, ETeamBattleState.E_TEAM_BATTLE_PLAY, ETeamBattleState.E_TEAM_BATTLE_DELAY))
            return;

        m_goEmoticonChat.SetActive(true);
        m_cEmoticonChatBuyPopup.SetVisible(false);
        m_cCantBuyEmotiocnPopup.SetVisible(false);
        // The cast drops the fraction, so with less than one second left the list is not covered.
        SetCoolTime((int)ChatRules.CoolDowns.ChattingEmoticonCoolTime);
        base.Open();
    }

    public override void Close()
    {
        // Each call takes away one layer: an open popup is hidden and the window stays, and only a
        // call with neither popup open closes the window.
        if (m_cEmoticonChatBuyPopup.IsVisible())
            m_cEmoticonChatBuyPopup.SetVisible(false);
        else if (m_cCantBuyEmotiocnPopup.IsVisible())
            m_cCantBuyEmotiocnPopup.SetVisible(false);
        else
            base.Close();
    }

    public void SetListItem()
    {
        var owned = CNetData.s_Instance.ListChatEmoticon.Select(emoticon => emoticon.m_nEmoticonId);
        var common = Emoticons.Of(EPlayerClass.PC_COMMON).Select(row => row.Index);
        m_listViewEmoticon.ReleaseAllObject();
        // Union keeps the first of equal ids and the order: owned 3 and 7 with common 7 and 9 give
        // 3, 7, 9.
        foreach (var id in owned.Union(common))
            m_listViewEmoticon.AddObject<CUIEmoticonChatSlot>().SetData(id);
    }

    public void AskBuyEmoticon(int id)
    {
        m_cEmoticonChatBuyPopup.Open();
        m_cEmoticonChatBuyPopup.SetData(id);
    }

    public void PlayAnimation()
    {
        // The emote itself was started by the slot; this only sets the cool-down and closes.
        ChatRules.CoolDowns.ChattingEmoticonCoolTime = DELAY_SEND_EMOTICON;
        OnCloseButton();
    }

    public void SetCoolTime(int seconds) => Emoticons.ShowCoolTime(m_goDelay, m_txtColltime, seconds);

    public void SuccessBuyEmotiocn(int id) => SetListItem();
}
