using System.Net;
using System.Net.Sockets;
using static Qel.CNetHandler;

namespace Qel;

/// <summary>
/// One TCP connection to a game server. Frames are read on socket threads and queued for the main thread;
/// every failure becomes a state change and, mostly, a notice in that queue.
/// </summary>
public sealed partial class CConnector
{
    private readonly Queue<CNetMsg> m_queMessages = new();

    // Lock order: the socket lock (re-entrant) before any message lock.
    private readonly Lock m_msg_lock = new();
    private readonly Lock m_socket_lock = new();

    private readonly CNetMsg m_NoticeFailMsg = new(Protocol.MSG_NOTICE);
    private CNetMsg? m_NextMsg;
    private IPEndPoint? m_IPEndPoint;
    private uint m_nServerUID;
    private volatile ENetState m_eNetState;
    private Socket? m_Socket;
    private bool m_blTryConnection;

    /// <summary>Set while this is the second connection of a zone-server change.</summary>
    public volatile bool m_IsNextConnector;

    public CConnector(CNetHandler _NetHandler, bool _IsNextConnector)
    {
        NetHandler = _NetHandler;
        m_IsNextConnector = _IsNextConnector;
        Log.Info($"[Connector:Created:{_IsNextConnector}] :");
    }

    public CNetHandler NetHandler { get; }

    public IPEndPoint? IPInfo => m_IPEndPoint;

    /// <summary>This end's port, by which the server knows the connection; 0 while there is none.</summary>
    public int LocalPort
    {
        get
        {
            lock (m_socket_lock)
                return m_Socket is { Connected: true, LocalEndPoint: IPEndPoint local } ? local.Port : 0;
        }
    }

    /// <summary>The request to send once this connection has logged in. Setting it keeps a copy.</summary>
    public CNetMsg? NextMsg
    {
        get => m_NextMsg;
        set => SetNextMsg(value, true);
    }

    /// <summary>The server's UID, or 0 until the connection check has confirmed it.</summary>
    public uint ServerUID
    {
        get
        {
            lock (m_socket_lock)
                return m_nServerUID;
        }
        set
        {
            lock (m_socket_lock)
                m_nServerUID = value;
        }
    }

    /// <summary>The net handler hears of a change at once, on the thread that makes it.</summary>
    public ENetState NetState
    {
        get => m_eNetState;
        set
        {
            m_eNetState = value;
            if (m_IsNextConnector)
                NetHandler.NextNetState = value;
            else
                NetHandler.NetState = value;
        }
    }

    public void SetNextMsg(CNetMsg? msg, bool bNew) => m_NextMsg = bNew && msg is not null ? new CNetMsg(msg) : msg;

    /// <summary>Whether the socket is connected or on its way there.</summary>
    public bool TryOn()
    {
        lock (m_socket_lock)
            return IsConnected() || m_blTryConnection;
    }

    public bool IsConnected()
    {
        lock (m_socket_lock)
            return m_Socket is { Connected: true };
    }

    public bool IsConnectedServer()
    {
        lock (m_socket_lock)
            return IsConnected() && m_nServerUID != 0;
    }

    public string IPInfoToString() =>
        $"NextConnector:{m_IsNextConnector} ServerID:{ServerUID} ServerAddr:{m_IPEndPoint}";

    public void SetMessage(CNetMsg? _msg)
    {
        if (_msg is null)
            return;

        lock (m_msg_lock)
            m_queMessages.Enqueue(_msg);
    }

    public CNetMsg? GetMessage()
    {
        lock (m_msg_lock)
            return m_queMessages.TryDequeue(out var msg) ? msg : null;
    }

    public int GetMessageCount()
    {
        lock (m_msg_lock)
            return m_queMessages.Count;
    }

    private void DiscardMessages()
    {
        lock (m_msg_lock)
            m_queMessages.Clear();
    }
}
