namespace Qel;

// Where the camera stands and looks: the zoom, the hold, the shake and the cuts.
public partial class CMainCamera
{
    public const float c_fBaseCamRotY = 45;
    public const float c_fBaseCamMaxRotX = 35;
    public const float c_fBaseCamMinRotX = 25;
    public const float c_fBaseCamMaxDist = 24;
    public const float c_fBaseCamMiddleDist = 18;
    public const float c_fBaseCamMinDist = 12;
    public const float c_fBaseCamHeight = 1;
    private const float ZoomRange = c_fBaseCamMaxDist - c_fBaseCamMinDist;
    private const float HoldRate = 10;
    private const float DistanceRate = 30;
    private const float PitchRate = 15;
    private const float ShakeStep = 0.05f;
    private const float ShakeSpread = 60;

    public static float s_fBaseCamDist = c_fBaseCamMaxDist;
    public static float s_fBaseCamRotX = c_fBaseCamMaxRotX;

    public bool m_blCameraHold;

    /// <summary>What a held camera looks at; zero for its target.</summary>
    public Vector3 m_vCameraHoldPos;
    public float m_fCamDistOffset;
    public float m_fBaseCamHeight = c_fBaseCamHeight;
    public float m_fBaseCamRotY = c_fBaseCamRotY;
    public SceneObject[] m_DirectCuts = [];

    private Vector3 m_vCurrPos;
    private Vector3 m_vCurrTarget;

    /// <summary>Where the eye comes to rest once the zoom's ease has run its course, over the look point of now.</summary>
    private Vector3 m_vRestPos;
    private float m_fTempDistOffset;
    private float m_fTempDistTime;
    private float m_fShakeStrength;
    private float m_fShakeTime;
    private float m_fShakeTick;
    private Vector3 m_vShakeOffset;
    private float m_fPrevCamDist;
    private float m_fPrevCamRotX;
    private SceneObject? m_CurrDirectCut;
    private Camera? m_CurrDirectCamera;
    private ClipPlayer? m_CurrDirectAnim;

    /// <summary>The distance that the player chose. The pitch follows it.</summary>
    public static float BaseCamZoom
    {
        get => s_fBaseCamDist;
        set
        {
            s_fBaseCamDist = Maths.Clamp(value, c_fBaseCamMinDist, c_fBaseCamMaxDist);
            Hud.Main?.m_Text_CameraDepth.IfAlive?.Text = ZoomCaption;
            float share = (s_fBaseCamDist - c_fBaseCamMinDist) / ZoomRange;
            s_fBaseCamRotX = Maths.Lerp(c_fBaseCamMinRotX, c_fBaseCamMaxRotX, share);
        }
    }

    public static string ZoomCaption =>
        s_fBaseCamDist switch
        {
            > c_fBaseCamMiddleDist => "x1",
            > c_fBaseCamMinDist => "x2",
            _ => "x3",
        };

    /// <summary>Pulls the view in as far as it goes.</summary>
    public bool CameraHold
    {
        get => m_blCameraHold;
        set
        {
            // The look point jumps to or from the hold point while the player may stand still.
            if (value != m_blCameraHold)
                m_blForcedUpdateObjectAlpha = true;
            m_blCameraHold = value;
            if (value)
                SnapToBaseView();
            else
            {
                m_vCameraHoldPos = Vector3.Zero;
                m_HoldSpeaker = null;
            }
        }
    }

    /// <summary>Held on a point of its own, the camera looks there instead of following its target.</summary>
    private bool LooksAtHoldPoint => m_blCameraHold && m_vCameraHoldPos.LengthSquared() >= 1e-10f;

    /// <summary>Held close on the one that a talk is with, which is the only hold with a point of its own.</summary>
    public bool HoldsOnASpeaker => LooksAtHoldPoint;

    public Vector3 CameraHoldPos
    {
        get => m_vCameraHoldPos;
        set => m_vCameraHoldPos = value;
    }

    public Vector3 GetCameraPos() => m_vCurrPos;

    public Vector3 GetCameraTargetPos() => m_vCurrTarget;

    /// <summary>How far a position is from where the camera looks, whatever its height.</summary>
    public float GetCameraTargetDist(Vector3 _vPos) => (_vPos - m_vCurrTarget).Flat.Length();

    /// <summary>Zooms out at once by a share of the whole range.</summary>
    public void CameraZoom(float _fDelta)
    {
        if (m_blCameraHold)
            return;

        BaseCamZoom = s_fBaseCamDist + _fDelta * ZoomRange;
        SnapToBaseView();
        m_blForcedUpdateObjectAlpha = true;
    }

    public virtual void CameraCheckOverflow()
    {
        s_fBaseCamRotX = Maths.Clamp(s_fBaseCamRotX, c_fBaseCamMinRotX, c_fBaseCamMaxRotX);
        s_fBaseCamDist = Maths.Clamp(s_fBaseCamDist, c_fBaseCamMinDist, c_fBaseCamMaxDist);
    }

    public void SetActionDistOffset(float _fOffset, float _fTime)
    {
        if (CDevBox.s_blCamAction)
            (m_fTempDistOffset, m_fTempDistTime) = (_fOffset, _fTime);
    }

