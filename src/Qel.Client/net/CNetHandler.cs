using System.Buffers.Binary;
using System.Net;
using System.Text;

namespace Qel;

/// <summary>
/// The client's front to the game servers: it owns the connections, the session and the state store.
/// Each feature adds its requests and handlers in a part of this class in its own folder.
/// </summary>
public sealed partial class CNetHandler : MonoSingleton<CNetHandler>
{
    public uint m_nWorldIndex;
    public string m_strWorldName = "";

    // The session lives in memory only and is never logged.
    public string m_SessionAccount = "";
    public int m_SessionPW;

    /// <summary>For handlers to build debug texts in.</summary>
    private readonly StringBuilder m_StringBuilder = new();

    private CNetData m_Data;

    /// <summary>The steps of a connection.</summary>
    public enum ENetState
    {
        NotConnected,

        /// <summary>From the start of the connect until the server's connection check.</summary>
        Connecting,

        /// <summary>The ciphers are keyed.</summary>
        Connected,

        /// <summary>The server has accepted the check, and requests go out.</summary>
        Loging,
        Login,

        /// <summary>Passed through on the way to <see cref="NotConnected"/>.</summary>
        Fail,
    }

    public static CNetData NetData => s_Instance.m_Data;

    /// <summary>The four bytes of a dotted IPv4 address, the first one lowest.</summary>
    public static long IPAddressToLong(string _ipString) =>
        BinaryPrimitives.ReadUInt32LittleEndian(IPAddress.Parse(_ipString).GetAddressBytes());

    protected override void Init()
    {
        base.Init();
        m_Data = Node.Add<CNetData>();
        Initialize_member();
    }

    public void Initialize_member()
    {
        NetState = ENetState.NotConnected;
        NextNetState = ENetState.NotConnected;
        IsTryConnection = false;
        m_bTryReconnect = false;
        m_fTryTime = 0;
        m_blServerChanging = false;
        m_blOldServerUnread = false;
        m_blAnswersLost = false;
        m_SessionPW = 0;
        m_SessionAccount = "";
        m_bZoneSelect = false;
        m_LobbyRequest = null;
        m_CurEnterZoneInfo.Reset();
        m_NextEnterZoneInfo.Reset();
        ProjectSetting.ClearContentDefine();
        m_Data.Clear();
    }

    /// <summary>Ends the connection and forgets the session and all that the server said. The address stays.</summary>
    public void Clear()
    {
        Close();
        DropNextConnector();

        // A session given up after its line was lost will not hear those answers either.
        StopWaitingForLostAnswers();
        Initialize_member();
        m_ConnectionDisposables.Clear();
    }

    protected override void OnStart() => WatchConnection();

    protected override void OnFixedUpdate()
    {
        if (m_bTryReconnect)
        {
            m_bTryReconnect = false;
            Reconnect();
            return;
        }

        DispatchQueued();
    }

    protected override void OnAppQuit()
    {
        if (IsLogin())
            TrustSend(Protocol.CS_USER_LOGOUT_REQ);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Close();
        DropNextConnector();
        m_ConnectionDisposables.Clear();
    }
}
