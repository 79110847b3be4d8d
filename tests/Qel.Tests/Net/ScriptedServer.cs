/*
 * Plays the server's end of the protocol over a real socket. A test calls Accept, then
 * SendConnectionCheck, which agrees on the ciphers, and from then on Send and Receive work on
 * encrypted frames. Each direction has its own cipher, and both last only as long as the
 * connection.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using static Qel.RabbitManaged;

namespace Qel.Tests;

/// <summary>A game server on loopback that says only what the test tells it to, one connection at a time.</summary>
public sealed class ScriptedServer : IDisposable
{
    public const string UnwrapKey = "sixteen letters!";
    public const uint Check1 = 7;
    public const ulong Check2 = 0x0102030405060708;

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private Socket? peer;
    private Rabbit? incoming;
    private Rabbit? outgoing;

    public ScriptedServer()
    {
        // Port 0 lets the system choose a free port, which is known only once the listener has
        // started.
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    public int Port { get; }

    public bool ByteByByte { get; set; }

    public bool HasCaller => listener.Pending();

    /// <summary>
    /// Needs an accepted peer, so Accept has to come first.
    /// </summary>
    public bool HasRequest => peer!.Available > 0;

    public void Accept()
    {
        Drop();
        peer = listener.AcceptSocket();
        peer.NoDelay = true;
    }

    public void Drop()
    {
        peer?.Dispose();
        // The next connection starts in the clear again and gets new ciphers from its own check.
        incoming = outgoing = null;
    }

    public void SendConnectionCheck()
    {
        byte[] key = RandomNumberGenerator.GetBytes(16);
        byte[] clientIV = RandomNumberGenerator.GetBytes(8);
        byte[] serverIV = RandomNumberGenerator.GetBytes(8);
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(UnwrapKey);
        // The key is exactly one AES block, so it is wrapped without padding and stays 16 bytes
        // long.
        byte[] wrapped = aes.EncryptEcb(key, PaddingMode.None);

        var check = new CNetMsg(Protocol.SC_CONNECTION_CHECK_REQ).Add(Check1).Add(Check2);
        Send(check.Add(clientIV, 8).Add(serverIV, 8).Add(wrapped, 16));
        // Set only after the check has gone out: Send encrypts as soon as a cipher is there, and
        // the client cannot read the check without the key inside it.
        incoming = new Rabbit(key, clientIV);
        outgoing = new Rabbit(key, serverIV);
    }

    public void Send(CNetMsg msg)
    {
        // The range makes a copy, so encrypting does not change the caller's message.
        byte[] frame = msg.GetBuffer(out ushort size)[..size];
        frame[PGNG.POSITION_MSG_ENCRYPT] = outgoing is null ? (byte)0 : (byte)1;
        // Masking starts at the id; the length and the flag before it stay readable, since the
        // receiver needs them first.
        outgoing?.ProcessBytes(Rabbit.Encipher, frame, size, PGNG.POSITION_MSG_ID, frame);
        SendBytes(frame);
    }

    public void SendBytes(byte[] bytes)
    {
        foreach (byte[] piece in bytes.Chunk(ByteByByte ? 1 : bytes.Length))
        {
            peer!.Send(piece);

            // Gives the client the time to read each byte alone. Nothing depends on its doing so.
            if (ByteByByte)
                Thread.Sleep(1);
        }
    }

    public CNetMsg Receive()
    {
        // The stream does not own the socket, so disposing it leaves the connection open.
        using var stream = new NetworkStream(peer!);
        var frame = new byte[PGNG.MAX_PACKET_LENGTH];
        stream.ReadExactly(frame, 0, PGNG.PACKET_HEADER_LENGTH);
        // The length is not encrypted, so the size of the body is known before anything is
        // deciphered.
        var header = new PacketHeader(frame);
        stream.ReadExactly(frame, PGNG.PACKET_HEADER_LENGTH, header.MsgLength());

        Assert.True(header.IsEncrypt);
        incoming!.ProcessBytes(Rabbit.Decipher, frame, header.Length, PGNG.POSITION_MSG_ID, frame);
        return new CNetMsg(frame, header.Length);
    }

    public void Dispose()
    {
        Drop();
        listener.Dispose();
    }
}
