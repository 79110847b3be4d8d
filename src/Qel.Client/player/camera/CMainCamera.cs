using System.Collections;

namespace Qel;

/// <summary>The one camera of a map. Its late pass also places the name labels, which decide what is in view.</summary>
public partial class CMainCamera : Component
{
    private const float NearPlane = 0.3f;
    private const float FarPlane = 100;

    private static CMainCamera? s_Inst;

    public Camera? m_Camera;
    public Transform? m_Target;
    public Transform[] m_arySpawn = [];

    /// <summary>The per-frame rules run only once the opening routine has ended.</summary>
    private bool m_blOpened;

    static CMainCamera() => Frame.WasReset += () => (s_Inst, s_nCellMode) = (null, 0);

    public static CMainCamera s_Instance => s_Inst!;

    public static bool HasInstance => s_Inst.IsAlive;

    private static CActorMyPlayer? Me => CActorMyPlayer.HasInstance ? CActorMyPlayer.s_Instance : null;

    public void SetTarget(Transform? _Target) => m_Target = _Target;

    /// <summary>The camera that draws the world now, which is that of a cut while one plays.</summary>
    public Camera GetCamera() => m_CurrDirectCamera.IfAlive ?? m_Camera!;

    public Vector3 GetSpawn() => m_arySpawn is [var spawn, ..] ? OnGround(spawn.Position) : Vector3.Zero;

    /// <summary>Has no effect: the world is drawn behind windows too.</summary>
    public void SetEnabled(bool _bEnabled) { }

    protected override void OnCreate()
    {
        s_Inst = this;

        // The local player carries the listener.
        if (Me is not null && CGameManager.HasInstance)
            Node.Get<SoundListener>()?.DestroyNow();

        TakeCamera();
        foreach (var spawn in m_arySpawn.Where(spawn => spawn.IsAlive))
        {
            spawn.Node.SetActive(false);
            m_Target = m_Target.IfAlive ?? spawn;
        }
        if (Me is { } me && CNetHandler.HasInstance)
        {
            var stored = CNetData.s_Instance.m_MyPlayer.m_ZonePos;
            PlaceAndFollow(me, stored.m_vPos, stored.m_fDir);
        }
        PrepareScene();
        m_blLocalPanel = false;
        SnapToBaseView();
    }

    protected override void OnStart() => Run(Open());

    protected override void OnUpdate()
    {
        if (!m_blOpened)
            return;

        DrawnActors.NotePress();
        CountDownCullingMask();
        SpringBackYaw();
        StepFades();
    }

    protected override void OnLateUpdate()
    {
        Follow();
        UpdateOccluders();
        KeepSpeakerInSight();
        KeepPassersbyOutOfTheWay();
        UpdateCellOverlay();
    }

    /// <summary>The names are laid over the world once the HUD has moved and been laid out, so that they keep clear of it as it is drawn.</summary>
    protected override void OnOverlay()
    {
        CUILabel.UpdateAll();
        DrawnActors.Record(GetCamera());
    }

    protected override void OnDestroy()
    {
        // The next map's camera may be there already, and needs the shared path.
        if (s_Inst is null || ReferenceEquals(s_Inst, this))
        {
            s_Inst = null;
            CGameUtility.DeleteNavPath();
        }
        m_Camera = null;
        m_Target = null;
        DropGestures();
        ForgetFades();
        ShowHiddenForSpeaker();
        ShowPassersby();
    }

    protected virtual IEnumerator Open()
    {
        yield return CheckLocalMode();
        if (CGameManager.HasInstance && CGameManager.s_Instance.m_blIsLocalMode && !CUIManager.HasInstance)
            yield return Wait.Seconds(1);

        CreateGestures();
        CGameUtility.CreateNavPath();
        CDevBox.s_fPlayTime = Clock.RealTime;
        ApplyPictureOptions();
        if (CSleepMode.IsOn)
            CSleepMode.SleepOn();
        m_blOpened = true;
    }

    private static Vector3 OnGround(Vector3 position) =>
        CGameUtility.SamplePosition(position, out Vector3 ground) ? ground : position;

    private void TakeCamera()
    {
        m_Camera = Node.Get<Camera>();
        if (m_Camera is not { } camera)
            return;

        m_DefaultCameraClearFlags = camera.ClearMode;
        m_DefaultCameraBgColor = camera.Background;
        m_DefaultCameraCullingMask = camera.CullingMask;
        camera.Near = NearPlane;
        camera.Far = FarPlane;
    }

    private void PlaceAndFollow(CActorMyPlayer me, Vector3 position, float yaw)
    {
        me.SetPosition(OnGround(position));
        me.SetRotation(yaw);
        m_Target = me.Transform;
    }

    /// <summary>Waits for the game to start. A map that was opened by itself starts it without a server.</summary>
    private IEnumerator CheckLocalMode()
    {
        if (ProjectSetting.EventTest)
            yield break;

        var game = CGameManager.s_Instance;
        if (!game.m_blIsLocalMode && game.m_eCurrGameStep == CGameManager.EGameStep.GS_NONE)
        {
            yield return game.CheckGameMode(CGameManager.EGameStep.GS_INGAME, true);
            if (!CDevBox.s_blEnterLocalMode)
            {
                GameState.SetBaseState();
                CDevBox.DeviceCheck();
            }
            CDevBox.s_blCamRotY = false;
        }

        yield return Wait.Until(() => CGameManager.s_blInGameStart);
        if (Me is { } me && game.m_blIsLocalMode && game.m_eCurrGameStep == CGameManager.EGameStep.GS_NONE)
            StartLocalPlay(me);
    }

    private void StartLocalPlay(CActorMyPlayer me)
    {
        CDevBox.s_blCamRotY = true;
        if (me.IsTargetMoving)
            me.StopTargetMoving();
        if (me.IsMoving)
            me.OnActorStop();
        if (m_arySpawn is [var spawn, ..])
            PlaceAndFollow(me, spawn.Position, spawn.Angles.Y);
    }
}
