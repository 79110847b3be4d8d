/*
 * Runs the receiving side of a connection: BeginConnect starts ServeAsync, which waits for the
 * connect and then gathers one frame at a time in m_Buffer. Each step takes m_socket_lock and
 * returns the memory that the next read fills, and empty memory ends the loop. Finished frames are
 * deciphered and queued as messages. A step that finds its socket replaced stops without touching
 * the newer connection.
 */
using System.Net.Sockets;

namespace Qel;

public sealed partial class CConnector
{
    private readonly PacketHeader m_PacketHeader = new();
    private readonly byte[] m_Buffer = new byte[2 * PGNG.MAX_PACKET_LENGTH];
    /// <summary>
    /// Counts the bytes of the current frame that m_Buffer holds so far.
    /// </summary>
    private int m_RecvLength;
    private long receivedBytes;

    /// <summary>The bytes read and dealt with on the present socket.</summary>
    public long BytesReceived
    {
        get
        {
            lock (m_socket_lock)
                return receivedBytes;
        }
    }

    /// <summary>Finishes the connect, then reads frames until the socket fails or is replaced.</summary>
    private async Task ServeAsync(Socket socket, Task connecting)
    {
        try
        {
            // Even a connect that ends at once completes off the caller's thread.
            await connecting.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);

            var missing = HandleConnect(socket);
            while (!missing.IsEmpty)
            {
                // The wait happens outside the lock, so sends can go on meanwhile.
                int count = await socket.ReceiveAsync(missing).ConfigureAwait(false);
                missing = HandleRecvBody(socket, count);
            }
        }
        catch (Exception error)
        {
            lock (m_socket_lock)
            {
                // Closing a socket makes its pending read throw. By then m_Socket is null or a
                // newer socket, so this is not taken for a failure.
                if (socket == m_Socket)
                    FailWith(error.Message, FailId.Of(error));
            }
        }
    }

    /// <returns>Where the first read goes; empty when there is nothing to read.</returns>
    private Memory<byte> HandleConnect(Socket socket)
    {
        lock (m_socket_lock)
        {
            if (socket != m_Socket)
                return default;
            if (!socket.Connected)
                return StopReading();

            m_blTryConnection = false;
            return StartFrame();
        }
    }

    /// <returns>Where the bytes that the frame still lacks go; empty when reading is over.</returns>
    private Memory<byte> HandleRecvBody(Socket socket, int count)
    {
        lock (m_socket_lock)
        {
            if (socket != m_Socket)
                return default;
            // A count of 0 means that the peer has closed its side.
            if (!socket.Connected || count < 1)
                return StopReading();

            receivedBytes += count;
            m_RecvLength += count;
            // TCP may deliver even the header in pieces, and its length field is read only once
            // the header part is complete.
            if (m_RecvLength < PGNG.PACKET_READ_HEADER_LENGTH)
                return MissingUpTo(PGNG.PACKET_READ_HEADER_LENGTH);

            m_PacketHeader.Set(m_Buffer);
            int length = m_PacketHeader.Length;
            // A longer frame is refused, and with a wrong length the start of the next frame is
            // unknown, so the connection ends.
            if (length is < PGNG.PACKET_HEADER_LENGTH or > PGNG.MAX_PACKET_LENGTH)
                return StopReading();
            // With 60 of 100 bytes here, the next read is given the range 60 to 100 and cannot run
            // into the following frame.
            if (m_RecvLength < length)
                return MissingUpTo(length);

            QueueFrame(length);
            return StartFrame();
        }
    }

    private void QueueFrame(int length)
    {
        if (m_PacketHeader.IsEncrypt)
        {
            DecryptPacket(m_Buffer, length, PGNG.POSITION_MSG_ID);
            // The message ID lies in the enciphered part, so the header is parsed again before
            // MsgID is used.
            m_PacketHeader.Set(m_Buffer);
        }

        // Alive answers are dropped only after deciphering, since the cipher has to advance over
        // their bytes too.
        if (m_PacketHeader.MsgID != Protocol.SC_SVR_ALIVE_ACK)
            SetMessage(NetHandler.FreeRecvMsg(m_Buffer, length));
    }

    private Memory<byte> StartFrame()
    {
        m_RecvLength = 0;
        return MissingUpTo(PGNG.PACKET_READ_HEADER_LENGTH);
    }

    private Memory<byte> MissingUpTo(int length) => m_Buffer.AsMemory(m_RecvLength..length);

    /// <summary>
    /// Fails the connection without a notice, and the empty result ends the loop in ServeAsync.
    /// </summary>
    private Memory<byte> StopReading()
    {
        FailShutDown();
        return default;
    }
}
