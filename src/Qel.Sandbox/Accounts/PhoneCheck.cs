using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Has an account prove a phone number. With no phone to reach, the code goes to the sandbox's own output.</summary>
public sealed class PhoneCheck : Feature
{
    public const int PhoneWidth = 15;

    private const int CodeWidth = 7;
    private const int ValidSeconds = 300;

    private readonly Dictionary<Account, SentCode> _sent = [];

    public string? CodeSentTo(Account account) => _sent.GetValueOrDefault(account)?.Code;

    protected internal override void SetUp()
    {
        OnSession(CS_USER_PLAYER_AUTH_REQ, SendCode).RefusesWith(SC_USER_PLAYER_AUTH_ACK);
        OnSession(CS_USER_PLAYER_AUTH_CONFIRM_REQ, Confirm).RefusesWith(SC_USER_PLAYER_AUTH_CONFIRM_ACK);
    }

    private void SendCode(Session session, CNetMsg request)
    {
        var phone = request.GetString(PhoneWidth);
        Require(session.Account.Saved<Standing>().NeedsPhoneCheck, ErrorCode.ERR_ALREADY_AUTHEN);

        var code = $"{Dice.Next(100_000, 1_000_000)}";
        _sent[session.Account] = new SentCode(phone, code, Time.Seconds + ValidSeconds);
        Server.Log.Announce($"Text message for {session.Account}: your Qel code is {code}");
        session.Send(Success(SC_USER_PLAYER_AUTH_ACK).Add(phone, PhoneWidth));
    }

    private void Confirm(Session session, CNetMsg request)
    {
        var (phone, code) = (request.GetString(PhoneWidth), request.GetString(CodeWidth));
        var sent = _sent.GetValueOrDefault(session.Account);
        Require(
            sent is not null && (sent.Phone, sent.Code) == (phone, code) && Time.Seconds <= sent.Expiry,
            ErrorCode.ERR_INVALID_MOBILE_AUTH_KEY
        );

        _sent.Remove(session.Account);
        session.Account.Saved<Standing>().NeedsPhoneCheck = false;
        session.Send(Success(SC_USER_PLAYER_AUTH_CONFIRM_ACK));
    }

    private sealed record SentCode(string Phone, string Code, double Expiry);
}
