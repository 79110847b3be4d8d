namespace Qel;

public static partial class Protocol
{
    public const int TAG_PROTOCOL_CHAT = 9;

    public const int CS_CHAT_NOTI = 9002;
    public const int SC_CHAT_NOTI = 9004;
    public const int CS_CHAT_REPORT_REQ = 9006;
    public const int SC_CHAT_REPORT_ACK = 9007;
    public const int SC_CHAT_WHISPER_FAIL_NOTI = 9008;
    public const int SC_CHAT_SIEGEWARFARE_KILL_ACK = 9010;
    public const int SC_GM_NOTICE_ACK = 9021;
    public const int SC_CHAT_BLOCK_NOTI = 9033;
    public const int SC_CHAT_UNBLOCK_NOTI = 9034;
    public const int SC_CHAT_GUILD_REVENGE_NOTI = 9036;
    public const int CS_GAC_ROOM_INFO_REQ = 9040;
    public const int SC_GAC_ROOM_INFO_ACK = 9041;
    public const int CS_GAC_INVITE_INFO_REQ = 9042;
    public const int SC_GAC_INVITE_INFO_ACK = 9043;
    public const int CS_GAC_INVITE_REQ = 9044;
    public const int SC_GAC_INVITE_ACK = 9045;
    public const int SC_GAC_INVITE_NOTI = 9046;
    public const int CS_GAC_ACCEPT_REQ = 9047;
    public const int SC_GAC_ACCEPT_ACK = 9048;
    public const int SC_GAC_ACCEPT_NOTI = 9049;
    public const int CS_GAC_REFUSE_REQ = 9050;
    public const int SC_GAC_REFUSE_ACK = 9051;
    public const int SC_GAC_REFUSE_NOTI = 9052;
    public const int CS_GAC_CANCEL_REQ = 9053;
    public const int SC_GAC_CANCEL_ACK = 9054;
    public const int SC_GAC_CANCEL_NOTI = 9055;
    public const int CS_GAC_CLOSE_REQ = 9056;
    public const int SC_GAC_CLOSE_ACK = 9057;
    public const int SC_GAC_CLOSE_NOTI = 9058;
    public const int CS_GAC_GUILD_LIST_REQ = 9059;
    public const int SC_GAC_GUILD_LIST_ACK = 9060;
    public const int SC_PARTY_BRIEF_NOTI = 9997;
    public const int SC_BRIEF_NOTI = 9999;
}
