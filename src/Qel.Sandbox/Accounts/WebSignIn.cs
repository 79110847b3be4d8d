/*
 * Checks the sign and token of a web login and answers with a fresh numeric password. Authenticate
 * keeps only its salted hash, in the account's saved SignInPassword, and Verify compares against
 * that hash when WorldDirectory is asked for characters. Each accepted login replaces the hash, so
 * the earlier password stops matching.
 */
using System.Security.Cryptography;

namespace Qel.Sandbox;

/// <summary>Turns a platform's id token into the password that the game server takes for a first login.</summary>
public sealed class WebSignIn : Feature
{
    private const string Accepted = "100";
    private const string NotVerified = "-999";
    private const string Blocked = "-301";

    /// <summary>The account, if that is the password which it was last given.</summary>
    public Account? Verify(string name, int password) =>
        Roster.FindAccount(name) is { } account && account.Saved<SignInPassword>().Matches(password) ? account : null;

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

        // Looked up before AccountNamed, which gives an account even for a name that was unknown
        // until now.
        var isNew = Roster.FindAccount(name) is null;
        var account = Roster.AccountNamed(name);
        if (account.Saved<Standing>().IsBlocked)
            return Answer(Blocked);

        // Runs from 1 to int.MaxValue - 1, as the upper bound is exclusive; 0 is what a refusal
        // carries.
        var password = RandomNumberGenerator.GetInt32(1, int.MaxValue);
        account.Saved<SignInPassword>().Give(password);
        return Answer(Accepted, password, isNew);
    }
}
