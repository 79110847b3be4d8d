namespace Qel;

public static partial class Protocol
{
    public const int TAG_PROTOCOL_BASE = 0;

    public const int SC_CONNECTION_CHECK_REQ = 200;
    public const int CS_CONNECTION_CHECK_ACK = 201;
    public const int SC_CONNECTION_CHECK_OK_ACK = 202;
    public const int SC_SVR_DISCONNECT_ACK = 300;
    public const int SC_SVR_DAY_CHANGE_ACK = 411;
    public const int SC_SVR_ALIVE_ACK = 501;
    public const int CS_CONTENT_BLOCK_LIST_REQ = 605;
    public const int SC_CONTENT_BLOCK_LIST_ACK = 606;
    public const int SC_SVR_DATA_ALL_LOADED_ACK = 610;
    public const int CS_WORLD_MOVE_STATE_LIST_REQ = 701;
    public const int SC_WORLD_MOVE_STATE_LIST_ACK = 704;
    public const int CS_WORLD_MOVE_CONDITION_CHECK_REQ = 705;
    public const int SC_WORLD_MOVE_CONDITION_CHECK_ACK = 708;
}
