using static Qel.CMessageBox;

namespace Qel;

// Quitting, and the one way in which a message box may end in it.
public sealed partial class GameState
{
    private const float LogoutWaitSeconds = 3f;

    /// <summary>Set for good once the application has begun to quit.</summary>
    public static bool s_blGameQuit;

    /// <summary>Set while a box that may end in quitting is pending, and once the application has begun to quit.</summary>
    public static bool s_blGameQuitting;

    /// <summary>A web page to open on the way out.</summary>
    public string m_strQuitOpenUrl = "";

    public static bool GameQuitting
    {
        get => s_blGameQuitting;
        set => s_blGameQuitting = value;
    }

    public static bool IsGameQuit() => s_blGameQuit;

    public static bool IsGameQuitting() => s_blGameQuitting;

    /// <summary>The first call gives a logged-in player's logout a moment to reach the server.</summary>
    public static void ApplicationQuit()
    {
        if (!s_blGameQuit)
        {
            s_blGameQuit = true;
            s_blGameQuitting = true;
            COption.Save();
            if (CNetHandler.HasInstance && CNetHandler.s_Instance.IsLogin())
            {
                CNetHandler.s_Instance.cs_user_logout_req();
                s_Instance.After(LogoutWaitSeconds, s_Instance.InvokeApplicationQuit);
                return;
            }
        }
        Platform.Quit();
    }

    public void InvokeApplicationQuit() => Platform.Quit();

    /// <summary>
    /// Shows a box that may end in quitting, with one button when the cancel name is empty. While another such box
    /// is pending, nothing is shown and <paramref name="callBack"/> is never called.
    /// </summary>
    /// <param name="_eQuitResult">The answer that quits. With Close, every answer does.</param>
    public static void GameQuitMsg(
        string _msg,
        string _OkButtonName,
        string? _CancelButtonName,
        EButtonResult _eQuitResult,
        Action<EButtonResult>? callBack = null
    )
    {
        if (s_blGameQuitting)
            return;

        s_blGameQuitting = true;
        if (string.IsNullOrEmpty(_CancelButtonName))
        {
            if (_eQuitResult == EButtonResult.Cancel)
                _eQuitResult = EButtonResult.Close;
            ShowOneButton(_msg, _OkButtonName, OnAnswer);
        }
        else if (_eQuitResult == EButtonResult.Cancel)
            ShowGoOnOrQuit(_msg, _OkButtonName, _CancelButtonName, OnAnswer);
        else
            ShowTwoButton(_msg, _OkButtonName, _CancelButtonName, OnAnswer);

        void OnAnswer(EButtonResult answer)
        {
            callBack?.Invoke(answer);
            GameQuitMsgCallBack(answer, _eQuitResult);
        }
    }

    public static void GameQuitMsgCallBack(EButtonResult result, EButtonResult _eQuitResult)
    {
        var wasDismissed = _eQuitResult == EButtonResult.Cancel && result == EButtonResult.Close;
        if (result == _eQuitResult || _eQuitResult == EButtonResult.Close || wasDismissed)
            ApplicationQuit();
        else if (_eQuitResult != EButtonResult.TimeClose)
            s_blGameQuitting = false;
    }

    /// <summary>Withdraws a pending quit box.</summary>
    public static void GameQuitCancel()
    {
        if (!s_blGameQuitting || s_blGameQuit)
            return;

        s_blGameQuitting = false;
        DropMessageBoxes();
    }

    /// <summary>Closes the boxes and lets no quit box open until <see cref="GameQuitCancel"/>.</summary>
    public static void ClearQuitCancel()
    {
        s_blGameQuitting = true;
        DropMessageBoxes();
    }

    protected override void OnAppQuit()
    {
        Log.Info($"GameState quit: {m_strQuitOpenUrl}");

        // A window closed by its frame quits without the question, and so without the save that its answer makes.
        if (!s_blGameQuit && COption.s_blLoad)
            COption.Save();

        // The address comes from the download server, which must not get to start a local file or program.
        if (WebAddress.IsValid(m_strQuitOpenUrl))
            Platform.OpenPage(m_strQuitOpenUrl);
    }

    private static void DropMessageBoxes()
    {
        if (isVisible)
            CUIResources.s_Instance.m_MessageBox.CleanUp();
    }
}
