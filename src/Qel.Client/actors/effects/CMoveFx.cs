/*
 * Moves its node along its own forward axis by speed times frame time, counting down a remaining
 * distance, and ends the CInstFx on the same node when that runs out. Nothing moves until Init has
 * set the pose and the distance. Init overwrites both, so aiming at a target with the longer
 * SetMoveDist has to come after it.
 */
namespace Qel;

/// <summary>Flies a projectile effect straight ahead, and ends it on arrival.</summary>
public sealed class CMoveFx : Component
{
    private const float LongestFlight = 15;

    /// <summary>The share of the target's height that a guided projectile aims at.</summary>
    private const float AimHeight = 0.7f;

    public bool m_bTarget = true;
    public float m_fMoveSpeed = 1;
    public float m_fMoveDist = LongestFlight;

    /// <summary>Seconds that the effect lingers after it arrives.</summary>
    public float m_fDeleteTime;
    public EProjectileType m_eProjectileType = EProjectileType.e_PT_Direction;

    private float m_fCurrDist;
    private Quaternion m_Rotation = Quaternion.Identity;
    private bool m_blInited;

    public enum EProjectileType
    {
        e_PT_None,
        e_PT_Direction,
        e_PT_Guide,
    }

    public bool IsTarget => m_bTarget;

    public void MoveFxReset()
    {
        SetMoveDist(m_fMoveDist);
        m_Rotation = Quaternion.Identity;
        m_blInited = false;
    }

    public void Init(Quaternion rotation, Vector3 vPos)
    {
        SetMoveDist(m_fMoveDist);
        m_Rotation = rotation;
        Transform.Rotation = m_Rotation;
        Transform.Position = vPos;
        m_blInited = true;
    }

    /// <summary>
    /// Caps each flight: a distance of 20 becomes 15, while 9 stays 9.
    /// </summary>
    public void SetMoveDist(float fMoveDist) => m_fCurrDist = MathF.Min(fMoveDist, LongestFlight);

    /// <summary>Aims once at where the target stands now.</summary>
    public void SetMoveDist(Transform? start, EObjectBaseType eTargetObjectType, uint nTargetObjectID)
    {
        if (!m_bTarget || !start.IsAlive || eTargetObjectType == EObjectBaseType.OT_NONE || nTargetObjectID == 0)
            return;
        if (
            !CResManager.HasInstance
            || CResManager.s_Instance.FindObject(eTargetObjectType, nTargetObjectID) is not { } target
        )
            return;

        Vector3 aim = target.Transform.Position;
        bool isGuided = m_eProjectileType == EProjectileType.e_PT_Guide;
        // A guided shot aims up the body, at 1.4 above the feet of a target 2 high. Other types
        // take the effect's own height, which keeps their flight level.
        aim.Y = isGuided ? aim.Y + AimHeight * target.BBoxHeight : Transform.Position.Y;
        Transform.Rotation = Quaternion.Facing((aim - Transform.Position).Normalized);

        // Taking off the radius stops the flight at the target's edge: 10 away with a radius of 1
        // leaves 9. A start inside the radius gives zero or less, and the distance set before then
        // stays.
        float distance = Vector3.Distance(start.Position, aim) - target.BBoxRadius;
        if (distance > 0)
            SetMoveDist(distance);
    }

    protected override void OnCreate() => MoveFxReset();

    protected override void OnUpdate()
    {
        // A spent distance also stops here, so arrival is handled once and the effect's remaining
        // time is not set again in later frames.
        if (!m_blInited || m_fMoveSpeed == 0 || m_fCurrDist <= 0)
            return;

        float step = m_fMoveSpeed * Clock.Delta;
        Transform.Position += Transform.Forward * step;
        m_fCurrDist -= step;
        if (m_fCurrDist > 0 || Node.Get<CInstFx>() is not { } effect)
            return;

        if (m_fDeleteTime == 0)
            effect.DeleteFx();
        else
            effect.SetForceTime(m_fDeleteTime);
    }
}
