/*
 * Passes sign-in to the shared local account code, silently through Resume or with the chooser
 * through Ask, and wraps the identity as GoogleTokens.
 */
namespace Qel;

/// <summary>The Google button on the desktop.</summary>
public sealed class LocalGoogleKit() : LocalProviderKit(LoginProviderId.GOOGLE), IGoogleKit
{
    public void Configure(string webClientId) { }

    public void SignInSilently(Action<ServiceResult<GoogleTokens>> done) => Resume(result => done(AsTokens(result)));

    public void SignIn(Action<ServiceResult<GoogleTokens>> done) => Ask(result => done(AsTokens(result)));

    public void SignOut() => Forget();

    /// <summary>
    /// A result without an identity keeps its outcome and error, with null tokens.
    /// </summary>
    private static ServiceResult<GoogleTokens> AsTokens(ServiceResult<string> result) =>
        new(result.Outcome, result.Value is { } identity ? new(identity, "local") : null, result.Error);
}
