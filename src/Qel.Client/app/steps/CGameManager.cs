using System.Collections;

namespace Qel;

/// <summary>Keeps the step that the client is in, and moves it between intro, login, lobby and the world.</summary>
public sealed partial class CGameManager : Component
{
    private const uint LocalModeMap = 1;

    /// <summary>Whether the world has been started. Zone messages are dropped until then.</summary>
    public static bool s_blInGameStart;

    public EGameStep m_ePrevGameStep;
    public EGameStep m_eCurrGameStep;

    private static CGameManager? s_Inst;
    private SceneObject? m_goGameStepObject;
    public bool m_blIsLocalMode;

    /// <summary>The steps of the client, in the order that a player passes them.</summary>
    public enum EGameStep
    {
        GS_NONE,
        GS_INTRO,
        GS_LOGIN,
        GS_LOBBY,
        GS_INGAME,
    }

    public static CGameManager s_Instance => s_Inst.IfAlive ?? new SceneObject("GameManager").Add<CGameManager>();
    public static bool HasInstance => s_Inst.IsAlive;

    public static bool InGameStart
    {
        get => s_blInGameStart;
        set => s_blInGameStart = value;
    }

    /// <summary>The world runs without a server, for developers.</summary>
    public bool IsLocalMode
    {
        get => m_blIsLocalMode;
        set => m_blIsLocalMode = value;
    }

    public CTimeContentManager TimeContentManager { get; set; }

    public void MoveGameStep(EGameStep _eGameStep, bool _blLocalMode = false)
    {
        m_blIsLocalMode = _blLocalMode;
        if (_eGameStep == EGameStep.GS_LOBBY)
            CSceneLoadManager.LoadSceneOutGame("Lobby", m_eCurrGameStep);
        else if (_eGameStep == EGameStep.GS_LOGIN)
            CSceneLoadManager.LoadSceneOutGame("Login", m_eCurrGameStep);
        else if (_eGameStep == EGameStep.GS_INGAME && _blLocalMode)
            CSceneLoadManager.LoadScene(LocalModeMap, m_eCurrGameStep);

        if (_eGameStep != EGameStep.GS_INGAME && CUIManager.HasInstance)
            CUIManager.s_Instance.Node.Destroy();

        m_ePrevGameStep = m_eCurrGameStep;
        m_eCurrGameStep = _eGameStep;
        Run(CheckGameMode(_eGameStep, m_blIsLocalMode));
    }

    /// <summary>Closes the connection, forgets the session and goes to the login screen.</summary>
    public void ReturnToLogin()
    {
        CNetHandler.s_Instance.Clear();
        MoveGameStep(EGameStep.GS_LOGIN, false);
    }

    /// <summary>
    /// Goes back to the login screen and tells the player why, in a box over it. The load closes a box on show, so the
    /// box waits for the login screen, where it stays until answered.
    /// </summary>
    public void ReturnToLogin(string reason, CMessageBox.EButtonType buttons)
    {
        ReturnToLogin();
        Run(ShowOnceLoaded(reason, buttons));
    }

    private static IEnumerator ShowOnceLoaded(string text, CMessageBox.EButtonType buttons)
    {
        yield return Wait.While(() => CSceneLoadManager.s_blLoading);
        CMessageBox.Show(text, buttons, null);
    }

    /// <summary>Registers the root object of a step's scene, and moves to that step if need be.</summary>
    public void SetGameStepObject(EGameStep _eGameStep, SceneObject _goObj)
    {
        if (_eGameStep != m_eCurrGameStep)
            MoveGameStep(_eGameStep, false);
        if (CSoundManager.HasInstance)
            CSoundManager.s_Instance.SetGameStep(_eGameStep);
        m_goGameStepObject = _goObj;
    }

    /// <summary>A component of the step's root object; null unless that step is the current one.</summary>
    public T? GetGameStepObject<T>(EGameStep _eGameStep)
        where T : class => _eGameStep == m_eCurrGameStep ? m_goGameStepObject.IfAlive?.Get<T>() : null;

    /// <summary>Follows a step change: tears the world down, or builds it in local mode.</summary>
    public IEnumerator CheckGameMode(EGameStep _eGameStep, bool _blLocalMode)
    {
        m_blIsLocalMode = _blLocalMode;
        if (_eGameStep != EGameStep.GS_INGAME)
        {
            TearDownWorld();
            yield break;
        }

        if (!_blLocalMode)
            yield return Wait.Until(() => CUIManager.HasInstance);
        if (m_blIsLocalMode && !CUIManager.HasInstance)
            yield return Wait.Seconds(1f);
        if (m_blIsLocalMode)
            yield return LocalWorld.Build(waitsForWindows: m_ePrevGameStep != EGameStep.GS_NONE);
    }

    protected override void OnCreate()
    {
        s_Inst = this;
        TimeContentManager = Node.Add<CTimeContentManager>();
        Node.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(s_Inst, this))
            s_Inst = null;
    }

    protected override void OnUpdate()
    {
        if (!m_blIsLocalMode && CDevBox.s_bNotMoveKick)
            CountIdleTime();
        StepPhysics();
    }

    /// <summary>Physics runs only in frames in which a visible actor has moved.</summary>
    private static void StepPhysics()
    {
        if (!CDevBox.s_blPhysicsSimulate)
            return;

        Physics.Step();
        CDevBox.s_blPhysicsSimulate = false;
    }

    private void TearDownWorld()
    {
        TimeContentManager.Clear();
        if (CActorMyPlayer.HasInstance)
            CResManager.s_Instance.DeletePlayer(CActorMyPlayer.s_Instance.GetID(), true);
        if (CUIManager.HasInstance)
            CUIManager.s_Instance.Node.Destroy();
        if (SeasonPassHelper.HasInstance)
            SeasonPassHelper.s_Instance.Node.Destroy();
        if (BJSupportHelper.HasInstance)
            BJSupportHelper.s_Instance.Node.Destroy();
    }
}
