/*
 * Holds the rows of the chat, filters new lines and keeps the newest in view. AddChat checks a
 * line, CreateChatSlot gives it a row, and FollowNewestLine scrolls down a frame later if the
 * player has not scrolled away. OnUpdate watches the scroll offset to decide whether to go on
 * following. The view also remembers the selected line, whose highlight and action menu are
 * cleared together.
 */
using System.Collections;
using static Qel.CUIChatting;

namespace Qel;

/// <summary>The list of chat lines. It follows the newest one until the player scrolls away.</summary>
public sealed class CUIChattingView : Component
{
    public CUIListView m_listViewChat;
    public SceneObject m_objChattingInputDelay;
    public CUIChattingCommunityGroup m_cChattingCommunityGroup;

    /// <summary>Says where the lines come from while there is none yet.</summary>
    public SceneObject m_goEmpty;

    /// <summary>
    /// The offset last seen; a difference from it is what OnUpdate takes as scrolling.
    /// </summary>
    private int m_nPrevChatScrollPos_Y;
    /// <summary>
    /// True while new lines should pull the list down.
    /// </summary>
    private bool m_blScrollCorrection = true;
    private CUIChattingSlot? m_cUISelectChatSlot;

    private ScrollView Scroll => m_listViewChat.Node.Require<ScrollView>();

    private int ScrollPosition => (int)Scroll.Content!.Offset.Y;

    /// <summary>
    /// The added 1 makes up for the fraction that ScrollPosition cuts off. With a content height of
    /// 500 and a view of 200 the bottom is 300: an offset of 299.6 is cut to 299, and 299 + 1 still
    /// counts as the bottom.
    /// </summary>
    private bool IsAtBottom => ScrollPosition + 1 >= Scroll.Content!.Height - Scroll.ViewSize.Y;

    public void Open()
    {
        ChatInputDelayStart(ChatRules.CoolDowns.ChattingSendMsgCoolTime);
        ShowEmptyHint();
    }

    public void ActiveChattingTab(bool _blUpdate)
    {
        SlectSlotFxOff();
        FollowNewestLine();
    }

    public void AddChat(CNetData.CChatMessage line)
    {
        // Game lines skip the filters and are stored under one type, written into the message
        // itself, so the row and DeleteChatCategory see CT_SYSTEM_DEFAULT. Other lines must pass
        // the options and the block list unless they are marked to skip them.
        if (ChatRules.IsGameLine(line.m_eChatType))
            line.m_eChatType = EChatType.CT_SYSTEM_DEFAULT;
        else if (!line.m_blChattingFilterSkip && !CheckFilterChatMsgTotal(line))
            return;

        CreateChatSlot(line);
        FollowNewestLine();
    }

    /// <summary>Whether the options and the block list let the line through.</summary>
    public bool CheckFilterChatMsgTotal(CNetData.CChatMessage line) =>
        !ChatRules.IsChannelOff(line.m_eChatType) && !CNetData.s_Instance.IsSaidByBlocked(line);

    public void CreateChatSlot(CNetData.CChatMessage line)
    {
        // One old line leaves for each new one once the count is above the maximum, so the list
        // stops growing.
        if (m_listViewChat.ListCount > CGameTable.GameConfig.ChattingMsgUIMax)
            m_listViewChat.ReleaseObjectFirst();

        var slot = m_listViewChat.AddObject<CUIChattingSlot>();
        // The list may hand back the row that was selected. It now holds another line, so the
        // selection is forgotten; otherwise a click on it would be ignored as already selected.
        if (ReferenceEquals(slot, m_cUISelectChatSlot))
            m_cUISelectChatSlot = null;
        slot.SetData(line);
        ShowEmptyHint();
    }

    public void DeleteChatCategory(EChatType type)
    {
        // ToList takes a copy, because releasing a row changes the list being walked through.
        foreach (var slot in m_listViewChat.Entries<CUIChattingSlot>().Where(slot => slot.ChatType == type).ToList())
            m_listViewChat.ReleaseObject(slot.Node);
        ShowEmptyHint();
    }

    public void ChatInputDelayStart(int seconds)
    {
        // The overlay may be hidden at this point, so inactive labels are searched too.
        var label = m_objChattingInputDelay.FindBelow<Label>(includeInactive: true);
        label?.Text = CLocalization.Format("Text_Chat_InputDelayTime", seconds);
        m_objChattingInputDelay.SetActive(seconds >= 1);
    }

    public void SetScrollRectPosBottom()
    {
        // Movement left over from a drag would carry the list away from the bottom again.
        Scroll.StopMovement();
        Scroll.VerticalPosition = 0;
        // Recording the new offset keeps OnUpdate from taking this jump for the player's
        // scrolling.
        m_nPrevChatScrollPos_Y = ScrollPosition;
        m_blScrollCorrection = true;
    }

    public void SetSelectChatSlot(CUIChattingSlot line)
    {
        if (ReferenceEquals(line, m_cUISelectChatSlot))
            return;

        SlectSlotFxOff();
        // The old selection is already cleared here, so a click on the player's own or a system
        // line only deselects.
        if (line.UserType != CUIChattingSlot.E_UserType.e_UserOhter)
            return;

        m_cUISelectChatSlot = line;
        line.ShowSelected(true);
    }

    public void SlectSlotFxOff()
    {
        m_cUISelectChatSlot?.ShowSelected(false);
        m_cUISelectChatSlot = null;
        m_cChattingCommunityGroup.SetActive(false);
    }

    private void ShowEmptyHint() => m_goEmpty.SetActive(m_listViewChat.ListCount == 0);

    protected override void OnUpdate()
    {
        // A new line makes the content higher without moving the offset, so IsAtBottom would turn
        // false by itself. Returning here keeps the list following until the offset really
        // changes.
        if (ScrollPosition == m_nPrevChatScrollPos_Y)
            return;

        m_nPrevChatScrollPos_Y = ScrollPosition;
        m_blScrollCorrection = IsAtBottom;
    }

    private void FollowNewestLine()
    {
        // A hidden view starts no scrolling; ActiveChattingTab calls this again when the tab is
        // activated.
        if (m_blScrollCorrection && Node.IsActiveInScene)
            Run(ScrollAfterLayout());

        IEnumerator ScrollAfterLayout()
        {
            // The new row has its height only after the layout has run, so the bottom is not known
            // until the next frame.
            yield return null;
            SetScrollRectPosBottom();
        }
    }
}
