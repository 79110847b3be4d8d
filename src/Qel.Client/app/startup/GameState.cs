namespace Qel;

/// <summary>The application: it starts the client up, ticks its clock, and handles pause, the back key and quitting.</summary>
public sealed partial class GameState : MonoSingleton<GameState>
{
    private const int DEFULT_QUALITY_LEVEL = 6;

    /// <summary>The tag by which the developers' console filters the lines of the game's own traces.</summary>
    public const string LOGFILTER_MY = "\nCPAPI:{\"cmd\":\"Filter\" \"name\":\"MY\"}";

    private bool m_blGameInit;
    private bool m_blGameEnable = true;

    /// <summary>The channel of a line in the debug window.</summary>
    public enum DebugWindowLogType
    {
        Log,
        SEND,
        RECV,
        Start,
        End,
    }

    /// <summary>Creates the singletons that live as long as the process, in the order that they need.</summary>
    public static void GameStarter()
    {
        CreateInstance();
        CQuestManager.CreateInstance();
        CNetHandler.CreateInstance();
        CSceneLoadManager.CreateInstance();
    }

    public static void SetBaseState()
    {
        Display.TargetFrameRate = CDevBox.FpsMax;
        Display.KeepsAwake = true;
        if (Quality.Level != DEFULT_QUALITY_LEVEL)
        {
            Quality.Level = DEFULT_QUALITY_LEVEL;
            Quality.ShadowDetail = ShadowDetail.Low;
        }
        GameTimer.InitializedTime();
        ProjectSetting.InitResolution();
    }

    public static void DebugWindowLog(DebugWindowLogType type, string msg) => Log.Info($"{type} ==> {msg}");

    public static void DebugLog(string msg) => Log.Info(msg + LOGFILTER_MY);

    public static void DebugLog(string msg, params object?[] args) => DebugLog(string.Format(msg, args));

    /// <summary>The sign-in kit's lines may hold tokens, so they are dropped.</summary>
    public static void SDKDebugLog(string strLog) { }

    public bool IsGameInit() => m_blGameInit;

    public bool IsGameEnable() => m_blGameEnable;

    protected override void Init()
    {
        base.Init();
        SetBaseState();
        COption.Load();
        CLocalization.Load();
        this.EachFrame()
            .Where(static _ => Input.WasReleased(Key.Escape) && !CLoading.Circle && !CLoading.HideLoading)
            .Subscribe(_ => OnEscape());
        m_blGameInit = true;
    }

    // Everything else reads this frame's time.
    protected override int UpdateOrder => int.MinValue;

    protected override void OnStart() => Run(StartUp());

    protected override void OnUpdate()
    {
        GameTimer.UpdateTime();
        DropTheQuestionOfAPlaceLeft();
    }

    protected override void OnEnable() => m_blGameEnable = true;

    protected override void OnDisable() => m_blGameEnable = false;

    protected override void OnAppFocus(bool focused) => Log.Info($"GameState focus: {focused}");
}
