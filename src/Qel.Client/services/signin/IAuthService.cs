namespace Qel;

/// <summary>The account service, which turns credentials into users. A failure's code is an <see cref="AuthError"/>.</summary>
public interface IAuthService
{
    event Action? StateChanged;
    event Action? IdTokenChanged;
    event Action<string>? LinkReceived;

    PlatformUser? CurrentUser { get; }

    void CheckAndFixDependenciesAsync(Action<ServiceResult<bool>> done);
    void SignInAnonymouslyAsync(Action<ServiceResult<PlatformUser>> done);
    void SignInWithCredentialAsync(Credential credential, Action<ServiceResult<PlatformUser>> done);
    void CreateUserWithEmailAndPasswordAsync(string email, string password, Action<ServiceResult<PlatformUser>> done);

    // These act on the current user.
    void LinkWithCredentialAsync(Credential credential, Action<ServiceResult<PlatformUser>> done);
    void ReauthenticateAsync(Credential credential, Action<ServiceResult<bool>> done);
    void TokenAsync(bool forceRefresh, Action<ServiceResult<string>> done);
    void DeleteAsync(Action<ServiceResult<bool>> done);
    void SignOut();
}
