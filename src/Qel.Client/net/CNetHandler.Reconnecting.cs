using static Qel.CLocalization;
using static Qel.CMessageBox;

namespace Qel;

public sealed partial class CNetHandler
{
    /// <summary>The failure in a row at which the player is asked instead of reconnected.</summary>
    public const float c_fTryDelayTime = 5f;

    private const float ReconnectDelaySeconds = 1f;
    private const float ReconnectDialogSeconds = 300f;
    private const string ReconnectQuestionKey = "sys_disconnect_server_reconnect";

    private readonly WatchedValue<ENetState> m_NetStateProperty = new();
    private readonly WatchedValue<ENetState> m_NextNetStateProperty = new();
    private readonly WatchedValue<bool> m_TryConnectionProperty = new();
    private readonly CompositeDisposable m_ConnectionDisposables = [];

    /// <summary>Failures since the last login or reconnect dialog.</summary>
    private float m_fTryTime;

    /// <summary>A reconnect is due at the next fixed step.</summary>
    private bool m_bTryReconnect;

    /// <summary>
    /// The logged-in line was lost or left for another server. What was asked on it, or dropped while there was none, is
    /// never answered.
    /// </summary>
    private volatile bool m_blAnswersLost;

    public ENetState NetState
    {
        get => m_NetStateProperty.Value;
        set => m_NetStateProperty.Value = value;
    }

    public ENetState NextNetState
    {
        get => m_NextNetStateProperty.Value;
        set => m_NextNetStateProperty.Value = value;
    }

    /// <summary>Raised when the logged-in connection has failed and a reconnect is wanted.</summary>
    public bool IsTryConnection
    {
        get => m_TryConnectionProperty.Value;
        set => m_TryConnectionProperty.Value = value;
    }

    private bool NeedsReconnect => !GameState.s_blGameQuit && IsLogined() && !IsConnected();

    // A failure reaches these three observers on a socket thread, so they leave the scene alone.
    private void WatchConnection()
    {
        m_NetStateProperty.Changed += OnNetStateChanged;
        m_NextNetStateProperty.Changed += OnNextNetStateChanged;
        m_TryConnectionProperty.Changed += OnTryConnectionChanged;
    }

    private void OnNetStateChanged(ENetState state)
    {
        if (!IsLoginedCheck())
            return;

        switch (state)
        {
            case ENetState.Connecting:
                IsTryConnection = false;
                break;
            case ENetState.Login:
                // Answers to what was asked on the old line will not come.
                m_PendingWarp.Clear();
                StopWaitingForLostAnswers();
                StopReconnecting();
                ShowDisconnectIndicator(false);
                break;
            case ENetState.Fail:
                OnCurrentConnectorFailed();
                break;
        }
    }

    private void OnCurrentConnectorFailed()
    {
        DropNextConnector();
        if (m_CurrConnector is not { } connector || !IsLogined())
            return;

        m_blAnswersLost = true;
        ShowDisconnectIndicator(true);
        connector.NoticeFail("Curr Server Connector Fail", FailId.CurrentConnector);
        IsTryConnection = true;
    }

    /// <summary>
    /// A window that shows the busy circle, or locks the screen, until its answer comes would otherwise wait for good.
    /// Login, and the end of a session given up, are only ever reached on the main thread.
    /// </summary>
    private void StopWaitingForLostAnswers()
    {
        if (!m_blAnswersLost)
            return;

        m_blAnswersLost = false;
        CLoading.StopCircle();
        QuestWindows.BlockInput(false);
    }

    private void OnNextNetStateChanged(ENetState state)
    {
        if (state != ENetState.Fail || !IsLogined())
            return;

        DropNextConnector();
        m_CurrConnector?.NoticeFail("Next Server Connector Fail", FailId.NextConnector);
    }

    private void OnTryConnectionChanged(bool wanted)
    {
        if (wanted && NeedsReconnect)
            Frame.Post(ScheduleRetry);
    }

    private void ScheduleRetry()
    {
        if (this.IsAlive)
            After(ReconnectDelaySeconds, RetryOrAsk);
    }

    private void RetryOrAsk()
    {
        if (!NeedsReconnect || CSceneLoadManager.s_blLoading)
            return;

        m_fTryTime++;
        if (m_fTryTime < c_fTryDelayTime)
        {
            ResumeHuntAfterReconnect();
            m_bTryReconnect = true;
            return;
        }

        StopReconnecting();
        GameState.GameQuitCancel();
        AskOkOrQuit(GetValue(ReconnectQuestionKey), OnReconnectDialogAnswered);
        m_ConnectionDisposables.Add(After(ReconnectDialogSeconds, GiveUpReconnecting));
    }

    private void OnReconnectDialogAnswered(EButtonResult answer)
    {
        m_ConnectionDisposables.Clear();
        if (answer != EButtonResult.Ok)
            return;

        ResumeHuntAfterReconnect();
        MonarchWarManager.s_Instance.MoveToTown();
        m_bTryReconnect = true;
    }

    private void GiveUpReconnecting()
    {
        GameState.GameQuitCancel();
        CGameManager.s_Instance.ReturnToLogin(GetValue("msg_pause_longtime"), EButtonType.Close);
    }

    private void StopReconnecting()
    {
        IsTryConnection = false;
        m_bTryReconnect = false;
        m_fTryTime = 0;
    }

    private void ResumeHuntAfterReconnect()
    {
        if (m_Data.m_nHuntScheduleStep >= 0 && CUIResources.s_Instance?.m_HuntSchedule is { } schedule)
            schedule.m_blReConnectState = true;
    }

    private static void ShowDisconnectIndicator(bool shown)
    {
        if (CUIResources.s_Instance is { } resources)
            resources.Disconnect = shown;
    }
}
