using System.Net;
using System.Net.Sockets;

namespace Qel.Sandbox;

/// <summary>One game server's loopback port and its connections.</summary>
public sealed class Listener : IDisposable
{
    private readonly SandboxServer _server;
    private readonly List<Connection> _connections = [];
    private Socket _socket;

    internal Listener(SandboxServer server, uint uid, int port)
    {
        _server = server;
        Uid = uid;
        _socket = Bind(port);
        Port = ((IPEndPoint)_socket.LocalEndPoint!).Port;
        Start();
    }

    public uint Uid { get; }
    public string Host => "127.0.0.1";
    public int Port { get; }
    public bool IsUp { get; private set; }
    public IReadOnlyList<Connection> Connections => _connections;

    /// <summary>While set, new connections are accepted but never greeted.</summary>
    public bool IsSilent { get; set; }

    /// <summary>The result with which the connection check is answered.</summary>
    public Protocol.ErrorCode CheckResult { get; set; }

    public void Start()
    {
        _socket.Listen();
        IsUp = true;
    }

    /// <summary>Drops every connection and refuses new ones. The port stays reserved for <see cref="Start"/>.</summary>
    public void Stop()
    {
        Dispose();
        _socket = Bind(Port);
    }

    public void Dispose()
    {
        IsUp = false;
        _connections.ForEach(connection => connection.Drop());
        _socket.Dispose();
    }

    internal void Receive()
    {
        while (IsUp && _socket.Poll(0, SelectMode.SelectRead))
            Accept();

        foreach (var connection in _connections)
        {
            while (connection.NextMessage() is { } message)
                Handle(connection, message);
        }
    }

    internal void Flush()
    {
        _connections.ForEach(connection => connection.Flush());
        _connections.RemoveAll(connection => connection.IsClosed);
    }

    private static Socket Bind(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { Blocking = false };
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
            return socket;
        }
        catch (SocketException failure)
        {
            socket.Dispose();
            throw new IOException($"The sandbox cannot use port {port}: {failure.Message}.", failure);
        }
    }

    private void Accept()
    {
        try
        {
            var connection = new Connection(_socket.Accept(), this, _server.Log, _server.Time);
            _connections.Add(connection);
            if (!IsSilent)
                connection.Check = ConnectionCheck.Begin(connection, _server.Keys.UnwrapKey);
        }
        catch (SocketException failure)
        {
            _server.Log.Note($"A peer left before it was accepted: {failure.SocketErrorCode}");
        }
    }

    private void Handle(Connection connection, CNetMsg message)
    {
        if (connection.Check is { IsPassed: true })
            _server.Router.Dispatch(connection, message);
        else if (connection.Check?.TryFinish(message) != true)
            connection.Reject("it failed the connection check");
    }
}
