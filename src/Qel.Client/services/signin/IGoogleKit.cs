namespace Qel;

/// <summary>The Google provider's sign-in dialog.</summary>
public interface IGoogleKit
{
    /// <summary>Sets the kit up to give a server auth code, the e-mail address and an id token.</summary>
    void Configure(string webClientId);
    void SignInSilently(Action<ServiceResult<GoogleTokens>> done);
    void SignIn(Action<ServiceResult<GoogleTokens>> done);
    void SignOut();
}
