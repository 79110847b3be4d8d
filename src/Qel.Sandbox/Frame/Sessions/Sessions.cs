namespace Qel.Sandbox;

/// <summary>Opens, resumes and ends sessions. Checking who may open one is the sign-in's job.</summary>
public sealed class Sessions : Feature
{
    /// <summary>How long a character stays in the world after its client's connection is gone.</summary>
    public const double GraceSeconds = 30;

    private IReadOnlyList<Session> All => [.. Roster.Accounts.Select(account => account.Session).OfType<Session>()];

    protected internal override void SetUp()
    {
        OnAnyone(Protocol.CS_USER_SESSION_LOGIN_REQ, Resume).RefusesWith(Protocol.SC_USER_SESSION_LOGIN_ACK);
        OnAnyone(Protocol.CS_USER_LOGOUT_REQ, LogOut);
        OnSession(Protocol.CS_USER_GOTO_LOGINSVR_REQ, ReturnToLobby);
        Every(1, ParkAbsent);
    }

    /// <summary>Signs an account in on a connection. A client that had it is told of the duplicate login.</summary>
    public Session Open(Connection peer, Account account)
    {
        if (peer.Session is { } own)
            End(own);
        if (account.Session is { } earlier)
            Kick(earlier, Protocol.ErrorCode.ERR_DUPL_LOGIN);

        account.Session = new Session(account, Server);
        Attach(account.Session, peer);
        return account.Session;
    }

    /// <summary>Ends a session and tells the client why. The client closes the connection once it has read that.</summary>
    public void Kick(Session session, Protocol.ErrorCode reason)
    {
        session.Send(Messages.Result(Protocol.SC_SVR_DISCONNECT_ACK, reason));
        End(session);
    }

    internal void EndAll()
    {
        foreach (var session in All)
            End(session);
    }

    /// <summary>The answer to a resumed session is the one message that does nothing but set the client's clock.</summary>
    internal void AnnounceTime(long now)
    {
        foreach (var session in All)
            session.Send(Resumed(session, now));
    }

    private static CNetMsg Resumed(Session session, long now) =>
        Success(Protocol.SC_USER_SESSION_LOGIN_ACK)
            .Add(session.Account.Name, Widths.Account)
            .Add(session.Account.Id)
            .Add(now);

    private static void End(Session session)
    {
        session.Leave();
        session.Connection.Session = null;
        session.Account.Session = null;
    }

    private void Attach(Session session, Connection peer)
    {
        session.Connection = peer;
        session.LastSeen = Time.Seconds;
        peer.Session = session;
    }

    private void Resume(Connection peer, CNetMsg request)
    {
        var session = Roster.FindAccount(request.GetString(Widths.Account))?.Session;
        var password = request.GetInt();
        Require(session is not null, Protocol.ErrorCode.ERR_NO_ACCOUNT);
        Require(session.Password == password, Protocol.ErrorCode.ERR_DUPL_LOGIN);

        if (peer.Session is { } other && other != session)
            End(other);
        if (session.Connection != peer)
            session.Connection.Drop();
        Attach(session, peer);

        session.Send(Resumed(session, Time.Now));
        session.Send(Success(Protocol.SC_SVR_DATA_ALL_LOADED_ACK));
        if (session.Parked is { } character)
            session.Play(character);
    }

    private void LogOut(Connection peer, CNetMsg request)
    {
        // The password is not always sent, and the connection already says whose session it is.
        request.SkipRest();
        if (peer.Session is { } session)
            End(session);
        peer.Send(Success(Protocol.SC_USER_LOGOUT_ACK));
    }

    private void ReturnToLobby(Session session, CNetMsg request)
    {
        session.Leave();
        session.Send(Success(Protocol.SC_USER_GOTO_LOGINSVR_ACK));
    }

    private void ParkAbsent()
    {
        foreach (var session in All)
        {
            if (!session.Connection.IsClosed)
            {
                session.LastSeen = Time.Seconds;
            }
            else if (session.Character is not null && Time.Seconds - session.LastSeen > GraceSeconds)
            {
                session.Park();
            }
        }
    }
}
