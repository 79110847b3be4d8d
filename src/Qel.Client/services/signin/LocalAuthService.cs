/*
 * Keeps the signed-in user in memory and the accounts in LocalAccounts, which operations load
 * afresh and save after a change. Every way in ends in Become, which sets CurrentUser and raises
 * the events; Register stores a new identity first. Answers go through Complete or Fail, which
 * post the callback with Frame.Post, so CurrentUser and the events are settled before it is
 * queued. Linking, re-authenticating, deleting and fetching a token fail when nobody is signed in.
 */
using System.Security.Cryptography;
using System.Text;

namespace Qel;

/// <summary>The account service on the desktop. Its id tokens are signed with a key that the web server shares.</summary>
public sealed class LocalAuthService : IAuthService
{
    public event Action? StateChanged;
    public event Action? IdTokenChanged;

    /// <summary>No link opens the game on a desktop.</summary>
    public event Action<string>? LinkReceived
    {
        add { }
        remove { }
    }

    public PlatformUser? CurrentUser { get; private set; }

    public void CheckAndFixDependenciesAsync(Action<ServiceResult<bool>> done) => Complete(done, true);

    public void SignInAnonymouslyAsync(Action<ServiceResult<PlatformUser>> done)
    {
        var accounts = LocalAccounts.Load();
        // A stored id is used again, so a guest who restarts the game returns as the same user
        // until SignOut or a link clears it.
        if (accounts.GuestId.Length == 0)
            accounts.GuestId = LocalAccounts.NewUserId();

        accounts.Save();
        Complete(done, Become(new PlatformUser(accounts.GuestId, "Guest", "", IsAnonymous: true)));
    }

    public void SignInWithCredentialAsync(Credential credential, Action<ServiceResult<PlatformUser>> done)
    {
        var accounts = LocalAccounts.Load();
        var userId = accounts.UserOf(credential.Identity);
        // An unknown e-mail address is an error, while an unknown identity from another provider
        // gets an account on its first use. Accepts compares a password for e-mail only.
        if (userId is null && credential.Provider == LoginProviderId.EMAIL)
            Fail(done, AuthError.UserNotFound);
        else if (userId is null)
            Register(accounts, credential, LocalAccounts.NewUserId(), done);
        else if (accounts.Accepts(credential, userId))
            Complete(done, Become(UserOf(credential, userId)));
        else
            Fail(done, AuthError.WrongPassword);
    }

    public void CreateUserWithEmailAndPasswordAsync(
        string email,
        string password,
        Action<ServiceResult<PlatformUser>> done
    )
    {
        var accounts = LocalAccounts.Load();
        if (accounts.UserOf(email) is null)
            Register(accounts, new Credential(LoginProviderId.EMAIL, email, password), LocalAccounts.NewUserId(), done);
        else
            Fail(done, AuthError.EmailAlreadyInUse);
    }

    public void LinkWithCredentialAsync(Credential credential, Action<ServiceResult<PlatformUser>> done)
    {
        var accounts = LocalAccounts.Load();
        if (CurrentUser is null)
        {
            Fail(done, AuthError.NoSignedInUser);
        }
        else if (accounts.UserOf(credential.Identity) is not null)
        {
            Fail(done, AuthError.CredentialAlreadyInUse);
        }
        else
        {
            // The link keeps the current user id and adds an identity that leads to it. If GuestId
            // stayed, the next anonymous sign-in would come back to the linked account. Register
            // saves both changes together.
            accounts.GuestId = "";
            Register(accounts, credential, CurrentUser.UserId, done);
        }
    }

    /// <summary>
    /// This only checks, and CurrentUser stays as it is. A wrong password, an unknown identity and
    /// another user's account all give UserMismatch.
    /// </summary>
    public void ReauthenticateAsync(Credential credential, Action<ServiceResult<bool>> done)
    {
        var accounts = LocalAccounts.Load();
        var userId = accounts.UserOf(credential.Identity);
        if (userId is not null && userId == CurrentUser?.UserId && accounts.Accepts(credential, userId))
            Complete(done, true);
        else
            Fail(done, AuthError.UserMismatch);
    }

    public void TokenAsync(bool forceRefresh, Action<ServiceResult<string>> done)
    {
        if (CurrentUser is null)
        {
            Fail(done, AuthError.NoSignedInUser);
            return;
        }

        // The token depends only on the key and the user id, so forceRefresh has no effect and a
        // user gets the same 64 hex digits each time.
        var key = Encoding.UTF8.GetBytes(ProjectSetting.SettingData.SignIn.LocalTokenKey);
        Complete(done, Convert.ToHexStringLower(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(CurrentUser.UserId))));
    }

    public void DeleteAsync(Action<ServiceResult<bool>> done)
    {
        if (CurrentUser is null)
        {
            Fail(done, AuthError.NoSignedInUser);
            return;
        }

        var accounts = LocalAccounts.Load();
        accounts.Remove(CurrentUser.UserId);
        // Saved before SignOut, which loads its own copy to clear a guest's id; saving this copy
        // afterwards would bring that id back.
        accounts.Save();
        SignOut();
        Complete(done, true);
    }

    public void SignOut()
    {
        if (CurrentUser is { IsAnonymous: true })
        {
            var accounts = LocalAccounts.Load();
            accounts.GuestId = "";
            accounts.Save();
        }

        CurrentUser = null;
        StateChanged?.Invoke();
    }

    private static PlatformUser UserOf(Credential credential, string userId) =>
        credential.Provider == LoginProviderId.EMAIL
            ? new(userId, "", credential.Identity, IsAnonymous: false)
            : new(userId, credential.Identity, "", IsAnonymous: false);

    private static void Complete<T>(Action<ServiceResult<T>> done, T value) =>
        Frame.Post(() => done(ServiceResult<T>.Completed(value)));

    private static void Fail<T>(Action<ServiceResult<T>> done, AuthError error) =>
        Frame.Post(() => done(ServiceResult<T>.Failed(error.ToString(), (int)error)));

    /// <summary>
    /// The caller must have found the identity unused, since Add overwrites an entry. A link passes
    /// the current user id, the other callers a new one.
    /// </summary>
    private void Register(
        LocalAccounts accounts,
        Credential credential,
        string userId,
        Action<ServiceResult<PlatformUser>> done
    )
    {
        accounts.Add(credential, userId);
        accounts.Save();
        Complete(done, Become(UserOf(credential, userId)));
    }

    private PlatformUser Become(PlatformUser user)
    {
        CurrentUser = user;
        StateChanged?.Invoke();
        IdTokenChanged?.Invoke();
        return user;
    }
}
