using System.Security.Cryptography;
using System.Text;

namespace Qel.Sandbox;

/// <summary>The greeting that keys a connection's ciphers and checks the client's protocol version.</summary>
internal sealed class ConnectionCheck
{
    private const int KeySize = 16;
    private const int IvSize = 8;

    private readonly Connection _peer;
    private readonly uint _firstValue = BitConverter.ToUInt32(RandomNumberGenerator.GetBytes(sizeof(uint)));
    private readonly ulong _secondValue = BitConverter.ToUInt64(RandomNumberGenerator.GetBytes(sizeof(ulong)));

    private ConnectionCheck(Connection peer) => _peer = peer;

    public bool IsPassed { get; private set; }

    public static ConnectionCheck Begin(Connection peer, string unwrapKey)
    {
        var check = new ConnectionCheck(peer);
        var key = RandomNumberGenerator.GetBytes(KeySize);
        var clientIv = RandomNumberGenerator.GetBytes(IvSize);
        var serverIv = RandomNumberGenerator.GetBytes(IvSize);

        peer.Send(
            new CNetMsg(Protocol.SC_CONNECTION_CHECK_REQ)
                .Add(check._firstValue)
                .Add(check._secondValue)
                .Add(clientIv, IvSize)
                .Add(serverIv, IvSize)
                .Add(Wrap(key, unwrapKey), KeySize)
        );
        peer.UseCiphers(new RabbitManaged.Rabbit(key, clientIv), new RabbitManaged.Rabbit(key, serverIv));
        return check;
    }

    /// <summary>Answers the client's reply, and returns false if it is not the reply to this greeting.</summary>
    public bool TryFinish(CNetMsg reply)
    {
        var version = reply.GetFloat();
        if (
            reply.MsgID != Protocol.CS_CONNECTION_CHECK_ACK
            || reply.GetUInt() != _firstValue
            || reply.GetULong() != _secondValue
        )
            return false;

        var listener = _peer.Listener;
        var result =
            version == Protocol.PROTOCOL_VERSION ? listener.CheckResult : Protocol.ErrorCode.ERR_MIS_PROTOCOL_VER;
        _peer.Send(Messages.Result(Protocol.SC_CONNECTION_CHECK_OK_ACK, result).Add(listener.Uid));
        IsPassed = result == Protocol.ErrorCode.ERR_SUCCESS;
        return true;
    }

    private static byte[] Wrap(byte[] key, string unwrapKey)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(unwrapKey);
        return aes.EncryptCbc(key, iv: new byte[KeySize], PaddingMode.None);
    }
}
