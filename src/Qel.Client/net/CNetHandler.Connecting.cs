using static Qel.CServerAddress;

namespace Qel;

public sealed partial class CNetHandler
{
    public const float CONNECT_WAIT_TIME_OUT = 3f;
    public const float CONNECT__NEXT_WAIT_TIME_OUT = 6f;

    // A socket thread may drop the next connector, so read these once into a local.
    private volatile CConnector? m_CurrConnector;
    private volatile CConnector? m_NextConnector;

    private ServerAddr m_ServerAddress = new();

    public CConnector? CurrConnector => m_CurrConnector;

    /// <summary>The second connection, while a zone-server change lasts.</summary>
    public CConnector? NextConnector => m_NextConnector;

    public string ServerAddress => m_ServerAddress.m_host;

    public bool IsConnector() => m_CurrConnector is not null;

    /// <summary>Whether requests reach a server that has passed the connection check.</summary>
    public bool IsConnected() => m_CurrConnector?.IsConnectedServer() == true;

    /// <summary>Whether a server has been chosen.</summary>
    public bool IsLoginedCheck() => !m_ServerAddress.IsNullOrEmpty();

    /// <summary>Whether there is a session that a reconnect can resume.</summary>
    public bool IsLogined() => IsLoginedCheck() && m_SessionAccount.Length > 0 && m_SessionPW != 0;

    public bool IsLogin() => IsConnected() && IsLogined();

    public bool Connect() => Connect(m_ServerAddress);

    public bool Connect(string _strHost, int _nPort) => Connect(new ServerAddr { m_host = _strHost, m_port = _nPort });

    /// <summary>Starts a connect and remembers the address; false when it is refused or does not start.</summary>
    public bool Connect(ServerAddr? _addr)
    {
        if (m_CurrConnector?.TryOn() == true || _addr is null || _addr.IsNullOrEmpty())
            return false;

        CGameManager.s_Instance.m_blIsLocalMode = false;

        var connector = new CConnector(this, false);
        m_CurrConnector = connector;
        if (!connector.BeginConnectUrl(_addr.m_host, _addr.m_port))
            return false;

        m_ServerAddress = _addr;
        return true;
    }

    public void Reconnect()
    {
        if (!GameState.s_blGameQuit)
            m_CurrConnector?.ReconnectDirect();
    }

    /// <summary>Ends the connection and keeps the session, so that a later connect can resume it.</summary>
    public void Close()
    {
        m_CurrConnector?.Close();
        m_CurrConnector = null;
        m_CurEnterZoneInfo.Reset();
    }

    public bool Disconnect() => m_CurrConnector?.BeginDisconnect() == true;

    /// <summary>Sets the time limit for the connection check of a connect that has just started.</summary>
    public void ConnectWait(bool _blStart, bool _IsNextConnector)
    {
        if (!_blStart || !this.IsAlive)
            return;

        // The limit of an earlier connect must not cut this one short.
        Action check = _IsNextConnector ? NextConnectWait : CurConnectWait;
        CancelCalls(check);
        After(_IsNextConnector ? CONNECT__NEXT_WAIT_TIME_OUT : CONNECT_WAIT_TIME_OUT, check);
    }

    private void CurConnectWait()
    {
        if (FailIfStillConnecting(m_CurrConnector) && !IsLogined())
            ShowServerUnreachable();
    }

    /// <summary>
    /// At the login screen the player may try again, and the world's address may have changed since it was
    /// remembered, so the login screen takes over; anywhere else the game ends.
    /// </summary>
    private static void ShowServerUnreachable()
    {
        var game = CGameManager.s_Instance;
        if (game.GetGameStepObject<CUILogin>(CGameManager.EGameStep.GS_LOGIN) is { } login)
            login.OnServerUnreachable();
        else
            ProjectVersion.ShowPatchMessageBox(true);
    }

    private void NextConnectWait() => FailIfStillConnecting(m_NextConnector);

    private static bool FailIfStillConnecting(CConnector? connector)
    {
        if (connector?.NetState != ENetState.Connecting)
            return false;

        connector.NetState = ENetState.Fail;
        connector.Close();
        return true;
    }

    private void DropNextConnector() => Interlocked.Exchange(ref m_NextConnector, null)?.Close();
}
