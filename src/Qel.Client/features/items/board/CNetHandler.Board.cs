/*
 * Sends the comment board's requests and hands the server's answers to the board window. Each
 * handler reads the fields in the order of the message and then calls the matching method of
 * CUIItemNoticeBoard. Answers to adding, deleting and voting start with a result, where the board
 * takes 0 as success.
 */
using static Qel.Protocol;

namespace Qel;

// The comments that players leave on kinds of item.
public partial class CNetHandler
{
    /// <summary>
    /// Null while there is no board window, in which case the handlers still read their message but
    /// show nothing.
    /// </summary>
    private static CUIItemNoticeBoard? CommentBoard => ItemWindows.Existing<CUIItemNoticeBoard>(UI_UID.ItemNoticeBoard);

    public void cs_player_board_comment_list_req(uint _nItemIndex, CNetData.ECommentSortType _eType, int _nPage) =>
        Send(FreeSendMsg(CS_PLAYER_BOARD_COMMENT_LIST_REQ).Add(_nItemIndex).Add((int)_eType).Add(_nPage));

    public void cs_player_board_comment_add_req(uint _nItemIndex, string _strComment)
    {
        // The length travels as one byte, so a longer text is cut: 300 characters become 255,
        // where a bare cast would wrap to 44.
        byte length = (byte)Math.Min(_strComment.Length, byte.MaxValue);
        Send(FreeSendMsg(CS_PLAYER_BOARD_COMMENT_ADD_REQ).Add(_nItemIndex).Add(length).Add(_strComment, length));
    }

    public void cs_player_board_comment_del_req(uint _nCommentIndex) =>
        Send(FreeSendMsg(CS_PLAYER_BOARD_COMMENT_DEL_REQ).Add(_nCommentIndex));

    public void cs_player_board_vote_change_req(uint _nCommentIndex, CNetData.EVoteType _eVoteType) =>
        Send(FreeSendMsg(CS_PLAYER_BOARD_VOTE_CHANGE_REQ).Add(_nCommentIndex).Add((int)_eVoteType));

    [Handles(SC_PLAYER_BOARD_COMMENT_LIST_ACK)]
    private void sc_player_board_comment_list_ack(CNetMsg rmg)
    {
        // The leading uint is not used, but has to be passed over for the total and the record
        // count to be read from their places.
        rmg.Skip(sizeof(uint));
        int total = rmg.GetInt();
        // The inner GetInt runs first and reads how many records follow in this page, while the
        // total is what the board compares its loaded comments with.
        var comments = rmg.GetList<CNetData.CBoardCommentCLI>(rmg.GetInt());
        CommentBoard?.ResCommentList(comments, total);
    }

    [Handles(SC_PLAYER_BOARD_COMMENT_ADD_ACK)]
    private void sc_player_board_comment_add_ack(CNetMsg rmg)
    {
        int result = rmg.GetInt();
        // The board is told of a refusal too, because it has to free its write button either way.
        CommentBoard?.ResCommentAdd(result);
        LogItemRefusal(result, rmg);
    }

    [Handles(SC_PLAYER_BOARD_COMMENT_DEL_ACK)]
    private void sc_player_board_comment_del_ack(CNetMsg rmg)
    {
        int result = rmg.GetInt();
        CommentBoard?.ResCommentDelete(result);
        LogItemRefusal(result, rmg);
    }

    [Handles(SC_PLAYER_BOARD_VOTE_CHANGE_ACK)]
    private void sc_player_board_vote_change_ack(CNetMsg rmg)
    {
        int result = rmg.GetInt();
        uint comment = rmg.GetUInt();
        var vote = (CNetData.EVoteType)rmg.GetInt();
        CommentBoard?.ResChangeVoteType(result, comment, vote);
        LogItemRefusal(result, rmg);
    }

    [Handles(SC_PLAYER_BOARD_COMMENT_MY_NOTI)]
    private void sc_player_board_comment_my_noti(CNetMsg rmg)
    {
        var comment = rmg.GetRecord<CNetData.CBoardCommentCLI>();
        CommentBoard?.NoticeMyComment(comment);
    }
}
