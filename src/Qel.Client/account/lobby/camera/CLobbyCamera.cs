namespace Qel;

/// <summary>One class's camera in the lobby. It frames the model, which the player may turn and zoom in on.</summary>
public sealed partial class CLobbyCamera : Component
{
    private const float SkillBlendSpeed = 15;

    public Transform? m_Target;

    /// <summary>
    /// How far sideways from its axis the class's figure reaches at the widest of its idle and flourish, weapon and
    /// all, as seen from the screen's first distance. The scene measures it for each class.
    /// </summary>
    public float m_fReach;

    /// <summary>
    /// How high the class's figure reaches at its tallest through the idle, hat, hair, halo, wings and weapon and all,
    /// reckoned at the column of its shoulders: what stands out nearer the camera counts as higher.
    /// </summary>
    public float m_fCrown;

    /// <summary>How far from its axis the class's head and upper arms reach, whichever way it is turned.</summary>
    public float m_fShoulders;

    /// <summary>The share of half the window's width that the shown screen's panels leave the hero.</summary>
    public float RoomShare { get; set; } = 1;

    /// <summary>The share of half the window's height that the shown screen's title bar leaves above the hero.</summary>
    public float HeadroomShare { get; set; } = 1;

    private LobbyFraming m_Select = new();
    private LobbyFraming m_Create = new();
    private float m_fCamDistOffset = 0;
    private TweenPlayer? m_animCameraEvent;
    private Vector3? m_vEventShifted;
    private Transform m_trSelectCamera;
    private Transform m_trSkillCam;
    private SceneObject? m_goCreateBack;
    private SceneObject m_goCreateLight;
    private SceneObject m_goSelectLight;
    private CHeadLookController? m_cHeadLookController;
    private bool m_blCreateCamEventDoing;
    private bool m_blSelectCam;
    private bool m_blSkillMode;
    private Quaternion m_qTempRotation;
    private Vector3 m_vTempPosition;

    public SceneObject? CreateBackOjbect => m_goCreateBack;

    public SceneObject CreateBackLight => m_goCreateLight;

    public SceneObject SelectBackLight => m_goSelectLight;

    public bool SkillMode => m_blSkillMode;

    public LobbyFraming Framing => m_blSelectCam ? m_Select : m_Create;

    public void ResetCreateCameraNCharacter()
    {
        m_blSelectCam = false;
        m_blCreateCamEventDoing = true;
        Transform.SetLocal(Vector3.Zero, Quaternion.Identity, Transform.LocalScale);
        m_animCameraEvent?.Restart();
        m_Create.GoFar();
        m_Target.IfAlive?.Angles = new Vector3(0, 180, 0);
    }

    public void ResetSelectCameraNCharacter()
    {
        SetSelectCamera();
        m_Select.GoNear();
        RotateTargetActorBySettingValue();
    }

    public void SetSelectCamera()
    {
        m_blSelectCam = true;
        Transform.Position = m_trSelectCamera.Position;
        Transform.Rotation = m_trSelectCamera.Rotation;
    }

    public void RotateTargetActorBySettingValue() => m_Target.IfAlive?.Angles = Framing.CharactorRotation;

    public void StopEventCamera()
    {
        m_blCreateCamEventDoing = false;
        m_animCameraEvent.IfAlive?.Stop();
    }

    public void SetSkillCamera()
    {
        m_blSkillMode = true;
        m_goCreateBack?.SetActive(false);
        (m_vTempPosition, m_qTempRotation) = (Transform.Position, Transform.Rotation);
    }

    public void SetPrevCamera()
    {
        m_blSkillMode = false;
        m_goCreateBack?.SetActive(true);
        (Transform.Position, Transform.Rotation) = (m_vTempPosition, m_qTempRotation);
    }

    protected override void OnCreate()
    {
        m_Select.GoFar();
        m_Create.GoFar();
        ListenToGestures();
    }

    protected override void OnEnable()
    {
        m_cHeadLookController = m_Target.IfAlive?.Node.Get<CHeadLookController>();
        m_cHeadLookController?.Enabled = true;
    }

