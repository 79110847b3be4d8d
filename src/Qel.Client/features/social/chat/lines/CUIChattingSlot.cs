/*
 * Fills one row from a chat message and handles a click on it. SetData first lets Classify decide
 * whose line it is, then shows one of three groups and fills in the text, talker, medal, header
 * and colour. It keeps the talker and the message in fields, because a later click needs them for
 * the action menu. A click on another player's line opens that menu through a coroutine and tells
 * the view which line is selected.
 */
using System.Collections;
using static Qel.CUIChatting;

namespace Qel;

/// <summary>One line of the chat: another player's, the player's own or the game's. The layout fits it to its text.</summary>
public sealed partial class CUIChattingSlot : Component
{
    private static readonly Color OperatorColor = CGameUtility.RGBToColor(255, 103, 88);

    public SceneObject m_objOhterInfo;
    public Image m_imgOtherClassFace;
    public Image m_imgOtherGuild;
    public Label m_txtOtherId;
    public Label m_txtOtherMessage;
    public Image m_OtherRankIcon;
    public SceneObject m_goOtherChatSelectImg;

    public SceneObject m_objMePlayerGroup;
    public Label m_txtMyId;
    public Label m_txtMyMessage;
    public Image m_MyRankIcon;

    public SceneObject m_objSystemMsgGroup;
    public Label m_txtSystemMsg;

    public CUIChatting m_cChattingMain;
    public CUIChattingView m_cUIChattingView;
    public CUIChattingCommunityGroup m_ChattingCommunityGroup;

    private EChatType m_eChatType;
    private E_UserType m_eUserType;
    private uint m_nCharacterUID;
    private string m_strCharacterName = "";
    private string m_strChatMsg = "";
    private long m_lSendTime;

    public enum E_UserType
    {
        e_None,
        e_UserOhter,
        e_UserMe,
        e_UserSystem,
    }

    public E_UserType UserType => m_eUserType;

    public EChatType ChatType => m_eChatType;

    /// <summary>
    /// This is the header as SetCategoryColor wrote it, formatted with its channel text, and not
    /// the bare name in m_strCharacterName.
    /// </summary>
    public string UserName => m_txtOtherId.Text;

    private static CNetData Data => CNetData.s_Instance;

    public void SetData(CNetData.CChatMessage line)
    {
        (m_eUserType, var category) = Classify(line);
        m_eChatType = line.m_eChatType;
        m_nCharacterUID = line.m_nTalkerUID;
        m_strCharacterName = line.m_Sender;
        m_strChatMsg = line.m_strFilterMsg;
        m_lSendTime = line.m_lMsgSendTime;

        m_objOhterInfo.SetActive(m_eUserType == E_UserType.e_UserOhter);
        m_objMePlayerGroup.SetActive(m_eUserType == E_UserType.e_UserMe);
        m_objSystemMsgGroup.SetActive(m_eUserType == E_UserType.e_UserSystem);
        // The three labels all get the text, but only the one in the visible group is seen.
        m_txtOtherMessage.Text = m_txtMyMessage.Text = m_txtSystemMsg.Text = LegibleColours.OnDark(m_strChatMsg);
        m_txtSystemMsg.Color =
            category == nameof(EChatType.CT_SYSTEM_GMMESSAGE)
                ? OperatorColor
                : m_cChattingMain.ChattingSystemColor(EChatSystemMsgColorType.CT_CRSystemMsg);

        // Rows are used again for new lines, and a mark left from the earlier line would stay on.
        ShowSelected(false);
        if (m_eUserType == E_UserType.e_UserOhter)
            ShowTalker(line);
        SetRankImage(m_eUserType, m_nCharacterUID);
        // Classify may have replaced the category, so its result is passed on and not
        // line.m_strChatCategory.
        SetCategoryColor(m_eUserType, m_eChatType, category, m_strCharacterName, line.m_byGuildPosition);
    }

