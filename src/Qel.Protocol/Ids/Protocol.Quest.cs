namespace Qel;

public static partial class Protocol
{
    public const int TAG_PROTOCOL_QUEST = 5;

    public const int CS_QUEST_ING_LIST_REQ = 5000;
    public const int SC_QUEST_ING_LIST_ACK = 5001;
    public const int SC_QUEST_NEW_ACK = 5003;
    public const int CS_QUEST_ING_REQ = 5004;
    public const int SC_QUEST_ING_ACK = 5005;
    public const int CS_QUEST_TALK_REQ = 5006;
    public const int SC_QUEST_TALK_ACK = 5007;
    public const int SC_QUEST_CHANGE_ACK = 5009;
    public const int CS_QUEST_REWARD_REQ = 5010;
    public const int SC_QUEST_REWARD_ACK = 5011;
    public const int SC_QUEST_CHANGE_CNT_ACK = 5015;
    public const int CS_QUEST_DISCARD_REQ = 5016;
    public const int SC_QUEST_DISCARD_ACK = 5017;
    public const int SC_QUEST_ALLCLEAR_ACK = 5020;
    public const int SC_QUEST_ADD_ACK = 5021;
    public const int CS_QUEST_GUIDE_QUEST_COMP_REQ = 5022;
    public const int SC_QUEST_REP_INIT_ACK = 5057;
    public const int SC_QUEST_COMPL_LIST_ACK = 5062;
    public const int SC_QUEST_ABANDON_ACK = 5063;
}