    protected override void OnUpdate()
    {
        if (!m_blSelectCam && m_animCameraEvent is { IsPlaying: false })
            m_blCreateCamEventDoing = false;
    }

    protected override void OnLateUpdate()
    {
        if (!m_Target.IsAlive || m_blCreateCamEventDoing)
            return;

        if (m_blSkillMode)
            ApproachSkillPose();
        else
            FrameModel(m_Target.Position);
    }

    // By now the opening animation has moved the camera for this frame. It moves as far back as the placement that
    // follows it will stand; a position it has not moved since is not moved again.
    protected override void OnOverlay()
    {
        if (!m_blCreateCamEventDoing || m_animCameraEvent is null || Transform.Position == m_vEventShifted)
            return;

        Transform.Position -= new Vector3(0, 0, RoomDistance());
        m_vEventShifted = Transform.Position;
    }

    protected override void OnDisable() => StopEventCamera();

    protected override void OnDestroy() => AllowGestures(false);

    private void ApproachSkillPose()
    {
        float share = Math.Min(SkillBlendSpeed * Clock.Delta, 1);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, m_trSkillCam.Rotation, share);
        Transform.Position = Vector3.Lerp(Transform.Position, m_trSkillCam.Position, share);
    }

    private void FrameModel(Vector3 feet)
    {
        var framing = Framing;
        var level = feet + new Vector3(0, framing.BaseCamHeight, 0);
        Transform.Position = level - new Vector3(0, 0, framing.BaseCamDist + m_fCamDistOffset + RoomDistance());
        Transform.LookAt(level + new Vector3(framing.TargetSideOffset, framing.TargetHeightOffset, 0));
        m_cHeadLookController.IfAlive?.Enabled = framing.IsNear;
    }

    /// <summary>
    /// How much farther back the camera stands so that the figure's widest reach keeps off the panels. The screen's
    /// first view is fitted whole: the select screen's fixed one, the create screen's far zoom. Zooming in on the
    /// create screen gives that extra distance up, as a near view means to fill the window, but only as far as the
    /// head and shoulders stay whole between the panels and below the title bar.
    /// </summary>
    private float RoomDistance()
    {
        var camera = Node.Get<Camera>();
        var framing = Framing;
        if (camera is null || framing.FarCamDist <= framing.NearCamDist)
            return 0;

        // The window's shape, as a rig that has not drawn yet does not know its own.
        float aspect = Display.Width / Math.Max(Display.Height, 1f);
        float upward = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        float sideways = upward * aspect * RoomShare;
        float fitting = m_fReach / Math.Max(sideways, 0.01f);
        if (m_blSelectCam)
            return m_fReach <= 0 ? 0 : Math.Max(fitting - framing.NearCamDist, 0);

        float farthest = framing.FarCamDist + Math.Max(fitting - framing.FarCamDist, 0);
        float nearest = Math.Min(Math.Max(framing.NearCamDist, BustDistance(upward, sideways)), farthest);
        float zoomedOut = (framing.BaseCamDist - framing.NearCamDist) / (framing.FarCamDist - framing.NearCamDist);
        float distance = nearest + (farthest - nearest) * Math.Clamp(zoomedOut, 0, 1);
        return Math.Max(distance - framing.BaseCamDist, 0);
    }

    /// <summary>
    /// The nearest that the create screen's close-up may stand, where it looks level at the face: the head and upper
    /// arms, taken as a round column around the figure's axis, stay within the room that the panels leave beside it,
    /// and the whole figure with its gear below the title bar above it.
    /// </summary>
    private float BustDistance(float upward, float sideways)
    {
        if (m_fShoulders <= 0)
            return 0;

        // A column's sides touch the lines of sight at their tangents, nearer than its axis.
        float room = Math.Max(sideways, 0.01f);
        float beside = m_fShoulders * MathF.Sqrt(1 + 1 / (room * room));
        float above = m_fCrown - m_Create.NearCamHeight - m_Create.TargetHeightOffset;
        float below = m_fShoulders + Math.Max(above, 0) / Math.Max(upward * HeadroomShare, 0.01f);
        return Math.Max(beside, below);
    }
}
