namespace Qel;

/// <summary>A provider on the desktop: it asks which local account to use, and remembers the answer.</summary>
public abstract class LocalProviderKit(LoginProviderId provider)
{
    private string SessionKey => $"LocalSession.{provider}";

    protected void Resume(Action<ServiceResult<string>> done)
    {
        // A guest who is linking gets to choose, also after a link that failed.
        var identity = Services.Auth.CurrentUser?.IsAnonymous == true ? null : Preferences.Secrets.Get(SessionKey);
        var result = identity is null
            ? ServiceResult<string>.Failed("Nobody is signed in.")
            : ServiceResult<string>.Completed(identity);
        Frame.Post(() => done(result));
    }

    protected void Ask(Action<ServiceResult<string>> done) => CUIAccountChooser.Ask(provider, result =>
        {
            if (result.Value is { } identity)
                Preferences.Secrets.Set(SessionKey, identity);

            done(result);
        });

    protected void Forget() => Preferences.Secrets.Delete(SessionKey);
}
