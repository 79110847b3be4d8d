using System.Net.Sockets;
using static Qel.CNetHandler;

namespace Qel;

public sealed partial class CConnector
{
    private bool disconnecting;

    /// <summary>Ends the connection and forgets the messages that were not dispatched.</summary>
    public void Close()
    {
        lock (m_socket_lock)
        {
            ShutDown();
            DiscardMessages();
        }
    }

    /// <summary>Starts a graceful disconnect; false when there was no connection to end.</summary>
    public bool BeginDisconnect()
    {
        lock (m_socket_lock)
        {
            DiscardMessages();
            if (m_Socket is not { Connected: true } socket)
            {
                ShutDown();
                return false;
            }

            disconnecting = true;
            _ = HandleDisconnect(socket);
            return true;
        }
    }

    /// <summary>Releases the socket and ciphers. The queue, endpoint and next message stay for a reconnect.</summary>
    public void ShutDown()
    {
        lock (m_socket_lock)
        {
            DropCiphers();
            CloseSocket();
            Clear();
            NetState = ENetState.NotConnected;
        }
    }

    public void Clear()
    {
        lock (m_socket_lock)
        {
            m_nServerUID = 0;
            m_blTryConnection = false;
        }
    }

    /// <summary>Fails the connection without a notice of its own.</summary>
    public void FailShutDown() => FailWith("", FailId.Other);

    /// <summary>Marks the failure and reports it, always through the current connector's queue.</summary>
    public void NoticeFail(string _notice, int _fail_id)
    {
        if (NetState != ENetState.NotConnected)
            NetState = ENetState.Fail;

        if (_notice.Length > 0 && NetHandler.CurrConnector is { } current)
            current.SetMessage(BuildNotice(_notice, _fail_id));
    }

    private void FailWith(string notice, int failId)
    {
        lock (m_socket_lock)
        {
            // A socket whose peer has left still calls itself connected. Those who watch the state must not.
            m_nServerUID = 0;

            // The read that a requested disconnect cuts short is no failure.
            if (!disconnecting)
                NoticeFail(notice, failId);
            ShutDown();
        }
    }

    private CNetMsg BuildNotice(string text, int failId)
    {
        // The other connector's socket thread may report through this one.
        lock (m_NoticeFailMsg)
        {
            m_NoticeFailMsg.SetStart();
            m_NoticeFailMsg.Add(failId).Add(text.Length).Add(text, (uint)text.Length);
            return NetHandler.FreeRecvMsg(m_NoticeFailMsg.GetBuffer(out ushort size), size);
        }
    }

    private async Task HandleDisconnect(Socket socket)
    {
        await socket
            .DisconnectAsync(reuseSocket: true)
            .AsTask()
            .ConfigureAwait(ConfigureAwaitOptions.ForceYielding | ConfigureAwaitOptions.SuppressThrowing);

        lock (m_socket_lock)
        {
            if (socket == m_Socket)
                ShutDown();
        }
    }

    private void CloseSocket()
    {
        using var socket = m_Socket;
        m_Socket = null;
        disconnecting = false;
        receivedBytes = 0;
        BytesSent = 0;

        try
        {
            if (socket is { Connected: true })
                socket.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException)
        {
            // The peer has gone already, and closing is all that is left to do.
        }
    }
}
