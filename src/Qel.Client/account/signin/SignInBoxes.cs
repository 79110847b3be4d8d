using static Qel.CLocalization;
using static Qel.CMessageBox;

namespace Qel;

/// <summary>What the player is told when a sign-in or a link goes wrong.</summary>
public static class SignInBoxes
{
    /// <summary>
    /// The box that says the sign-in is taking too long. The sign-in's waits run out together, as the login screen and
    /// the sign-in service each give a provider the same time: a wait that runs out while the box is open shows no
    /// box of its own, and its try is counted with the answer to the one on screen.
    /// </summary>
    private static uint s_nSlowBox;
    private static Action? s_CountTriesOnAnswer;

    /// <summary>
    /// What the box on screen offers. One that offers more takes the place of one open, which would otherwise leave
    /// the player without a way out that the later box gives: the last try closes the game, and the box of a token that
    /// never came offers Cancel beside OK, which closes it.
    /// </summary>
    private static SlowBox s_eSlowBox;

    private enum SlowBox
    {
        None,
        TimeOut,
        NoToken,
        LastTry,
    }

    static SignInBoxes() => Frame.WasReset += ForgetSlowBox;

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
            ShowSlow(SlowBox.LastTry, "msg_firebase_token_error", EButtonType.OK, QuitOnOk, countTry: null);
        else
            ShowSlow(SlowBox.TimeOut, "Text_Login_Auth_Error", EButtonType.OK, _ => { }, countTry);
    }

    public static void ShowNoToken() =>
        ShowSlow(SlowBox.NoToken, "Text_Login_Auth_Error", EButtonType.OkCancel, QuitOnOk, null);

    private static void ShowSlow(
        SlowBox box,
        string textKey,
        EButtonType buttons,
        Action<EButtonResult> answer,
        Action? countTry
    )
    {
        bool isOpen = IsBoxOpen(s_nSlowBox);
        if (isOpen && s_eSlowBox >= box)
        {
            s_CountTriesOnAnswer += countTry;
            return;
        }

        // The two count their tries apart, as the login screen counts afresh each time it is shown: a last try that
        // runs out while the box of another's earlier one is open takes its place, and says that the game will close.
        // The box put aside hands its tries on to the one in its place.
        if (isOpen)
            ClosePopupIndex(s_nSlowBox);
        else
            s_CountTriesOnAnswer = null;

        s_CountTriesOnAnswer += countTry;
        s_eSlowBox = box;
        s_nSlowBox = Show(GetValue(textKey), buttons, result =>
        {
            var countTries = s_CountTriesOnAnswer;
            ForgetSlowBox();
            countTries?.Invoke();
            answer(result);
        });
    }

    private static void ForgetSlowBox()
    {
        s_nSlowBox = 0;
        s_CountTriesOnAnswer = null;
        s_eSlowBox = SlowBox.None;
    }

    private static void QuitOnOk(EButtonResult answer)
    {
        if (answer == EButtonResult.Ok)
            GameState.ApplicationQuit();
    }
}
