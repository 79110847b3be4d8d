using static Qel.CLocalization;
using static Qel.CMessageBox;

namespace Qel;

/// <summary>What the player is told when a sign-in or a link goes wrong.</summary>
public static class SignInBoxes
{
    /// <summary>Shows nothing for a success or a cancel.</summary>
    public static void ShowFailure(AuthError error)
    {
        var key = error switch
        {
            AuthError.None or AuthError.Cancelled => null,
            AuthError.AccountExistsWithDifferentCredentials
            or AuthError.EmailAlreadyInUse
            or AuthError.CredentialAlreadyInUse => "msg_login_firebase_alreadyinuse",
            AuthError.OperationNotAllowed => "msg_login_firebase_notallowed",
            AuthError.NotSupportedSignInWithApple => "ERR_IOS_APPLELOGIN_NOT_SUPPORTED_OS_VERSION",
            _ => "msg_login_firebase_fail",
        };
        if (key is not null)
            Show(GetValue(key));
    }

    /// <summary>For a provider that never answered. The box of the last try quits. Each caller lowers its own wait.</summary>
    public static void ShowNoAnswer(bool isLastTry, Action countTry)
    {
        if (isLastTry)
            Show(GetValue("msg_firebase_token_error"), EButtonType.OK, QuitOnOk);
        else
            Show(GetValue("Text_Login_Auth_Error"), EButtonType.OK, _ => countTry());
    }

    public static void ShowNoToken() => Show(GetValue("Text_Login_Auth_Error"), EButtonType.OkCancel, QuitOnOk);

    private static void QuitOnOk(EButtonResult answer)
    {
        if (answer == EButtonResult.Ok)
            GameState.ApplicationQuit();
    }
}
