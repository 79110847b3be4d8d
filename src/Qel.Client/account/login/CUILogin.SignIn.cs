using System.Collections;
using static Qel.CMessageBox;

namespace Qel;

// Signing in to the platform, and having the web server vouch for that.
public sealed partial class CUILogin
{
    private const int LOGIN_TRY_COUNT = 3;
    private const float TokenWaitSeconds = 3f;
    private const int AuthAccepted = 100;
    private const int AuthServiceClosed = -214;

    /// <summary>The results that end the game, with the keys of their texts.</summary>
    private static readonly Dictionary<int, string> s_AuthRefusals = new()
    {
        [-999] = "msg_login_firebase_auth_fail",
        [-304] = "msg_user_block_exp_transfer",
        [-303] = "ERR_USER_BLOCK_WORLD_MOVE",
        [-301] = "ERR_USER_BLOCK",
        [-210] = "ERR_USER_BLOCK_MACRO",
        [-209] = "ERR_USER_BLOCK_BLACK_DIA",
        [-208] = "ERR_USER_BLOCK_TEMP_REFUND",
        [-207] = "ERR_USER_BLOCK_TEMP_BLACK_DIA",
        [-206] = "ERR_USER_BLOCK_TEMP_MACRO",
        [-205] = "ERR_USER_BLOCK_TEMP_DUPL_LOGIN",
    };

    private readonly float m_fPendingDelay = 180f;
    private int m_nLoginReTryCount = 1;

    /// <summary>Whether a provider's page stands over the sign-in now.</summary>
    private bool m_bProviderAsked;

    /// <summary>Whether the providers' box was open when the page came over it.</summary>
    private bool m_bProvidersShownUnder;
    private uint m_nMessageBoxIndex;
    private HttpState m_eHTTPRequestStates;

    /// <summary>
    /// The wait for the provider's sign-in. A sign-in asked for again before the last has answered keeps the one share,
    /// which the time-out and the answer, however late, lower once between them.
    /// </summary>
    private readonly CircleHold m_ProviderWait = new();

    /// <summary>A token that does not come in time ends the web step's wait, though the authentication goes on.</summary>
    private static IEnumerator CheckTokenID(CircleHold webWait)
    {
        var deadline = Clock.Time + TokenWaitSeconds;
        while (TarselSDKStatus.UserToken.Length == 0 || TarselSDKStatus.UserID.Length == 0)
        {
            if (Clock.Time >= deadline)
            {
                webWait.Lower();
                SignInBoxes.ShowNoToken();
                yield break;
            }

            yield return null;
        }
    }

    private static void ReactTo(CServerAuth answer)
    {
        var result = int.TryParse(answer.result, out var number) ? number : 0;
        TarselSDKStatus.SessionPW = result == AuthAccepted ? answer.sessionPW : 0;
        if (TarselSDKStatus.SessionPW != 0)
            ReportAuthentication(isNewAccount: answer.isNew == 1);
        else if (s_AuthRefusals.TryGetValue(result, out var textKey))
            ShowRefusal(textKey);
        else if (result == AuthServiceClosed)
            ProjectVersion.ShowPatchMessageBox(true);
        else
            ProjectVersion.ShowWebDisconnectMessageBox(false, result, true);
    }

    /// <summary>
    /// The account may not play, and the game ends. It forgets the sign-in first: otherwise every later start would
    /// sign in to the same account by itself and end again, with no way to choose another one.
    /// </summary>
    private static void ShowRefusal(string textKey)
    {
        TarselSDKManager.s_Instance.Signout();
        ShowQuitBox(textKey);
    }

    private static void ReportAuthentication(bool isNewAccount)
    {
        TarselSDKManager.AnalyticsResetToAccount();
        if (isNewAccount)
        {
            TarselSDKManager.AnalyticsLogEvent("signUp");
            CAppsflyerManager.EventTrack(CAppsflyerManager.EventType.E_SIGN_UP);
        }

        TarselSDKManager.AnalyticsLogEvent("userLogin");
        CAppsflyerManager.EventTrack(CAppsflyerManager.EventType.E_USER_LOGIN);
    }

