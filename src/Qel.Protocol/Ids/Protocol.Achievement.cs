namespace Qel;

public static partial class Protocol
{
    public const int TAG_PROTOCOL_ACHEIVEMENT = 15;

    public const int CS_ACHIEVE_LIST_REQ = 15000;
    public const int SC_ACHIEVE_LIST_ACK = 15001;
    public const int SC_ACHIEVE_COMPL_LIST_ACK = 15002;
    public const int CS_ACHIEVE_REWARD_REQ = 15003;
    public const int SC_ACHIEVE_REWARD_ACK = 15004;
    public const int SC_ACHIEVE_CHANGE_ACK = 15005;
    public const int CS_ACHIEVE_CLIENT_COMPLETE_REQ = 15006;
    public const int CS_ACHIEVE_COMPLETE_TIME_LIST_REQ = 15007;
    public const int SC_ACHIEVE_COMPLETE_TIME_LIST_ACK = 15008;
    public const int CS_SEASON_ACHIEVE_LIST_REQ = 15009;
    public const int SC_SEASON_ACHIEVE_LIST_ACK = 15010;
    public const int CS_SEASON_TIER_LIST_REQ = 15011;
    public const int SC_SEASON_TIER_LIST_ACK = 15012;
}
