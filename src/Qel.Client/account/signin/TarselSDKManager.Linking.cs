/*
 * Ties a guest account to a provider, and deletes an account after a fresh proof of identity.
 * LinkAuth picks the provider, its route gets a Credential, and LinkWith passes that to m_Auth;
 * HandleLinkWithUser then updates m_User and TarselSDKStatus. UserDelete goes through
 * ReauthenticateAsync to FinishDeletion, which clears the signed-in state. Linking gives its
 * outcome through Report, whereas deletion answers its own callback with true or false.
 */
namespace Qel;

// Linking a guest to a provider, and deleting the platform account.
public sealed partial class TarselSDKManager
{
    /// <summary>
    /// Read from the secrets anew at each use, so it follows whatever was stored last.
    /// </summary>
    private static Credential StoredEmail =>
        new(
            LoginProviderId.EMAIL,
            Preferences.Secrets.Get("LoginEmail") ?? "",
            Preferences.Secrets.Get("LoginEmailPW") ?? ""
        );

    /// <summary>
    /// Both have to agree: the status flag is not enough while m_Auth holds no user, nor a user
    /// without the flag.
    /// </summary>
    private bool HasUser => TarselSDKStatus.Login && m_Auth?.CurrentUser is not null;

    public void LinkAuth(LoginProviderId provider, Action<AuthError> callback)
    {
        DebugLog("LinkAuth...");
        // Stored before the checks, since HasGuest may already report a refusal, which is meant
        // for this caller.
        m_AuthCallBack = callback;
        if (!IsReady() || !HasGuest())
            return;

        // Kept until the link succeeds, when HandleLinkWithUser makes it the current provider; a
        // refused call does not reach this line and leaves it unchanged.
        m_eloginProviderId = provider;
        switch (provider)
        {
            case LoginProviderId.EMAIL:
                LinkWithEmailCredentialAsync(StoredEmail);
                break;
            case LoginProviderId.GOOGLE:
                LinkWithGoogleCredentialAsync();
                break;
            case LoginProviderId.FACEBOOK:
                LinkWithFacebookCredentialAsync();
                break;
            case LoginProviderId.APPLE:
                LinkWithAppleCredentialAync();
                break;
            default:
                RefuseProvider();
                break;
        }
    }

    /// <summary>The player has to prove who they are once more before the account goes.</summary>
    public void UserDelete(Action<bool> callback)
    {
        DebugLog("UserDelete...");
        if (!TarselSDKStatus.Initialize)
            DebugLog(NotInitialized);

        if (!TarselSDKStatus.Initialize || !HasUser)
        {
            callback(false);
            return;
        }

        // Deletion starts only once the proof has succeeded, and the caller hears true only after
        // DeleteAsync has completed.
        ReauthenticateAsync(isProven =>
        {
            if (isProven)
                m_Auth?.DeleteAsync(result => callback(FinishDeletion(result)));
            else
                callback(false);
        });
    }

    private void LinkWithEmailCredentialAsync(Credential email)
    {
        if (IsComplete(email.Identity, email.Secret))
            LinkWith(AuthError.None, email);
    }

    /// <summary>
    /// The true asks for an auth code as well, so an answer without one reaches LinkWith as a
    /// cancel with no credential.
    /// </summary>
    private void LinkWithGoogleCredentialAsync() => ProviderTokens.SigninGoogleAsyncAccessToken(true, LinkWith);

    private void LinkWithFacebookCredentialAsync() => ProviderTokens.SigninFacebookAsyncAccessToken(LinkWith);

    private void LinkWithAppleCredentialAync() => Report(AuthError.Unimplemented, "Error : NOT SUPPORT DEVICE......");

    /// <summary>Whether a guest is signed in. If not, the operation is reported as over.</summary>
    private bool HasGuest()
    {
        if (HasUser && m_Auth?.CurrentUser?.IsAnonymous == true)
            return true;

        Report(AuthError.Unimplemented, NotInitialized);
        return false;
    }

    /// <summary>
    /// The outcome counts only when there is no credential. The guest is checked again because the
    /// provider's dialog takes time, in which the sign-in may have changed.
    /// </summary>
    private void LinkWith(AuthError outcome, Credential? credential)
    {
        if (credential is null)
            Report(outcome);
        else if (HasGuest())
            m_Auth?.LinkWithCredentialAsync(credential, HandleLinkWithUser);
    }

    private void HandleLinkWithUser(ServiceResult<PlatformUser> result)
    {
        // A false ends the link here with the status fields below untouched; the use of Value
        // relies on this check.
        if (!SignInTaskCompletion(result, nameof(HandleLinkWithUser)))
            return;

        m_User = result.Value!;
        TarselSDKStatus.CurLoginProviderId = m_eloginProviderId;
        TarselSDKStatus.Login = true;
        TarselSDKStatus.IsAnonymous = m_User.IsAnonymous;
        TarselSDKStatus.UserEmail = m_User.Email;
        Report(AuthError.None, $"Firebase user Link successfully: {Describe(m_User)}");
    }

    private void ReauthenticateAsync(Action<bool> done)
    {
        DebugLog("ReauthenticateAsync...");
        // Goes by the provider of the current sign-in, not by m_eloginProviderId. One without a
        // case here, such as GUEST, gives false at once, and UserDelete then deletes nothing.
        switch (TarselSDKStatus.CurLoginProviderId)
        {
            case LoginProviderId.FACEBOOK:
                ProviderTokens.SigninFacebookAsyncAccessToken(Prove);
                break;
            case LoginProviderId.GOOGLE:
                ProviderTokens.SigninGoogleAsyncAccessToken(true, Prove);
                break;
            case LoginProviderId.EMAIL:
                HandleReauthenticateWithUser(StoredEmail, done);
                break;
            default:
                done(false);
                break;
        }

        void Prove(AuthError outcome, Credential? credential)
        {
            // A cancel and a failure both become false, as the outcome is not passed on.
            if (credential is null)
                done(false);
            else
                HandleReauthenticateWithUser(credential, done);
        }
    }

    private void HandleReauthenticateWithUser(Credential credential, Action<bool> done)
    {
        DebugLog("HandleReauthenticateWithUser...");
        m_Auth?.ReauthenticateAsync(credential, Judge);

        void Judge(ServiceResult<bool> result)
        {
            DebugLog(
                result.Outcome switch
                {
                    ServiceOutcome.Cancelled => "Error : ReauthenticateAsync was canceled.",
                    ServiceOutcome.Failed => "Error : ReauthenticateAsync encountered an error: " + result.Error,
                    _ => "User reauthenticated successfully.",
                }
            );
            done(result.IsCompleted);
        }
    }

    private bool FinishDeletion(ServiceResult<bool> result)
    {
        DebugLog(
            result.Outcome switch
            {
                ServiceOutcome.Cancelled => "DeleteAsync was canceled.",
                ServiceOutcome.Failed => "DeleteAsync encountered an error: " + result.Error,
                _ => "User deleted successfully.",
            }
        );
        // Only a completed deletion clears the state; after a cancel or an error the user stays
        // signed in on this side.
        if (!result.IsCompleted)
            return false;

        m_User = null;
        TarselSDKStatus.IsAnonymous = false;
        TarselSDKStatus.Login = false;
        return true;
    }
}
