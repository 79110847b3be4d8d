namespace Qel;

/// <summary>The two tokens of a Google sign-in.</summary>
public sealed class GoogleTokens(string idToken, string authCode)
{
    public string IdToken => idToken;
    public string AuthCode => authCode;
}
