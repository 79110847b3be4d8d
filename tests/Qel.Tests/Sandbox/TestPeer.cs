/*
 * Connects a real TCP socket to a sandbox listener and completes the check in the constructor: the
 * greeting supplies two IVs and a wrapped key, from which one cipher per direction is made before
 * the reply goes out. Test and sandbox share a thread, so nothing arrives unless the sandbox is
 * stepped; Read does that through the rig, clock standing still. Messages are consumed in order,
 * and those passed over are gone.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Qel.Sandbox;
using Rabbit = Qel.RabbitManaged.Rabbit;

namespace Qel.Tests;

/// <summary>The least of a client: it passes the connection check and then sends and reads single messages.</summary>
public sealed class TestPeer : IDisposable
{
    private readonly SandboxRig _rig;
    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    /// <summary>
    /// Both ciphers are null until the greeting has been read, so the greeting itself has to arrive
    /// unenciphered.
    /// </summary>
    private readonly Rabbit? _outgoing;
    private readonly Rabbit? _incoming;

    public TestPeer(SandboxRig rig, Listener listener)
    {
        _rig = rig;
        _socket.NoDelay = true;
        // A message that never comes fails its test instead of holding the whole run.
        _socket.ReceiveTimeout = 60_000;
        _socket.Connect(listener.Host, listener.Port);

        var greeting = Expect(Protocol.SC_CONNECTION_CHECK_REQ);
        var reply = new CNetMsg(Protocol.CS_CONNECTION_CHECK_ACK)
            .Add(Protocol.PROTOCOL_VERSION)
            .Add(greeting.GetUInt())
            .Add(greeting.GetULong());
        // Reading a message moves its position on, so the client's IV, the server's IV and the
        // wrapped key must be taken in this order, after the two numbers that the reply echoes.
        var (clientIv, serverIv) = (Bytes(greeting, 8), Bytes(greeting, 8));
        var key = Unwrap(Bytes(greeting, 16));
        (_outgoing, _incoming) = (new Rabbit(key, clientIv), new Rabbit(key, serverIv));
        Send(reply);

        var verdict = Expect(Protocol.SC_CONNECTION_CHECK_OK_ACK);
        Assert.Equal((Protocol.ErrorCode.ERR_SUCCESS, listener.Uid), (verdict.GetResult(), verdict.GetUInt()));
        // The sandbox's end of this socket is the connection whose remote port is the socket's
        // local one, which tells several peers on one listener apart.
        ServerSide = listener.Connections.Single(peer => peer.RemotePort == ((IPEndPoint)_socket.LocalEndPoint!).Port);
    }

    public Connection ServerSide { get; }
    /// <summary>
    /// Fails with a null reference until a session is open and plays a character, as after the
    /// rig's Play.
    /// </summary>
    public Character Character => ServerSide.Session!.Character!;

    public byte[] Encipher(CNetMsg message)
    {
        // The range copies the array, so the flag and the enciphering leave the message's own
        // buffer alone.
        var frame = message.GetBuffer(out var length)[..length];
        frame[PGNG.POSITION_MSG_ENCRYPT] = 1;
        _outgoing!.ProcessBytes(Rabbit.Encipher, frame, length, PGNG.POSITION_MSG_ID, frame);
        return frame;
    }

    public void Send(CNetMsg message) => SendBytes(Encipher(message));

    public void SendBytes(byte[] bytes) => _socket.Send(bytes);

    /// <summary>The next message with this id; others before it are passed over.</summary>
    public CNetMsg Expect(int id)
    {
        while (true)
        {
            var message = Receive();
            if (message.MsgID == id)
                return message;
        }
    }

    /// <summary>Every message up to and with the next one of this id.</summary>
    public List<CNetMsg> ReceiveThrough(int id)
    {
        List<CNetMsg> messages = [];
        do messages.Add(Receive());
        while (messages[^1].MsgID != id);
        return messages;
    }

    /// <summary>The text of the next line that the sandbox writes to the player's chat.</summary>
    public string ExpectChatLine() => ChatText(Expect(Protocol.SC_CHAT_NOTI));

    /// <summary>The text of a line of chat.</summary>
    public static string ChatText(CNetMsg line)
    {
        line.GetByte();
        line.GetByte();
        line.GetInt();
        line.GetString(Widths.Name);
        return line.GetString(Widths.Chat);
    }

    public void Dispose() => _socket.Dispose();

    private static byte[] Bytes(CNetMsg message, uint count)
    {
        var bytes = new byte[count];
        message.Get(bytes, count);
        return bytes;
    }

    private CNetMsg Receive()
    {
        var prefix = Read(sizeof(ushort));
        // The length prefix counts its own two bytes: a prefix of 12 leaves 10 to read.
        byte[] frame = [.. prefix, .. Read(BitConverter.ToUInt16(prefix) - prefix.Length)];
        if (frame[PGNG.POSITION_MSG_ENCRYPT] != 0)
            _incoming!.ProcessBytes(Rabbit.Decipher, frame, frame.Length, PGNG.POSITION_MSG_ID, frame);
        return new CNetMsg(frame, frame.Length);
    }

    private byte[] Read(int count)
    {
        // Waiting for the full count lets the single Receive below fill the array. Even when the
        // bytes are already there, the sandbox is stepped once.
        _rig.Until(() => _socket.Available >= count);
        var bytes = new byte[count];
        _socket.Receive(bytes);
        return bytes;
    }

    private byte[] Unwrap(byte[] wrapped)
    {
        var settings = JsonNode.Parse(File.ReadAllText(_rig.Server.ClientSettingsPath))!;
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes((string)settings["UnwrapKey"]!);
        // The wrapped key is exactly one AES block of 16 bytes, so there is no padding to strip.
        return aes.DecryptEcb(wrapped, PaddingMode.None);
    }
}
