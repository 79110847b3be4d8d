/*
 * Gathers the comments on one item index page by page, and swaps the writing field for the
 * player's own comment once there is one. SetItemBoardInfo has to come before Open, which requests
 * page 0 for the index set there. CNetHandler brings the answers to the Res methods and
 * NoticeMyComment. Loaded comments collect in m_dicComment, from which the scroll view and the
 * vote answers look them up by comment ID. Changing the order, adding and deleting all go through
 * ResetBoard, which empties it and starts at page 0.
 */
using static Qel.CNetData;

namespace Qel;

/// <summary>The comments on a kind of item, page by page, over the player's own comment or a field to write one.</summary>
public sealed class CUIItemNoticeBoard : CUIPopup
{
    /// <summary>
    /// The load button counts a vertical position up to this as the end of the list, so the
    /// position need not be exactly zero.
    /// </summary>
    private const float EndOfList = 0.01f;

    public Label m_txtItemName;
    public CUIScrollViewBaseUint m_scrollView;
    public Button m_btnSortRecommend;
    public Button m_btnSortTime;
    public Button m_btnWrite;
    public SceneObject m_goWriteSlot;
    public TextField m_inpComment;
    public SceneObject m_goMyCommentSlot;
    public Label m_txtNickname;
    public Label m_txtComment;
    public Label m_txtRecommendCount;
    public Label m_txtNonRecommendCount;
    public Image m_imgBest;
    public Button m_btnDeleteMyComment;
    public Button m_btnLoadList;
    public SceneObject m_goNoComments;

    /// <summary>
    /// Keeps the order of arrival, which is the server's sort order; a comment that arrives again
    /// on a later page replaces its record without moving.
    /// </summary>
    private readonly OrderedDictionary<uint, CBoardCommentCLI> m_dicComment = [];
    /// <summary>
    /// Lets a delete request go out for a comment that was just added and whose ID is still 0 here.
    /// </summary>
    private bool m_blJustWrite;
    private uint m_myCommentIndex;
    private uint m_nItemIndex;
    private ECommentSortType m_eSortType;
    private int m_nPage;
    private int m_nTotalCount;
    /// <summary>
    /// The text as it was sent, kept because the answer to an add brings only a result and the own
    /// comment is shown from this.
    /// </summary>
    private string m_strSent = "";

    public uint ItemIndex => m_nItemIndex;

    public override void UIInitial()
    {
        // A second run would add the click handlers again, and one tap would then send its request
        // twice.
        if (IsInitial)
            return;

        UID = UI_UID.ItemNoticeBoard;
        base.UIInitial();
        m_scrollView.OnGetItemByKey = OnGetItemByKey;
        m_btnSortRecommend.Clicked.Add(() => SortBy(ECommentSortType.CST_LIKE));
        m_btnSortTime.Clicked.Add(() => SortBy(ECommentSortType.CST_RECENT));
        m_btnWrite.Clicked.Add(ReqCommentAdd);
        m_btnDeleteMyComment.Clicked.Add(ReqDeleteMyComment);
        // The page moves on before the request, so that ResCommentList can tell the answer from
        // that of a first page.
        m_btnLoadList.Clicked.Add(() => ReqCommentList(m_eSortType, ++m_nPage));
    }

    public void SetItemBoardInfo(uint _nItemIndex)
    {
        m_nItemIndex = _nItemIndex;
        m_txtItemName.Text = CGameTable.ItemData.Find(_nItemIndex)?.Name ?? "";
    }

    public override void Open()
    {
        base.Open();
        // Writing is offered until the server's notice of an own comment swaps the two areas.
        SetMyCommentArea(true);
        ResetBoard(m_eSortType);
    }

    public void ResetBoard(ECommentSortType _eType)
    {
        m_eSortType = _eType;
        // With the total at 0 as well, the load button stays hidden until the first page arrives.
        m_nPage = m_nTotalCount = 0;
        m_dicComment.Clear();
        m_scrollView.SetDicItems(m_dicComment, true);
        // An empty board says nothing about the item until the answer is in, so the sign waits for
        // ResCommentList.
        m_goNoComments.SetActive(false);
        SetSortButton(_eType);
        ReqCommentList(_eType, 0);
    }

    public void ReqCommentList(ECommentSortType _eType, int _nPage) =>
        CNetHandler.s_Instance.cs_player_board_comment_list_req(m_nItemIndex, _eType, _nPage);

    public void ResCommentList(List<CBoardCommentCLI> _list, int _nTotalCount)
    {
        m_nTotalCount = _nTotalCount;
        foreach (CBoardCommentCLI comment in _list)
            m_dicComment[comment.m_nCommentID] = comment;

        m_scrollView.SetDicItems(m_dicComment, m_nPage == 0);
        // Judged by all the pages gathered, so an empty later page does not bring up the sign.
        m_goNoComments.SetActive(m_dicComment.Count == 0);
    }

    /// <summary>Enter in the comment posts it, as the button does, but not again while one is on its way.</summary>
    private void PostFromField()
    {
        if (m_btnWrite.Interactable)
            ReqCommentAdd();
    }

