/*
 * Keeps one long-lived object with a child root for each kind of resource, and does its regular
 * upkeep. The first read of s_Instance adds the component; OnCreate registers it and makes the
 * roots. OnStart then schedules the memory check and the two load queues, which are served each
 * frame. OnUpdate measures the frame rate and recounts models every frame, and does the slower
 * work at intervals.
 */
using static Qel.CGameManager;

namespace Qel;

/// <summary>
/// Owns every object in the world and every pooled model, effect and sound source. It is made on first use and lasts
/// for the whole run.
/// </summary>
public sealed partial class CResManager : Component
{
    private const float DrainInterval = 10f;
    private const float VisibleInterval = 1f;
    private const float IdleSecondsWithEffects = 3600f;

    private static CResManager? s_Inst;

    public readonly FPSCounter m_FPSCounter = new();

    private Transform m_RootSrc;
    private Transform m_RootAudio;
    private Transform m_RootRestoreObjectBase;
    private Transform m_RootRestoreObjectResource;
    private Transform m_RootRestorePlayerPart;
    private Transform m_RootRestoreInstFx;
    private Transform m_RootRestoreRes;

    private float m_fFXLoadInputTime;
    private bool m_blEnableEffect = true;

    /// <summary>
    /// The getter stores nothing itself: OnCreate sets s_Inst. Ask HasInstance where no instance
    /// should be made.
    /// </summary>
    public static CResManager s_Instance => s_Inst.IfAlive ?? new SceneObject("ResManager").Add<CResManager>();

    public static bool HasInstance => s_Inst.IsAlive;

    private static CActorMyPlayer? MyPlayer => CActorMyPlayer.HasInstance ? CActorMyPlayer.s_Instance : null;

    private static CMapManager? Map => CMapManager.HasInstance ? CMapManager.s_Instance : null;

    private static EGameStep GameStep =>
        CGameManager.HasInstance ? CGameManager.s_Instance.m_eCurrGameStep : EGameStep.GS_NONE;

    private static bool IsLocalMode => CGameManager.HasInstance && CGameManager.s_Instance.m_blIsLocalMode;

    private bool IsFrameRateLow => m_FPSCounter.m_nAverageFPS < CDevBox.FpsMin;

    protected override void OnCreate()
    {
        s_Inst = this;
        MakeRoot(out m_RootSrc, "RootSrc");
        MakeRoot(out m_RootAudio, "RootAudio");
        MakeRoot(out m_RootRestoreObjectBase, "RootRestoreObjectBase");
        MakeRoot(out m_RootRestoreObjectResource, "RootRestoreObjectResource");
        MakeRoot(out m_RootRestorePlayerPart, "RootRestorePlayerPart");
        MakeRoot(out m_RootRestoreInstFx, "RootRestoreInstFx");
        MakeRoot(out m_RootRestoreRes, "RootRestoreRes");
        Node.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        Repeat(MemoryCheckInterval, MemoryCheckInterval, ClearMemoryIfDue);
        this.EachFrame().Subscribe(_ => LoadQueuedObjects());
        this.EachFrame().Subscribe(_ => LoadQueuedPlayers());
    }

    protected override void OnUpdate()
    {
        // While the flag is off, m_blEnableEffect keeps its last value.
        if (CDevBox.s_bNotMoveKick)
            WatchInput();

        m_FPSCounter.Tick();
        RecountModels();
        if (Clock.RealTime - m_fLastUpdateDrain >= DrainInterval)
            UpdateDrain();
        // Returns until a second has passed, so work meant for every frame belongs above this
        // line.
        if (Clock.RealTime - m_fLastUpdateVisible < VisibleInterval)
            return;

        UpdateVisible();
        CAudioSourceFX.UpdateAudioSourceFX();
    }

    protected override void OnDestroy()
    {
        // The late end of an old instance must not clear a newer one.
        if (ReferenceEquals(s_Inst, this))
            s_Inst = null;

        m_dicPreloadAudioClip.Values.Each(UnloadAudioData);
        m_dicPreloadAudioClip.Clear();
        m_dicFxRef.Clear();
    }

    private void MakeRoot(out Transform root, string name) => root = new SceneObject(name, Node).Transform;

    /// <summary>Nobody is watching after an hour without input, so effects rest until the next one.</summary>
    private void WatchInput()
    {
        // Without a game manager GameStep is GS_NONE, which also differs from GS_INGAME, so
        // HasInstance is asked first.
        var isOutOfGame = CGameManager.HasInstance && GameStep != EGameStep.GS_INGAME;
        if (Input.AnythingHeld || isOutOfGame)
        {
            m_fFXLoadInputTime = 0f;
            m_blEnableEffect = true;
            // Matches the first pointer only, and only while its phase is Began; an empty list
            // does not match.
            if (Input.Pointers is [{ Phase: PointerPhase.Began } touch, ..])
                ClickEffect(touch.Position);
        }
        else if (m_blEnableEffect)
        {
            m_fFXLoadInputTime += Clock.Delta;
            // Beyond 3600 seconds this turns false; the branch is then no longer entered, and the
            // count stands still until the branch above resets it.
            m_blEnableEffect = m_fFXLoadInputTime <= IdleSecondsWithEffects;
        }
    }
}
