using System.Security.Cryptography;

namespace Qel.Sandbox;

/// <summary>Turns a platform's id token into the password that the game server takes for a first login.</summary>
public sealed class WebSignIn : Feature
{
    private const string Accepted = "100";
    private const string NotVerified = "-999";
    private const string Blocked = "-301";

    private readonly Dictionary<Account, int> _passwords = [];

    /// <summary>The account, if that is the password which it was last given.</summary>
    public Account? Verify(string name, int password) =>
        Roster.FindAccount(name) is { } account && _passwords.TryGetValue(account, out var given) && given == password
            ? account
            : null;

    protected internal override void SetUp() => OnWeb("/auth.php", Authenticate);

    private static WebAnswer Answer(string result, int sessionPW = 0, bool isNew = false) =>
        WebAnswer.Json(
            new
            {
                result,
                sessionPW,
                isNew = isNew ? 1 : 0,
            }
        );

    private WebAnswer Authenticate(WebRequest request)
    {
        var keys = new SignInKeys(Server.Keys);
        var name = request["ClientUID"];
        var isGenuine =
            SignInKeys.IsSignOf(keys.AuthSign + name, request["SignCode"])
            && keys.IsTokenOf(name, request["AccessToken"]);
        if (!isGenuine || name.Length is 0 or > Widths.Account)
            return Answer(NotVerified);

        var isNew = Roster.FindAccount(name) is null;
        var account = Roster.AccountNamed(name);
        if (account.Saved<Standing>().IsBlocked)
            return Answer(Blocked);

        _passwords[account] = RandomNumberGenerator.GetInt32(1, int.MaxValue);
        return Answer(Accepted, _passwords[account], isNew);
    }
}
