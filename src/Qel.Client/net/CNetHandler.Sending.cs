namespace Qel;

public sealed partial class CNetHandler
{
    private readonly Queue<CNetMsg> m_queSendMsgPool = new();

    // Socket threads take from this pool; its lock is never held together with a message lock.
    private readonly Queue<CNetMsg> m_queRecvMsgPool = new();
    private readonly Lock recvPoolLock = new();

    private static bool IsLocalMode => CGameManager.HasInstance && CGameManager.s_Instance.m_blIsLocalMode;

    /// <summary>An empty request to fill and <see cref="Send(CNetMsg, bool)"/>.</summary>
    public CNetMsg FreeSendMsg(int _nMsgID)
    {
        if (!m_queSendMsgPool.TryDequeue(out var msg))
            return new CNetMsg(_nMsgID);

        msg.SetHeader(_nMsgID);
        return msg;
    }

    public void RestoreSendMsg(CNetMsg _netMsg) => m_queSendMsgPool.Enqueue(_netMsg);

    /// <summary>A pooled message that holds a received frame. Any thread may call this.</summary>
    public CNetMsg FreeRecvMsg(byte[] _data, int _nSize)
    {
        CNetMsg? msg;
        lock (recvPoolLock)
            m_queRecvMsgPool.TryDequeue(out msg);

        if (msg is null)
            return new CNetMsg(_data, _nSize);

        msg.SetBody(_data, _nSize);
        return msg;
    }

    public void RestoreRecvMsg(CNetMsg _netMsg)
    {
        lock (recvPoolLock)
            m_queRecvMsgPool.Enqueue(_netMsg);
    }

    /// <summary>Sends a request and returns it to the pool. Without a connection it is dropped silently.</summary>
    /// <returns>Whether it went out, so that a caller may leave undone what only its answer should end.</returns>
    public bool Send(CNetMsg data, bool bRestore = true)
    {
        if (IsLocalMode)
            return false;

        bool isSent = m_CurrConnector is { } connector && connector.IsConnectedServer();
        if (isSent)
            m_CurrConnector!.Send(data);
        if (bRestore)
            RestoreSendMsg(data);
        return isSent;
    }

    /// <summary>Sends a request that has no body.</summary>
    public void Send(int msg_id)
    {
        if (!IsLocalMode)
            TrustSend(msg_id);
    }

    /// <summary>Sends a request that has no body, in local mode too.</summary>
    public void TrustSend(int msg_id)
    {
        if (m_CurrConnector is { } connector && connector.IsConnectedServer())
            connector.Send(msg_id, false);
    }

    /// <summary>Sends on a connection that is still in its handshake, which <c>Send</c> would not use.</summary>
    private void SendOn(CConnector? connector, CNetMsg msg)
    {
        connector?.Send(msg);
        RestoreSendMsg(msg);
    }
}
