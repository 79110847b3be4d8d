namespace Qel;

public static partial class Protocol
{
    public const int TAG_PROTOCOL_PATRY = 8;

    public const int CS_PARTY_INVITE_REQ = 8001;
    public const int SC_PARTY_INVITE_REQ_ACK = 8004;
    public const int SC_PARTY_INVITE_REQ = 8005;
    public const int CS_PARTY_INVITE_ACK = 8006;
    public const int SC_PARTY_INVITE_ACK = 8009;
    public const int SC_PARTY_INVITE_ACK_ACK = 8010;
    public const int CS_PARTY_LEAVE_REQ = 8011;
    public const int SC_PARTY_LEAVE_ACK = 8014;
    public const int SC_PARTY_LEAVE_NOTI = 8016;
    public const int SC_PARTY_UPDATE_NOTI = 8017;
    public const int CS_PARTY_AUTHORITY_REQ = 8020;
    public const int SC_PARTY_AUTHORITY_ACK = 8023;
    public const int SC_PARTY_AUTHORITY_NOTI = 8025;
    public const int CS_PARTY_KICK_REQ = 8026;
    public const int SC_PARTY_KICK_ACK = 8029;
    public const int SC_PARTY_KICK_NOTI = 8031;
    public const int SC_PARTY_KICKED = 8032;
    public const int CS_PARTY_TARGET_SET_REQ = 8041;
    public const int SC_PARTY_TARGET_SET_ACK = 8044;
    public const int SC_PARTY_TARGET_SET_NOTI = 8046;
    public const int CS_PARTY_TARGET_CLEAR_REQ = 8047;
    public const int SC_PARTY_TARGET_CLEAR_ACK = 8050;
    public const int SC_PARTY_TARGET_CLEAR_NOTI = 8052;
    public const int SC_PARTY_MEMBER_STATUS_NOTI = 8064;
    public const int SC_PARTY_MEMBER_BUFF_NOTI = 8066;
    public const int CS_PARTY_AUTO_HUNT_SET_REQ = 8071;
    public const int SC_PARTY_AUTO_HUNT_SET_ACK = 8074;
    public const int SC_PARTY_AUTO_HUNT_SET_NOTI = 8076;
    public const int CS_PARTY_ROOT_SET_REQ = 8081;
    public const int SC_PARTY_ROOT_SET_ACK = 8084;
    public const int SC_PARTY_ROOT_SET_NOTI = 8086;
    public const int CS_PARTY_DISTRI_REQ = 8102;
    public const int SC_PARTY_DISTRI_ACK = 8102;
}
