/*
 * Answers the Facebook sign-in calls with a local account's identity as the access token: a
 * refresh resumes the remembered one, and a login opens the chooser.
 */
namespace Qel;

/// <summary>The Facebook button on the desktop.</summary>
public sealed class LocalFacebookKit() : LocalProviderKit(LoginProviderId.FACEBOOK), IFacebookKit
{
    public bool IsInitialized { get; private set; }

    public void Init(string appId, string clientToken, string locale, Action<bool> gameShown, Action done)
    {
        // Set before done is posted, so the callback finds the kit initialised.
        IsInitialized = true;
        Frame.Post(done);
    }

    public void ActivateApp() { }

    public void RefreshCurrentAccessToken(Action<ServiceResult<string>> done) => Resume(done);

    public void LogInWithPublishPermissions(Action<ServiceResult<string>> done) => Ask(done);

    public void LogOut() => Forget();
}