    /// <summary>
    /// The checks run in turn and the first that fails tells the player why, with nothing sent. A
    /// text that the chat filter would alter is refused whole instead of being sent masked.
    /// </summary>
    public void ReqCommentAdd()
    {
        string text = m_inpComment.Text;
        if (CNetData.s_Instance.GetMyPlayerLevel() < CGameTable.GameConfig.ItemBoardLimitLevel)
        {
            CMessageBox.Show(CLocalization.GetValue("msg_level_limit"));
        }
        else if (text.Length == 0)
        {
            CNotice.Log(CLocalization.GetValue("msg_No_Comment_To_Add"));
        }
        else if (CGameTable.s_ChatFilter.Filter(text) != text)
        {
            CNotice.Log(CLocalization.GetValue("msg_itemnotice_filter_err"));
        }
        else
        {
            // Blocked until ResCommentAdd, so only one comment is on its way; PostFromField goes
            // by the same flag.
            m_btnWrite.Interactable = false;
            m_strSent = text;
            CNetHandler.s_Instance.cs_player_board_comment_add_req(m_nItemIndex, text);
        }
    }

    public void ResCommentAdd(int _nRet)
    {
        // Freed before the result is looked at, so that a refused comment can be sent again; its
        // text is still in the field, which only SetMyCommentArea empties.
        m_btnWrite.Interactable = true;
        if (_nRet != 0)
            return;

        CMessageBox.Show(CLocalization.GetValue("msg_Comment_Add_Success"));
        SetMyComment(true);
    }

    public void ReqDeleteMyComment()
    {
        // A comment just added is shown with ID 0 until a notice brings its real one, so 0 alone
        // does not rule out an own comment.
        if (m_myCommentIndex != 0 || m_blJustWrite)
            CNetHandler.s_Instance.cs_player_board_comment_del_req(m_myCommentIndex);
    }

    public void ResCommentDelete(int _nRet)
    {
        if (_nRet != 0)
            return;

        CMessageBox.Show(CLocalization.GetValue("msg_Comment_Delete_Success"));
        SetMyComment(false);
    }

    /// <summary>Shows that the own comment was just added or deleted, and reads the board anew.</summary>
    public void SetMyComment(bool _blAdd)
    {
        m_blJustWrite |= _blAdd;
        // The record made here has no votes and ID 0, and gives the player something to see until
        // the server's notice replaces it.
        if (_blAdd)
            NoticeMyComment(new() { m_chOwnerName = CNetData.s_Instance.GetMyPlayerName(), m_chComment = m_strSent });
        else
            SetMyCommentArea(true);

        ResetBoard(m_eSortType);
    }

    public void NoticeMyComment(CBoardCommentCLI _data)
    {
        SetMyCommentArea(false);
        m_myCommentIndex = _data.m_nCommentID;
        m_txtNickname.Text = _data.m_chOwnerName;
        m_txtComment.Text = CGameTable.s_ChatFilter.Filter(_data.m_chComment);
        m_txtRecommendCount.Text = $"{_data.m_nLike}";
        m_txtNonRecommendCount.Text = $"{_data.m_nDislike}";
        m_imgBest.SetActive(_data.m_byBest != 0);
    }

    public void ResChangeVoteType(int _nRet, uint _nCommentIndex, EVoteType _eVoteType)
    {
        // The comment may be gone from the dictionary if the board was reset while the answer was
        // on its way; there is then nothing to update.
        if (_nRet != 0 || OnGetItemByKey(_nCommentIndex) is not { } comment)
            return;

        comment.ChangeVote(_eVoteType);
        // Only a row in view needs redrawing, since the others are filled from the changed record
        // when they scroll in.
        m_scrollView
            .GetItemViewHolderIfVisibleByKey(_nCommentIndex)
            ?.Get<CUIItemNoticeBoardSlot>()
            ?.OnUpdateViews(comment);
    }

    public void SetMyCommentArea(bool _blCanWrite)
    {
        m_inpComment.Text = "";
        m_btnWrite.SetActive(_blCanWrite);
        m_goWriteSlot.SetActive(_blCanWrite);
        m_goMyCommentSlot.SetActive(!_blCanWrite);
    }

    public void SetSortButton(ECommentSortType _type)
    {
        // The second child of each sort button marks the order in use, so the order of children in
        // the layout matters.
        m_btnSortRecommend.Node.Children[1].SetActive(_type == ECommentSortType.CST_LIKE);
        m_btnSortTime.Node.Children[1].SetActive(_type == ECommentSortType.CST_RECENT);
    }

    public CBoardCommentCLI? OnGetItemByKey(uint _nKey) => m_dicComment.GetValueOrDefault(_nKey);

    /// <summary>
    /// With 20 of 45 comments loaded the button appears at the end of the list; with 45 of 45 it
    /// stays hidden.
    /// </summary>
    protected override void OnUpdate() =>
        m_btnLoadList.SetActive(m_dicComment.Count < m_nTotalCount && m_scrollView.VerticalPosition <= EndOfList);

    private void SortBy(ECommentSortType order)
    {
        // Tapping the order already in use would only throw away the loaded pages and request them
        // again.
        if (order != m_eSortType)
            ResetBoard(order);
    }
}
