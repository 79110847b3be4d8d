/*
 * Obtains Google or Facebook tokens and hands them on as a Credential through the Answer callback.
 * Both paths first try without a dialog and open one only if that try failed; a cancel ends the
 * attempt. A Credential comes only with AuthError.None, so callers can go by whether it is null.
 * Nothing is returned directly, and the answer may come after the method has returned.
 */
using static Qel.TarselSDKManager;

namespace Qel;

/// <summary>Gets a credential from a provider: silently if it can, and else through the provider's dialog.</summary>
internal static class ProviderTokens
{
    /// <summary>Hears of a credential, or else of a cancel or a failure.</summary>
    public delegate void Answer(AuthError outcome, Credential? credential);

    public static void SigninGoogleAsyncAccessToken(bool needsAuthCode, Answer answer)
    {
        Services.Google.SignInSilently(silent =>
        {
            if (silent.Outcome != ServiceOutcome.Failed)
            {
                Take(silent);
                return;
            }

            DebugLog($"Error.{silent.Code}: {silent.Error}");
            Services.Google.SignIn(Take);
        });

        void Take(ServiceResult<GoogleTokens> result)
        {
            // A result lacking a needed token counts as a cancel, not a failure: with
            // needsAuthCode true, an ID token without an auth code gives Cancelled, while with
            // false it gives a Credential.
            if (result.Outcome == ServiceOutcome.Failed)
                answer(AuthError.Failure, null);
            else if (result.Value is { IdToken.Length: > 0 } tokens && (tokens.AuthCode.Length > 0 || !needsAuthCode))
                answer(AuthError.None, new Credential(LoginProviderId.GOOGLE, tokens.IdToken, tokens.AuthCode));
            else
                answer(AuthError.Cancelled, null);
        }
    }

    public static void SigninFacebookAsyncAccessToken(Answer answer)
    {
        if (Services.Facebook.IsInitialized)
        {
            FacebookRefreshCurrentAccessToken(answer);
            return;
        }

        // Game time stands still while the provider hides the game and runs at 1 again afterwards.
        // The last callback does not say whether Init succeeded, which is why
        // FacebookRefreshCurrentAccessToken checks IsInitialized again.
        Services.Facebook.Init(
            TarselSDKClientSetting.facebookAppID,
            TarselSDKClientSetting.facebookClientToken,
            "en_US",
            isGameShown => Clock.Scale = isGameShown ? 1 : 0,
            () => FacebookRefreshCurrentAccessToken(answer)
        );
    }

    private static void FacebookRefreshCurrentAccessToken(Answer answer)
    {
        if (!Services.Facebook.IsInitialized)
        {
            Log.Error("The Facebook sign-in could not be initialised");
            answer(AuthError.Failure, null);
            return;
        }

        Services.Facebook.ActivateApp();
        Services.Facebook.RefreshCurrentAccessToken(refreshed =>
        {
            if (refreshed.Outcome != ServiceOutcome.Failed)
            {
                TakeFacebookToken(refreshed, answer);
                return;
            }

            DebugLog($"Error Response : {refreshed.Error}");
            Services.Facebook.LogInWithPublishPermissions(result => TakeFacebookToken(result, answer));
        });
    }

    private static void TakeFacebookToken(ServiceResult<string> result, Answer answer)
    {
        // Tested before the empty token, since a cancelled result may have no token either and
        // would then be reported as a failure.
        if (result.Outcome == ServiceOutcome.Cancelled)
        {
            answer(AuthError.Cancelled, null);
        }
        else if (string.IsNullOrEmpty(result.Value))
        {
            DebugLog($"Error Empty Response : {result.Error}");
            answer(AuthError.Failure, null);
        }
        else
        {
            answer(AuthError.None, new Credential(LoginProviderId.FACEBOOK, result.Value));
        }
    }
}
