using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Qel.Sandbox;

/// <summary>One client's socket. It cuts the stream into frames and never blocks.</summary>
public sealed class Connection
{
    private const int MaxBacklog = 16 << 20;

    private readonly Socket _socket;
    private readonly SandboxLog _log;
    private readonly byte[] _frame = new byte[PGNG.MAX_PACKET_LENGTH];
    private readonly List<byte> _backlog = [];
    private readonly Queue<(double Due, CNetMsg Message)> _held = [];
    private readonly ServerClock _clock;
    private int _received;
    private RabbitManaged.Rabbit? _incoming;
    private RabbitManaged.Rabbit? _outgoing;

    internal Connection(Socket socket, Listener listener, SandboxLog log, ServerClock clock)
    {
        _socket = socket;
        _log = log;
        _clock = clock;
        Listener = listener;
        socket.Blocking = false;
        socket.NoDelay = true;
        RemotePort = ((IPEndPoint)socket.RemoteEndPoint!).Port;
    }

    public Listener Listener { get; }
    public int RemotePort { get; }
    public bool IsClosed { get; private set; }
    public long BytesSent { get; private set; }
    public long BytesReceived { get; private set; }

    /// <summary>The signed-in account's session, once there is one.</summary>
    public Session? Session { get; internal set; }

    internal ConnectionCheck? Check { get; set; }

    /// <summary>Seconds for which each message is held before it goes out, as on a slow line. The order is kept.</summary>
    public double Lag { get; set; }

    /// <summary>How many times each message goes out, as from a server that repeats itself.</summary>
    public int Copies { get; set; } = 1;

    /// <summary>Told of each message that never goes out: sent after the socket closed, or still held when it did.</summary>
    public event Action<CNetMsg>? Untransmitted;

    /// <summary>Queues a message. It stays as it is, so the same one can go to several peers.</summary>
    public void Send(CNetMsg message)
    {
        if (message.Overran)
            _log.Error($"{MessageNames.FromServer(message.MsgID)} does not fit in a frame. Split its list.");
        if (message.Overran)
            return;
        if (IsClosed)
        {
            Untransmitted?.Invoke(message);
            return;
        }

        if (Lag > 0 || _held.Count > 0)
            _held.Enqueue((_clock.Seconds + Lag, message));
        else
            Transmit(message);
    }

    /// <summary>Sends what is queued and closes the socket. The session stays, for a reconnect.</summary>
    public void Drop()
    {
        Flush();
        Close();
    }

    internal void Reject(string reason)
    {
        _log.Error($"Dropped the peer at port {RemotePort}: {reason}.");
        Drop();
    }

    private void Transmit(CNetMsg message)
    {
        for (var copy = 0; copy < Copies; copy++)
            Encipher(message);
    }

    private void Encipher(CNetMsg message)
    {
        var frame = message.GetBuffer(out var length)[..length];
        frame[PGNG.POSITION_MSG_ENCRYPT] = _outgoing is null ? (byte)0 : (byte)1;
        _outgoing?.ProcessBytes(RabbitManaged.Rabbit.Encipher, frame, length, PGNG.POSITION_MSG_ID, frame);
        _backlog.AddRange(frame);
        BytesSent += length;
    }

    internal void UseCiphers(RabbitManaged.Rabbit incoming, RabbitManaged.Rabbit outgoing) =>
        (_incoming, _outgoing) = (incoming, outgoing);

    /// <summary>The next whole message, or null when none has arrived.</summary>
    internal CNetMsg? NextMessage()
    {
        if (!ReceiveUpTo(PGNG.PACKET_READ_HEADER_LENGTH))
            return null;

        int length = BinaryPrimitives.ReadUInt16LittleEndian(_frame);
        if (length is < PGNG.PACKET_HEADER_LENGTH or > PGNG.MAX_PACKET_LENGTH)
            Reject($"it announced a frame of {length} bytes");
        if (!ReceiveUpTo(length))
            return null;

        _received = 0;
        BytesReceived += length;
        if (_frame[PGNG.POSITION_MSG_ENCRYPT] != 0)
            _incoming?.ProcessBytes(RabbitManaged.Rabbit.Decipher, _frame, length, PGNG.POSITION_MSG_ID, _frame);
        return new CNetMsg(_frame, length);
    }

    internal void Flush()
    {
        while (_held.TryPeek(out var held) && held.Due <= _clock.Seconds)
            Transmit(_held.Dequeue().Message);
        if (IsClosed || _backlog.Count == 0)
            return;

        var sent = _socket.Send(CollectionsMarshal.AsSpan(_backlog), SocketFlags.None, out var error);
        _backlog.RemoveRange(0, sent);
        if (error is not (SocketError.Success or SocketError.WouldBlock) || _backlog.Count > MaxBacklog)
            Close();
    }

    private bool ReceiveUpTo(int length)
    {
        while (!IsClosed && _received < length)
        {
            var count = _socket.Receive(_frame.AsSpan(_received..length), SocketFlags.None, out var error);
            if (error == SocketError.WouldBlock)
                return false;
            if (count == 0)
                Close();
            _received += count;
        }
        return !IsClosed;
    }

    private void Close()
    {
        IsClosed = true;
        _socket.Dispose();
        while (_held.TryDequeue(out var held))
            Untransmitted?.Invoke(held.Message);
    }
}