    private void BeginSignIn()
    {
        CAppsflyerManager.s_Instance.Create();
        if (TarselSDKStatus.CurLoginProviderId == LoginProviderId.NONE)
        {
            loginPlatformView.Visible(true);
            return;
        }

        loginPlatformSmallView.UpdateView();
        if (TarselSDKStatus.SessionPW != 0)
            return;

        m_ProviderWait.Raise();
        TarselSDKManager.s_Instance.Signin(OnTarselSDKLoginFinish);
    }

    /// <summary>
    /// A provider's page stands over the sign-in while it asks, and the providers' box and the start button under it give
    /// way: in a low window their foot would show under the page, with a toast over it. A sign-in that goes on leaves
    /// the box closed; one given up brings it back to choose again.
    /// </summary>
    public void GiveWayToProvider(bool isAsking, bool isGivenUp = false)
    {
        if (isAsking)
        {
            m_bProvidersShownUnder = loginPlatformView.IsVisible;
            loginPlatformView.Visible(false);
        }
        else if (isGivenUp && m_bProvidersShownUnder)
        {
            loginPlatformView.Visible(true);
        }
        m_bProviderAsked = isAsking;
        KeepStartUnderPopups();
    }

    private void OnSelectLoginProviderId(LoginProviderId providerId)
    {
        if (providerId == LoginProviderId.NONE || !TarselSDKManager.IsUse)
        {
            loginPlatformView.Visible(false);
            return;
        }

        m_ProviderWait.Raise();
        After(m_fPendingDelay, CheckLoginCircle);
        TarselSDKManager.s_Instance.Signin(providerId, OnTarselSDKLoginFinish);
    }

    private void CheckLoginCircle()
    {
        if (TarselSDKManager.s_Instance.IsProviderLogin)
            return;

        m_ProviderWait.Lower();
        SignInBoxes.ShowNoAnswer(m_nLoginReTryCount >= LOGIN_TRY_COUNT, () => m_nLoginReTryCount++);
    }

    private void OnTarselSDKLoginFinish(AuthError authError)
    {
        if (!TarselSDKManager.IsUse)
            return;

        CancelCalls(CheckLoginCircle);
        m_ProviderWait.Lower();
        if (authError != AuthError.None)
        {
            SignInBoxes.ShowFailure(authError);
            return;
        }

        loginPlatformSmallView.UpdateView();
        loginPlatformView.Visible(false);
        Run(WebServerLogin());
    }

    /// <summary>Each run holds its own share of the busy circle, which the token's time-out or the end lowers once.</summary>
    private IEnumerator WebServerLogin()
    {
        var webWait = new CircleHold();
        webWait.Raise();
        try
        {
            yield return CheckTokenID(webWait);
            yield return WebApi.SendWithRetry(WebServerLoginSend, () => m_eHTTPRequestStates, isAuth: true);
        }
        finally
        {
            webWait.Lower();
        }
    }

    private IEnumerator WebServerLoginSend(string url)
    {
        using var call = HttpCall.Post(url, WebApi.AuthForm());
        yield return call;
        m_eHTTPRequestStates = call.State;
        if (WebApi.Read<CServerAuth>(call, isAuth: true) is { } answer)
            ReactTo(answer);
    }

    private void OnClickAccountChange()
    {
        if (!TarselSDKStatus.Login || TarselSDKStatus.UserID.Length == 0)
        {
            loginPlatformView.Visible(true);
            return;
        }

        var question = TarselSDKStatus.IsAnonymous ? "msg_login_change_info" : "msg_login_change_ask";
        m_nMessageBoxIndex = Show(CLocalization.GetValue(question), EButtonType.OkCancel, OnAccountChangeAnswer);
    }

    private void OnAccountChangeAnswer(EButtonResult answer)
    {
        m_nMessageBoxIndex = 0;
        if (answer != EButtonResult.Ok)
            return;

        TarselSDKManager.s_Instance.Signout();

        // The account button would otherwise go on naming the provider of the account just left.
        loginPlatformSmallView.UpdateView();
        loginPlatformView.Visible(true);
    }
}
