namespace Qel;

public static partial class Protocol
{
    public const int TAG_PROTOCOL_MISSION = 14;

    public const int CS_MISSION_LIST_REQ = 14000;
    public const int SC_MISSION_LIST_ACK = 14001;
    public const int SC_MISSION_CHANGE_ACK = 14004;
    public const int CS_MISSION_REWARD_REQ = 14005;
    public const int SC_MISSION_REWARD_ACK = 14006;
    public const int SC_MISSION_INIT_ACK = 14030;
}