    public void SetRankImage(E_UserType userType, uint talkerUID)
    {
        var rank = Data.GetRankerPlayer(talkerUID);
        // A rank of 0 or less has no medal, and both icons are then hidden. With a medal, only the
        // icon on the talker's side shows, and a system line shows neither.
        var medal = rank > 0 ? CGameTable.RankData.GetRankingMedalIcon(rank) : "";
        m_OtherRankIcon.SetActive(medal != "" && userType == E_UserType.e_UserOhter);
        m_MyRankIcon.SetActive(medal != "" && userType == E_UserType.e_UserMe);
        if (medal != "")
            m_OtherRankIcon.Sprite = m_MyRankIcon.Sprite = CUIResources.GetHudSprite(medal);
    }

    public void ShowSelected(bool isSelected) => m_goOtherChatSelectImg.SetActive(isSelected);

    public void ClickSlotSelect()
    {
        // In these places a click does nothing at all, and the current selection stays.
        if (CGameUtility.IsBattleMap() || ChatRules.InMonarchWar)
            return;
        // In the cross world only lines of the player's own team can be clicked.
        if (ChatRules.IsCrossWorld && !CUICrossWorldManager.s_Instance.IsSameTeamInCrossWorld(m_nCharacterUID))
            return;

        // The coroutine waits a frame before it fills the menu, so the hiding here and in
        // SetSelectChatSlot comes first and does not close the new menu.
        if (m_eUserType == E_UserType.e_UserOhter)
            Run(OpenActions());
        m_ChattingCommunityGroup.SetActive(false);
        m_cUIChattingView.SetSelectChatSlot(this);
    }

    private static (E_UserType User, string Category) Classify(CNetData.CChatMessage line)
    {
        var category = line.m_strChatCategory;
        // The test is a range over the order of EChatType, so a value placed between these two
        // would make its lines system lines.
        if (TypeNamed(category) is >= EChatType.CT_SYSTEM_ITEM and <= EChatType.CT_SYSTEM_GMMESSAGE)
            return (E_UserType.e_UserSystem, category);

        // Either the name or the UID is enough to make the line the player's own.
        var isMine = line.m_Sender == Data.GetMyPlayerName() || line.m_nTalkerUID == Data.GetMyPlayerUID();
        // CUIChattingView gives game lines the type CT_SYSTEM_DEFAULT, and such a line is not
        // shown as the player's own even if it carries the player's name.
        if (isMine && line.m_eChatType != EChatType.CT_SYSTEM_DEFAULT)
            return (E_UserType.e_UserMe, category);

        // A line without a sender is the game's, and its channel name replaces the category: on
        // CT_PARTY the category becomes "CT_PARTY".
        return line.m_Sender == ""
            ? (E_UserType.e_UserSystem, line.m_eChatType.ToString())
            : (E_UserType.e_UserOhter, category);
    }

    private void ShowTalker(CNetData.CChatMessage line)
    {
        var isPlayer = !ChatRules.IsGameLine(m_eChatType);
        m_imgOtherClassFace.Sprite = CGameUtility.GetClassFaceSprite(line.m_ePlayerClass);
        m_imgOtherClassFace.SetActive(isPlayer);

        // A mark needs a player's line, a channel other than combat and a mark index above 0.
        var hasMark = isPlayer && m_eChatType != EChatType.CT_COMBAT && line.m_sGuildMarkIdx > 0;
        m_imgOtherGuild.SetActive(hasMark);
        if (hasMark)
            m_imgOtherGuild.Sprite = CSpriteAtlas.GetGuildMarkSprite(line.m_sGuildMarkIdx);
    }

    private IEnumerator OpenActions()
    {
        // Asking for the members empties their list, so it is searched first.
        var isGuildMember = Data.m_dicGuildMember.ContainsKey(m_nCharacterUID);
        // The answer to the search is held in a local, so the menu gets it even though the request
        // empties the members.
        CNetHandler.s_Instance.cs_guild_member_list_req();
        yield return null;
        m_ChattingCommunityGroup.SelectChatSlot(
            m_nCharacterUID,
            m_strCharacterName,
            m_eChatType,
            m_strChatMsg,
            isGuildMember,
            m_lSendTime
        );
    }
}
