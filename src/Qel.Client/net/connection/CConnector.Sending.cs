/*
 * Writes frames to the socket, blocking the caller; every overload ends in the one that takes a
 * byte array. That one marks, enciphers and sends under m_socket_lock, and any failure shuts the
 * connection down through FailWith.
 */
using System.Net.Sockets;

namespace Qel;

public sealed partial class CConnector
{
    private readonly PacketHeader m_phSend = new();

    /// <summary>The bytes written to the present socket.</summary>
    public long BytesSent { get; private set; }

    /// <summary>Sends a message and leaves it enciphered: to send it twice, send copies.</summary>
    public void Send(CNetMsg? _data)
    {
        if (_data is not null)
            Send(_data.GetBuffer(out ushort size), size);
    }

    /// <summary>Sends a frame without a body.</summary>
    public void Send(int _msg_id, bool _bEncrypt)
    {
        // The lock also covers m_phSend, which is shared by these calls. The nested Send takes the
        // same lock again.
        lock (m_socket_lock)
        {
            m_phSend.SetHeader(_msg_id, PGNG.PACKET_HEADER_LENGTH, _bEncrypt);
            Send(m_phSend.GetPacket(), PGNG.PACKET_HEADER_LENGTH);
        }
    }

    public void Send(byte[] _data, ushort _Size)
    {
        lock (m_socket_lock)
        {
            if (m_Socket is not { Connected: true } socket)
            {
                FailWith("m_Socket != null && m_Socket.Connected", FailId.Other);
                return;
            }

            try
            {
                // Overrides the _bEncrypt of the header, so a frame built with false is marked as
                // well.
                _data[PGNG.POSITION_MSG_ENCRYPT] = 1;
                // Enciphering and sending share one lock, because frames that overtook each other
                // would put the receiver's cipher out of step.
                EncryptPacket(_data, _Size, PGNG.POSITION_MSG_ID);

                int sent = socket.Send(_data, _Size, SocketFlags.None);
                BytesSent += sent;
                if (sent < 1)
                    FailWith("Socket Send Size 0", FailId.Other);
            }
            catch (Exception error)
            {
                // A send that times out also lands here.
                FailWith(error.Message, FailId.Other);
            }
        }
    }
}
