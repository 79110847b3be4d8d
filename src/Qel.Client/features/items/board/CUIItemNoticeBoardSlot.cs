/*
 * Fills a row from a comment record and turns taps on its vote buttons into requests. The row does
 * not change votes or counts itself: after the server's answer the board updates the record and
 * calls OnUpdateViews again. The copied ID, counts and vote belong to whichever comment the row
 * showed last.
 */
using static Qel.CNetData;

namespace Qel;

/// <summary>One comment of the board, with its two votes.</summary>
public sealed class CUIItemNoticeBoardSlot : CUIScrollSlotBase
{
    /// <summary>
    /// Stops only a first vote: at 998 it is sent, at 999 the player gets a message instead.
    /// Changing or withdrawing a vote is not held to it.
    /// </summary>
    private const int MostVotes = 999;

    public Label m_txtNickname;
    public Label m_txtComment;
    public Image m_imgBest;
    public Button m_btnRecommend;
    public Label m_txtRecommendCount;
    public Image m_imgRecommend;
    public Button m_btnNonRecommend;
    public Label m_txtNonRecommendCount;
    public Image m_imgNonRecommend;

    private uint m_nCommentIndex;
    private int m_nLikeCount;
    private int m_nDislikeCount;
    private EVoteType m_eVote;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is not CBoardCommentCLI comment)
            return;

        m_nCommentIndex = comment.m_nCommentID;
        m_nLikeCount = comment.m_nLike;
        m_nDislikeCount = comment.m_nDislike;
        m_eVote = (EVoteType)comment.m_byVote;
        m_txtNickname.Text = comment.m_chOwnerName;
        m_txtComment.Text = CGameTable.s_ChatFilter.Filter(comment.m_chComment);
        m_txtRecommendCount.Text = $"{m_nLikeCount}";
        m_txtNonRecommendCount.Text = $"{m_nDislikeCount}";
        m_imgBest.SetActive(comment.m_byBest != 0);
        m_imgRecommend.SetActive(m_eVote == EVoteType.VOTE_LIKE);
        m_imgNonRecommend.SetActive(m_eVote == EVoteType.VOTE_DISLIKE);
    }

    public void ReqChangeVoteType(EVoteType _eVoteType) =>
        CNetHandler.s_Instance.cs_player_board_vote_change_req(m_nCommentIndex, _eVoteType);

    protected override void OnCreate()
    {
        // The count is read at each tap, not when the handler is added, so it is that of the
        // comment then shown.
        m_btnRecommend.Clicked.Add(() => Vote(EVoteType.VOTE_LIKE, m_nLikeCount, "msg_over_like_count"));
        m_btnNonRecommend.Clicked.Add(() => Vote(EVoteType.VOTE_DISLIKE, m_nDislikeCount, "msg_over_dislike_count"));
    }

    /// <summary>
    /// A tap on the vote already given asks to withdraw it, a tap on the other one asks to switch,
    /// and a first vote goes out without a question. For a liked comment, like leads to VOTE_NONE
    /// and dislike to VOTE_DISLIKE.
    /// </summary>
    private void Vote(EVoteType vote, int count, string tooManyKey)
    {
        if (m_eVote == vote)
            AskToVote("msg_ItemBoard_Cancel_Vote_Ask", EVoteType.VOTE_NONE);
        else if (m_eVote != EVoteType.VOTE_NONE)
            AskToVote("msg_ItemBoard_Change_VoteType_Ask", vote);
        else if (count >= MostVotes)
            CMessageBox.Show(CLocalization.GetValue(tooManyKey));
        else
            ReqChangeVoteType(vote);
    }

    private void AskToVote(string questionKey, EVoteType vote)
    {
        // The row may show another comment by the time that the player answers.
        uint comment = m_nCommentIndex;
        CMessageBox.Show(CLocalization.GetValue(questionKey), CMessageBox.EButtonType.OkCancel, result =>
        {
            // Any answer but Ok leaves the vote as it is.
            if (result == CMessageBox.EButtonResult.Ok)
                CNetHandler.s_Instance.cs_player_board_vote_change_req(comment, vote);
        });
    }
}
