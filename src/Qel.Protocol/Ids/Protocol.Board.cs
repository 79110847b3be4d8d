namespace Qel;

public static partial class Protocol
{
    public const int TAG_PROTOCOL_BOARD = 16;

    public const int CS_PLAYER_BOARD_COMMENT_LIST_REQ = 16000;
    public const int SC_PLAYER_BOARD_COMMENT_LIST_ACK = 16001;
    public const int CS_PLAYER_BOARD_COMMENT_ADD_REQ = 16002;
    public const int SC_PLAYER_BOARD_COMMENT_ADD_ACK = 16003;
    public const int CS_PLAYER_BOARD_COMMENT_DEL_REQ = 16004;
    public const int SC_PLAYER_BOARD_COMMENT_DEL_ACK = 16005;
    public const int CS_PLAYER_BOARD_VOTE_CHANGE_REQ = 16006;
    public const int SC_PLAYER_BOARD_VOTE_CHANGE_ACK = 16007;
    public const int SC_PLAYER_BOARD_COMMENT_MY_NOTI = 16009;
}
