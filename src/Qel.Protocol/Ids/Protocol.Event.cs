namespace Qel;

public static partial class Protocol
{
    public const int TAG_PROTOCOL_EVENT = 10;

    public const int CS_USER_MEETING_APPLICATION_REQ = 10000;
    public const int SC_USER_MEETING_APPLICATION_ACK = 10001;
    public const int CS_NPC_EVENT_INFO_REQ = 10004;
    public const int SC_NPC_EVENT_INFO_ACK = 10007;
    public const int CS_NPC_EVENT_ACTION_REQ = 10008;
    public const int SC_NPC_EVENT_ACTION_ACK = 10011;
    public const int CS_ROULETTE_ITEM_USE_REQ = 10026;
    public const int SC_ROULETTE_ITEM_USE_ACK = 10027;
    public const int CS_ROULETTE_TURN_REQ = 10028;
    public const int SC_ROULETTE_TURN_ACK = 10029;
    public const int CS_PLAYER_DICE_EVENT_INFO_REQ = 10034;
    public const int SC_PLAYER_DICE_EVENT_INFO_ACK = 10035;
    public const int CS_DICE_ROLL_REQ = 10036;
    public const int SC_DICE_ROLL_ACK = 10037;
    public const int CS_DICE_EVENT_FINISH_REWARD_REQ = 10039;
    public const int SC_DICE_EVENT_FINISH_REWARD_ACK = 10040;
    public const int CS_DICE_EVENT_BG_RESET_REQ = 10042;
    public const int SC_DICE_EVENT_BG_RESET_ACK = 10043;
}
