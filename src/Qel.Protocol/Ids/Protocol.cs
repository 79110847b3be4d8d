namespace Qel;

/// <summary>
/// The game server's vocabulary: message ids by group, result codes and the protocol version.
/// A few ids have two names, and a few "SC_" names are sent by the client.
/// </summary>
public static partial class Protocol
{
    public const float PROTOCOL_VERSION = 3.13f;

    /// <summary>A notice from the server, or a connector's report of its own failure.</summary>
    public const int MSG_NOTICE = 4;

    public const int MAX_SPONSOR_CODE_LEN = 50;
    public const int MAX_SPONSOR_NAME_LEN = 50;

    private const int IdsPerGroup = 1000;

    private static readonly HashSet<int> m_encryptPackets = [];

    /// <summary>The <c>TAG_PROTOCOL_</c> group of a message id.</summary>
    public static int GroupOf(int nMsgID) => nMsgID / IdsPerGroup;

    /// <summary>Whether an id is singled out for enciphering. None is: the client enciphers every frame.</summary>
    public static bool IsEncryptPacket(int nMsgID) => m_encryptPackets.Contains(nMsgID);
}
