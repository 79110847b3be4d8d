using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using static Qel.CNetHandler;

namespace Qel;

public sealed partial class CConnector
{
    // A send blocks the main thread, so a peer that stops reading must not hold it for ever.
    private const int SendTimeoutMilliseconds = 5000;

    /// <summary>When set, IP literals go through name resolution too.</summary>
    public static bool IPv6Support { get; set; }

    public bool BeginConnectUrl(string _url, int _nPort) => BeginConnectHost(_url, _nPort);

    /// <summary>Tries each address of the host until a connect starts.</summary>
    public bool BeginConnectHost(string _Host, int _nPort)
    {
        if (!IPv6Support && IPAddress.TryParse(_Host, out var literal))
            return BeginConnect(literal, _nPort);

        return GetHostIPAddress(_Host).Any(address => BeginConnect(address, _nPort));
    }

    public bool BeginConnectIp(int _nIp, int _nPort)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, _nIp);
        return BeginConnectHost(new IPAddress(bytes).ToString(), _nPort);
    }

    /// <summary>Resolves a host, blocking. A lookup that fails is logged and yields no address.</summary>
    public static IPAddress[] GetHostIPAddress(string strHost)
    {
        // The resolver would answer an empty name with this machine's own addresses.
        if (string.IsNullOrEmpty(strHost))
            return [];

        var addresses = IPv6Support ? LookUp(strHost, host => Dns.GetHostEntry(host).AddressList) : [];
        return addresses.Length > 0 ? addresses : LookUp(strHost, Dns.GetHostAddresses);
    }

    public bool BeginConnect()
    {
        lock (m_socket_lock)
        {
            if (m_Socket is not null || m_IPEndPoint is null || m_blTryConnection)
                return false;

            try
            {
                NetState = ENetState.Connecting;
                m_Socket = new Socket(m_IPEndPoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
                m_Socket.NoDelay = true;
                m_Socket.SendTimeout = SendTimeoutMilliseconds;
                m_nServerUID = 0;
                m_blTryConnection = true;
                NetHandler.ConnectWait(true, m_IsNextConnector);
                _ = ServeAsync(m_Socket, m_Socket.ConnectAsync(m_IPEndPoint));
                return true;
            }
            catch (Exception error)
            {
                FailWith(error.Message, FailId.Other);
                return false;
            }
        }
    }

    /// <summary>Connects to the same endpoint again, on a new socket.</summary>
    public bool ReconnectDirect()
    {
        lock (m_socket_lock)
        {
            if (m_Socket is not null)
                Close();
            return BeginConnect();
        }
    }

    private static IPAddress[] LookUp(string host, Func<string, IPAddress[]> resolve)
    {
        try
        {
            return resolve(host);
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            Log.Warning($"Cannot resolve {host}: {error.Message}");
            return [];
        }
    }

    private bool BeginConnect(IPAddress address, int port)
    {
        if (port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
        {
            Log.Warning($"Cannot connect to {address}: {port} is not a port");
            return false;
        }

        m_IPEndPoint = new IPEndPoint(address, port);
        return BeginConnect();
    }
}
