namespace Qel;

/// <summary>A provider's proof of who the player is: its tokens, or an e-mail address and its password.</summary>
public sealed class Credential(LoginProviderId provider, string identity, string secret = "")
{
    public LoginProviderId Provider => provider;
    public string Identity => identity;
    public string Secret => secret;
}