    public void SetActionShakeOffset(float _fStrength, float _fTime)
    {
        if (!CDevBox.s_blCamAction)
            return;

        m_fShakeStrength = _fStrength;
        m_fShakeTime = _fTime;
        m_fShakeTick = 0;
        m_vShakeOffset = Vector3.Zero;
    }

    public void StartDirectCut(int _nCut)
    {
        StopDirectCut();
        if (m_DirectCuts.ElementAtOrDefault(_nCut).IfAlive is not { } cut)
            return;

        cut.SetActive(true);
        m_CurrDirectCamera = cut.FindBelow<Camera>();
        m_CurrDirectAnim = cut.FindBelow<ClipPlayer>();
        m_CurrDirectCut = cut;
        m_blForcedUpdateObjectAlpha = true;
    }

    public void StopDirectCut()
    {
        m_CurrDirectCut.IfAlive?.SetActive(false);
        m_CurrDirectCut = null;
        m_CurrDirectCamera = null;
        m_CurrDirectAnim = null;
    }

    public bool IsPlayingDirectCut() => m_CurrDirectCut.IsAlive;

    private static float Approach(float from, float to, float rate) => Maths.Lerp(from, to, Clock.Delta * rate);

    private void SnapToBaseView()
    {
        m_fPrevCamDist = s_fBaseCamDist + m_fCamDistOffset;
        m_fPrevCamRotX = s_fBaseCamRotX;
    }

    private void Follow()
    {
        if (!m_Target.IsAlive)
            return;
        if (IsPlayingDirectCut())
        {
            if (m_CurrDirectAnim.IfAlive is { DefaultClip: not null } cut && !cut.IsPlaying(cut.DefaultState))
                StopDirectCut();
            return;
        }

        var (restDistance, restPitch) = EaseDistanceAndPitch();
        Vector3 focus = (LooksAtHoldPoint ? HeldFocus() : m_Target.Position) + Vector3.Up * m_fBaseCamHeight;
        // A hold keeps the base turn: a swipe's turn would swing a talk's close-up off the speaker.
        float yaw = m_blCameraHold ? m_fBaseCamRotY : m_fBaseCamRotY + m_fCamRotYOffset;
        yaw += EaseSpeakerSwing(focus, yaw);
        var view = Quaternion.Euler(m_fPrevCamRotX, yaw, 0);
        Vector3 lift = LiftOver(view);
        m_vCurrPos = focus + lift - view.Rotate(Vector3.UnitZ) * m_fPrevCamDist;
        var restView = Quaternion.Euler(restPitch, yaw, 0);
        m_vRestPos =
            focus + LiftOver(restView, restDistance, m_fHoldCover) - restView.Rotate(Vector3.UnitZ) * restDistance;
        // What is near the hero is measured from what the view frames, not from the room it leaves above a window.
        m_vCurrTarget = focus + StepShake();
        Transform.Position = m_vCurrPos;
        Transform.LookAt(m_vCurrTarget + lift);
    }

    /// <summary>Eases the distance and the pitch one frame toward where they are going, and gives where that is.</summary>
    private (float Distance, float Pitch) EaseDistanceAndPitch()
    {
        float distance = s_fBaseCamDist + m_fCamDistOffset;
        if (m_fTempDistTime > 0)
        {
            m_fTempDistTime -= Clock.Delta;
            distance += m_fTempDistOffset;
        }

        if (m_blCameraHold)
        {
            m_fPrevCamDist = Approach(m_fPrevCamDist, c_fBaseCamMinDist, HoldRate);
            m_fPrevCamRotX = Approach(m_fPrevCamRotX, c_fBaseCamMinRotX, HoldRate);
            return (c_fBaseCamMinDist, c_fBaseCamMinRotX);
        }

        m_fPrevCamDist = Approach(m_fPrevCamDist, distance, DistanceRate);
        m_fPrevCamRotX = Approach(m_fPrevCamRotX, s_fBaseCamRotX, PitchRate);
        return (distance, s_fBaseCamRotX);
    }

    /// <summary>This frame's jolt of the look point: one at every step, to alternating sides, and none between.</summary>
    private Vector3 StepShake()
    {
        if (m_fShakeTime <= 0)
            return Vector3.Zero;
        m_fShakeTick += Clock.Delta;
        if (m_fShakeTick < ShakeStep)
            return Vector3.Zero;

        Vector3 jolt =
            m_vShakeOffset == Vector3.Zero
                ? FirstJolt()
                : -Quaternion.Euler(0, Dice.Range(-ShakeSpread, ShakeSpread), 0).Rotate(m_vShakeOffset);
        m_fShakeTime = MathF.Max(m_fShakeTime - m_fShakeTick, 0);
        m_fShakeTick = 0;
        m_vShakeOffset = m_fShakeTime > 0 ? jolt : Vector3.Zero;
        return jolt;
    }

    private Vector3 FirstJolt()
    {
        Vector3 direction = new Vector3(Dice.Range(-1f, 1f), 0, Dice.Range(-1f, 1f)).Normalized;
        float zoomFactor = (m_fPrevCamDist - c_fBaseCamMinDist) / ZoomRange + 1;
        return direction * (m_fShakeStrength * zoomFactor / 2);
    }
}
