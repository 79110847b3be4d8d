/*
 * Hands each call and event subscription to the wrapped service, so sign-in state and errors are
 * the inner service's own. Only the answer to a token request is changed, on its way back to the
 * caller.
 */
namespace Qel.Scenarios;

/// <summary>The desktop's account service, except that the id tokens it hands out are empty, as when none came.</summary>
internal sealed class TokenlessAuthService(IAuthService inner) : IAuthService
{
    /// <summary>
    /// Handlers are attached to the inner service's event itself, as with the two events below: the
    /// wrapper keeps no list and raises nothing, so removing a handler here takes it off the inner
    /// service.
    /// </summary>
    public event Action? StateChanged
    {
        add => inner.StateChanged += value;
        remove => inner.StateChanged -= value;
    }

    public event Action? IdTokenChanged
    {
        add => inner.IdTokenChanged += value;
        remove => inner.IdTokenChanged -= value;
    }

    public event Action<string>? LinkReceived
    {
        add => inner.LinkReceived += value;
        remove => inner.LinkReceived -= value;
    }

    public PlatformUser? CurrentUser => inner.CurrentUser;

    public void CheckAndFixDependenciesAsync(Action<ServiceResult<bool>> done) =>
        inner.CheckAndFixDependenciesAsync(done);

    public void SignInAnonymouslyAsync(Action<ServiceResult<PlatformUser>> done) => inner.SignInAnonymouslyAsync(done);

    public void SignInWithCredentialAsync(Credential credential, Action<ServiceResult<PlatformUser>> done) =>
        inner.SignInWithCredentialAsync(credential, done);

    public void CreateUserWithEmailAndPasswordAsync(
        string email,
        string password,
        Action<ServiceResult<PlatformUser>> done
    ) => inner.CreateUserWithEmailAndPasswordAsync(email, password, done);

    public void LinkWithCredentialAsync(Credential credential, Action<ServiceResult<PlatformUser>> done) =>
        inner.LinkWithCredentialAsync(credential, done);

    public void ReauthenticateAsync(Credential credential, Action<ServiceResult<bool>> done) =>
        inner.ReauthenticateAsync(credential, done);

    /// <summary>
    /// The inner request still runs, with the caller's refresh choice. A completed result is
    /// replaced by another completed one that holds an empty string, so the caller sees success
    /// without a token; a result that is not completed passes through unchanged.
    /// </summary>
    public void TokenAsync(bool forceRefresh, Action<ServiceResult<string>> done) =>
        inner.TokenAsync(forceRefresh, token => done(token.IsCompleted ? ServiceResult<string>.Completed("") : token));

    public void DeleteAsync(Action<ServiceResult<bool>> done) => inner.DeleteAsync(done);

    public void SignOut() => inner.SignOut();
}
