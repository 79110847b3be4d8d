namespace Qel;

public static partial class Protocol
{
    public const int TAG_PROTOCOL_FRIEND = 12;

    public const int CS_BAN_LIST_REQ = 12006;
    public const int SC_BAN_LIST_ACK = 12007;
    public const int CS_BAN_ADD_REQ = 12008;
    public const int SC_BAN_ADD_ACK = 12009;
    public const int CS_BAN_DEL_REQ = 12010;
    public const int SC_BAN_DEL_ACK = 12011;
    public const int CS_FRIEND_RELATION_LIST_REQ = 12100;
    public const int SC_FRIEND_RELATION_LIST_ACK = 12101;
    public const int CS_ASK_TO_BE_FRIEND_REQ = 12102;
    public const int SC_ASK_TO_BE_FRIEND_ACK = 12103;
    public const int CS_REPLY_TO_BE_FRIEND_REQ = 12104;
    public const int SC_REPLY_TO_BE_FRIEND_ACK = 12105;
    public const int SC_FRIEND_LOG_ON_OFF_NOTI = 12106;
    public const int CS_DELETE_FRIEND_REQ = 12107;
    public const int SC_DELETE_FRIEND_ACK = 12108;
    public const int SC_BREAK_FRIEND_ACK = 12109;
    public const int CS_ALERT_FRIEND_LIST_REQ = 12110;
    public const int SC_ALERT_FRIEND_LIST_ACK = 12111;
    public const int CS_ALERT_FRIEND_ADD_REQ = 12112;
    public const int SC_ALERT_FRIEND_ADD_ACK = 12113;
    public const int CS_REPLY_TO_BE_ALL_FRIEND_REQ = 12114;
    public const int CS_ALERT_FRIEND_DEL_REQ = 12114;
    public const int SC_ALERT_FRIEND_DEL_ACK = 12115;
    public const int CS_ALERT_FRIEND_EDIT_REQ = 12116;
    public const int SC_ALERT_FRIEND_EDIT_ACK = 12117;
    public const int CS_ASK_TO_BE_FRIEND_CANCEL_REQ = 12118;
    public const int SC_ASK_TO_BE_FRIEND_CANCEL_ACK = 12119;
}
