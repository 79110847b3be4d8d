/*
 * Brings up the platform's services and holds what every account operation shares: the auth
 * service, the current user and the one pending callback. Initialize must succeed first, since
 * IsReady refuses operations until StartServices has run. A sign-in stores its callback, passes
 * its steps through SignInTaskCompletion and ends in Report, which hands the outcome to that
 * callback once. The auth events keep the user and token current in between, and Signout and
 * OnDestroy undo the session and the event hooks.
 */
namespace Qel;

/// <summary>The client's one door to the platform's accounts, push messaging and analytics.</summary>
public sealed partial class TarselSDKManager : MonoSingleton<TarselSDKManager>
{
    private const string NotInitialized = "Error : Could not Initialize";

    /// <summary>
    /// Null until StartServices and again after OnDestroy, which is why IsReady tests it beside the
    /// static Initialize flag.
    /// </summary>
    private IAuthService? m_Auth;
    private PlatformUser? m_User;

    /// <summary>The one operation under way. Its first report empties this, so later ones are dropped.</summary>
    private Action<AuthError>? m_AuthCallBack;
    /// <summary>
    /// The provider of the attempt under way. FinishSignIn copies it to the saved
    /// CurLoginProviderId once the user token has arrived, so a failed attempt leaves the saved one
    /// alone.
    /// </summary>
    private LoginProviderId m_eloginProviderId;

    public delegate void AddDebugLog(string line);

    public static event AddDebugLog? addDebugLog;

    /// <summary>A build without the wrapper would sign in with an id and a password.</summary>
    public static bool IsUse => true;

    public PlatformUser? User => m_User;

    /// <summary>Whether the last token step of a Google or Facebook sign-in went through.</summary>
    public bool IsProviderLogin { get; private set; }

    public static void DebugLog(string line) => addDebugLog?.Invoke(line);

    /// <summary>
    /// Once the services are up, a further call answers true at once and resets nothing. Otherwise
    /// the answer comes when the dependency check ends, and StartServices runs before it, so a
    /// caller told true can sign in straight away.
    /// </summary>
    public void Initialize(Action<bool> callback)
    {
        if (TarselSDKStatus.Initialize)
        {
            callback(true);
            return;
        }

        // This leaves the saved CurLoginProviderId alone, so that Signin without a provider can
        // still use it.
        TarselSDKStatus.ForgetUser();
        TarselSDKStatus.MessagingToken = "";
        // Only the flag is set here; MessagingInitialize is what hooks the handlers.
        TarselSDKStatus.MessagingEnabled = true;
        m_AuthCallBack = null;
        CGlobalIapManager.CreateInstance();

        Services.Auth.CheckAndFixDependenciesAsync(check =>
        {
            if (check.Value)
                StartServices();
            else
                DebugLog($"Error : Could not resolve all Firebase dependencies : {check.Outcome} {check.Error}");

            callback(check.Value);
        });
    }

    /// <summary>
    /// The order matters: Login and CurLoginProviderId decide which services to sign out of, so
    /// both are read before the last lines reset them. As the provider is saved as NONE, a later
    /// Signin without a provider reports InvalidProviderId.
    /// </summary>
    public void Signout()
    {
        DebugLog("Signout...");
        if (TarselSDKStatus.Login)
            m_Auth?.SignOut();

        if (TarselSDKStatus.CurLoginProviderId == LoginProviderId.FACEBOOK)
            Services.Facebook.LogOut();
        else if (TarselSDKStatus.CurLoginProviderId == LoginProviderId.GOOGLE)
            Services.Google.SignOut();

        m_User = null;
        TarselSDKStatus.CurLoginProviderId = LoginProviderId.NONE;
        TarselSDKStatus.ForgetUser();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DebugLog("OnDestroy...");
        if (m_Auth is not null)
        {
            // The handlers belong to this instance, so the service would keep calling and holding
            // a destroyed object if they stayed hooked.
            m_Auth.StateChanged -= AuthStateChanged;
            m_Auth.IdTokenChanged -= IdTokenChanged;
            m_Auth.LinkReceived -= OnDynamicLink;
            m_Auth = null;
        }

        if (TarselSDKStatus.MessagingEnabled)
            StopHearingMessages();
    }

