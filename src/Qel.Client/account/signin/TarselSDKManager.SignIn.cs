namespace Qel;

// Signing in. Only one sign-in or link is under way at a time; a new one takes over the callback.
public sealed partial class TarselSDKManager
{
    private const int LOGIN_TRY_COUNT = 3;

    private readonly float m_fPendingDelayTime = 180f;
    private int m_nLoginReTryCount = 1;

    /// <summary>
    /// The pending check's own share of the busy circle, from the start of a Google sign-in until the sign-in reports
    /// or the check gives up on it, so that the check hides no share of the screen that asked for the sign-in.
    /// </summary>
    private readonly CircleHold m_PendingWait = new();

    /// <summary>Signs in again with the provider of the last time.</summary>
    public void Signin(Action<AuthError> callback)
    {
        DebugLog("Signin...");
        m_AuthCallBack = callback;
        if (!IsReady())
            return;

        if (TarselSDKStatus.CurLoginProviderId == LoginProviderId.NONE)
            Report(AuthError.InvalidProviderId, "Error : Could not LoginProviderId");
        else
            Signin(TarselSDKStatus.CurLoginProviderId, callback);
    }

    public void Signin(LoginProviderId provider, Action<AuthError> callback)
    {
        DebugLog($"Signin...{provider}");
        m_AuthCallBack = callback;
        if (!IsReady())
            return;

        m_eloginProviderId = provider;
        AuthStateChanged();
        switch (provider)
        {
            case LoginProviderId.GOOGLE:
                SigninGoogleAsync(needsAuthCode: true);
                break;
            case LoginProviderId.FACEBOOK:
                SigninFacebookAsync();
                break;
            case LoginProviderId.GUEST:
                SigninAnonymouslyAsync();
                break;
            case LoginProviderId.LINE or LoginProviderId.TWITTER:
                // They have ids, but no sign-in and no button.
                break;
            default:
                RefuseProvider();
                break;
        }
    }

    public void CreateUserWithEmailAsync(string email, string password, Action<AuthError> callback)
    {
        DebugLog("CreateUserWithEmailAsync...");
        m_AuthCallBack = callback;
        if (!IsReady())
            return;

        m_eloginProviderId = LoginProviderId.EMAIL;
        if (IsComplete(email, password))
            m_Auth?.CreateUserWithEmailAndPasswordAsync(email, password, HandleSignInWithUser);
    }

    /// <summary>Reports to the callback of the last operation.</summary>
    public void SigninWithEmailAsync(string email, string password)
    {
        DebugLog("SigninWithEmailAsync...");
        if (IsReady() && IsComplete(email, password))
            m_Auth?.SignInWithCredentialAsync(new(LoginProviderId.EMAIL, email, password), HandleSignInWithUser);
    }

    /// <summary>Reports to the callback of the last operation. The id token alone is enough here.</summary>
    public void SigninGoogleAsyncWithIiOS()
    {
        DebugLog("SigninGoogleAsync...IOS......");
        if (IsReady("Error : Could not Initialize...IOS......"))
            SigninGoogleAsync(needsAuthCode: false);
    }

    private void SigninGoogleAsync(bool needsAuthCode)
    {
        AwaitProviderToken();
        m_PendingWait.Raise();
        After(m_fPendingDelayTime, CheckLoginPending);
        ProviderTokens.SigninGoogleAsyncAccessToken(needsAuthCode, SignInWith);
    }

    private void SigninFacebookAsync()
    {
        AwaitProviderToken();
        ProviderTokens.SigninFacebookAsyncAccessToken(SignInWith);
    }

    /// <summary>
    /// The pending checks read whether this sign-in's provider has answered. An earlier sign-in's success, as before a
    /// sign-out, would tell them so for one that never answers, and its busy circle would turn for good.
    /// </summary>
    private void AwaitProviderToken() => IsProviderLogin = false;

    private void SigninAnonymouslyAsync() => m_Auth?.SignInAnonymouslyAsync(HandleSignInWithUser);

    private void SignInWith(AuthError outcome, Credential? credential)
    {
        IsProviderLogin = outcome != AuthError.Failure;
        if (credential is null)
            Report(outcome);
        else
            m_Auth?.SignInWithCredentialAsync(credential, HandleSignInWithUser);
    }

    private void HandleSignInWithUser(ServiceResult<PlatformUser> result)
    {
        if (SignInTaskCompletion(result, nameof(HandleSignInWithUser)))
            SetAuthUser(result.Value!);
        else
            DebugLog($"Error : Not Completed an error: {result.Error}");
    }

    private void SetAuthUser(PlatformUser user)
    {
        m_User = user;
        TarselSDKStatus.UserEmail = user.Email;
        TarselSDKStatus.UserID = user.UserId;
        TarselSDKStatus.IsAnonymous = user.IsAnonymous;
        IdentifyUser(user.UserId, m_eloginProviderId);
        DebugLog($"Firebase user created successfully: {Describe(user)}");
        m_Auth?.TokenAsync(true, FinishSignIn);
    }

    private void FinishSignIn(ServiceResult<string> token)
    {
        if (!SignInTaskCompletion(token, "UserTokenAsync"))
            return;

        TarselSDKStatus.UserToken = token.Value!;
        AnalyticsLogEvent(IAnalyticsService.EventLogin);
        TarselSDKStatus.CurLoginProviderId = m_eloginProviderId;
        TarselSDKStatus.Login = true;
        Report(AuthError.None);
    }

    private string Describe(PlatformUser user) =>
        $"Name:{user.DisplayName} UserID={user.UserId} ProviderId={m_eloginProviderId}";

    private void RefuseProvider()
    {
        m_eloginProviderId = LoginProviderId.NONE;
        Report(AuthError.InvalidProviderId);
    }

    /// <summary>Whether both were given. If not, the operation is reported as over.</summary>
    private bool IsComplete(string email, string password)
    {
        if (email.Length == 0)
            Report(AuthError.InvalidEmail, "Error : InvalidEmail");
        else if (password.Length == 0)
            Report(AuthError.WrongPassword, "Error : WrongPassword");

        return email.Length > 0 && password.Length > 0;
    }

    private void CheckLoginPending()
    {
        if (IsProviderLogin)
            return;

        m_PendingWait.Lower();
        SignInBoxes.ShowNoAnswer(m_nLoginReTryCount >= LOGIN_TRY_COUNT, () => m_nLoginReTryCount++);
    }
}
