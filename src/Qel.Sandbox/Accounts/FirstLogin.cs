using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>Opens a session for an account that the web server has vouched for, and keeps its standing.</summary>
public sealed class FirstLogin : Feature
{
    private const int CodeWidth = 7;

    protected internal override void SetUp()
    {
        OnAnyone(CS_USER_SESSION_LOGIN_FIRST_REQ, LogIn).RefusesWith(SC_USER_SESSION_LOGIN_FIRST_ACK);
        OnAnyone(CS_USER_SESSION_LOGIN_PREE_REQ, LogInWithReservation).RefusesWith(SC_USER_SESSION_LOGIN_PREE_ACK);
        OnAnyone(CS_USER_LOGIN_REQ, RefusePassword).RefusesWith(SC_USER_LOGIN_ACK);
        OnAnyone(CS_USER_LOGIN_PREE_REQ, RefusePassword).RefusesWith(SC_USER_LOGIN_PREE_ACK);
        OnSession(CS_USER_DORMANT_AGREE_REQ, (session, _) => WakeUp(session));
        OnSession(CS_USER_DROP_REQUEST_REQ, (session, _) => RequestDeletion(session));
        OnSession(CS_USER_DROP_CANCEL_REQ, CancelDeletion).RefusesWith(SC_USER_DROP_CANCEL_ACK);
        Listen<LoggedIn>(e => e.Character.Account.Saved<Standing>().LastCharacter = e.Character.Id);
    }

    /// <summary>No account here has a password of its own.</summary>
    private static void RefusePassword(Connection peer, CNetMsg request)
    {
        request.SkipRest();
        throw new Refusal(ERR_NO_ACCOUNT);
    }

    private static void WakeUp(Session session)
    {
        session.Account.Saved<Standing>().IsDormant = false;
        session.Send(Success(SC_USER_DORMANT_AGREE_ACK));
    }

    private static void CancelDeletion(Session session, CNetMsg request)
    {
        Require(request.GetString(Widths.Account) == session.Account.Name, ERR_NO_ACCOUNT);
        session.Account.Saved<Standing>().DeletionRequestedAt = 0;
        session.Send(Success(SC_USER_DROP_CANCEL_ACK));
    }

    private void RequestDeletion(Session session)
    {
        session.Account.Saved<Standing>().DeletionRequestedAt = Time.Now;
        session.Send(Success(SC_USER_DROP_REQUEST_ACK));
    }

    private void LogIn(Connection peer, CNetMsg request) =>
        Open(peer, Identify(request), SC_USER_SESSION_LOGIN_FIRST_ACK);

    private void LogInWithReservation(Connection peer, CNetMsg request)
    {
        var account = Identify(request);
        var (phone, code) = (request.GetString(PhoneCheck.PhoneWidth), request.GetString(CodeWidth));
        Require(Use<Reservations>().TryClaim(account, phone, code), ERR_INVALID_PREE_INFO);
        Open(peer, account, SC_USER_SESSION_LOGIN_PREE_ACK);
    }

    private Account Identify(CNetMsg request)
    {
        var account = Use<WebSignIn>().Verify(request.GetString(Widths.Account), request.GetInt());
        Require(account is not null, ERR_MIS_PW);
        Require(!account.Saved<Standing>().IsBlocked, ERR_USER_BLOCK);
        return account;
    }

    private void Open(Connection peer, Account account, int answer)
    {
        var session = Use<Sessions>().Open(peer, account);
        var standing = account.Saved<Standing>();
        session.Send(
            Messages
                .Result(answer, standing.NeedsPhoneCheck ? ERR_SVR_NEED_AUTHEN : ERR_SUCCESS)
                .Add(account.Name, Widths.Account)
                .Add(session.Password)
                .Add(standing.LastCharacter)
                .Add(Time.Now)
                .Add(standing.IsDormant)
                .Add(standing.DeletionRequestedAt != 0)
                .Add(standing.DeletionRequestedAt)
        );
    }
}