    private static void OnDynamicLink(string link) => Log.Info($"Received dynamic link {link}");

    private void StartServices()
    {
        // The test keeps a second run from hooking the events twice.
        if (m_Auth is null)
        {
            m_Auth = Services.Auth;
            m_Auth.StateChanged += AuthStateChanged;
            m_Auth.IdTokenChanged += IdTokenChanged;
            m_Auth.LinkReceived += OnDynamicLink;
        }

        Services.Google.Configure(TarselSDKClientSetting.webClientID);
        Services.Push.TokenRegistrationOnInitEnabled = false;
        StartAnalytics();
        DebugLog("Initialize OK");
        // Set last, because the other methods take this flag as proof that the steps above are
        // done.
        TarselSDKStatus.Initialize = true;
    }

    /// <summary>
    /// Runs on the service's event and also directly from Signin. Comparing with m_User makes a
    /// repeated call for the same user do nothing.
    /// </summary>
    private void AuthStateChanged()
    {
        DebugLog("AuthStateChanged...");
        if (m_Auth is null || m_Auth.CurrentUser == m_User)
            return;

        var current = m_Auth.CurrentUser;
        // Must come before m_User is overwritten, since a sign-out logs the id of the user who
        // left.
        DebugLog(current is null ? $"Signed out {m_User?.UserId}" : $"Signed in {current.UserId}");
        m_User = current;
    }

    private void IdTokenChanged()
    {
        DebugLog("IdTokenChanged...");
        // A result without a value keeps the token already held instead of blanking it.
        if (m_Auth?.CurrentUser is not null)
            m_Auth.TokenAsync(false, token => TarselSDKStatus.UserToken = token.Value ?? TarselSDKStatus.UserToken);
    }

    /// <summary>
    /// The single end of an operation: it stops the pending check, gives back that check's share of
    /// the busy circle and then calls back. With no callback left, only the clean-up happens.
    /// </summary>
    private void Report(AuthError result)
    {
        CancelCalls(CheckLoginPending);
        m_PendingWait.Lower();
        var callback = m_AuthCallBack;
        // Emptied before the call, so that a callback may start a new operation from inside;
        // emptying it afterwards would wipe the callback that operation had just stored.
        m_AuthCallBack = null;
        callback?.Invoke(result);
    }

    private void Report(AuthError result, string line)
    {
        DebugLog(line);
        Report(result);
    }

    /// <summary>Whether the services are up. If not, the operation is reported as over.</summary>
    private bool IsReady(string complaint = NotInitialized)
    {
        if (TarselSDKStatus.Initialize && m_Auth is not null)
            return true;

        // Callers that take a callback store it before asking, so this report reaches the new
        // caller.
        Report(AuthError.Unimplemented, complaint);
        return false;
    }

    /// <summary>Whether a step completed. If not, the operation is reported as over.</summary>
    private bool SignInTaskCompletion<T>(ServiceResult<T> result, string operation)
    {
        // On false the failure has already been reported, so the caller must stop without
        // reporting again.
        if (result.IsCompleted)
        {
            DebugLog($"{operation} completed.");
            return true;
        }

        if (result.Outcome == ServiceOutcome.Cancelled)
        {
            Report(AuthError.Cancelled, $"{operation} canceled.");
            return false;
        }

        DebugLog($"Error : {operation} encounted an error.");
        // The service's number is cast straight to AuthError, and one that matches no member is
        // logged as a plain number. Without a code, the outcome is Failure.
        if (result.Code is { } code)
            Report((AuthError)code, $"Error.{(AuthError)code}: {result.Error}");
        else
            Report(AuthError.Failure);

        return false;
    }
}
