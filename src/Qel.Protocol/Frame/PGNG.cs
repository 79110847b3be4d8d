namespace Qel;

/// <summary>The layout of a frame: uint16 length, encrypt byte, int32 message id, body.</summary>
public static class PGNG
{
    public const int MAX_PACKET_LENGTH = 8192;
    public const int POSITION_MSG_LENGTH = 0;
    public const int POSITION_MSG_ENCRYPT = 2;
    public const int POSITION_MSG_ID = 3;

    /// <summary>The length and the encrypt byte, which are never enciphered.</summary>
    public const ushort PACKET_READ_HEADER_LENGTH = 3;

    public const ushort PACKET_HEADER_LENGTH = 7;
}
