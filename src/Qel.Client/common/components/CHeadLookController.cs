namespace Qel;

/// <summary>Turns a model's head towards a camera while one of the chosen animations plays.</summary>
public class CHeadLookController : Component
{
    private const float ReturnDegreesPerSecond = 200f;
    private const float RestingSquared = 1e-10f;

    public float m_fLookSpeed = 5f;

    /// <summary>The largest turn of the head.</summary>
    public float m_fDotDegree = 65f;

    /// <summary>The head follows only a camera within this angle of the model's front.</summary>
    public float m_fLimitDegree = 150f;
    public Camera? m_Camera;

    private readonly List<string> m_listApplyAnimation = [];
    private bool m_blEnable = true;
    private float m_fHeadHeight = 1.7f;
    private Transform? m_Target;
    private Transform? m_Head;
    private float m_fLookStartDelay;
    private float m_fLookStartTick;
    private Vector3 m_vHeadLookAtOffset;
    private Vector3 m_vHeadLocalEulerAngles;

    public bool Enable
    {
        get => m_blEnable;
        set => m_blEnable = value;
    }

    public float HeadHeight
    {
        get => m_fHeadHeight;
        set => m_fHeadHeight = value;
    }

    public bool SetHeadLookController(Transform? target, Camera camera, string strBipHead, float fLookStartDelay)
    {
        if (target.IsAlive && !string.IsNullOrEmpty(strBipHead))
            m_Camera = camera;
        return SetHeadLookController(target, strBipHead, fLookStartDelay);
    }

    /// <summary>Binds a model; false when it has no such head bone.</summary>
    public bool SetHeadLookController(Transform? target, string strBipHead, float fLookStartDelay = 0)
    {
        if (!target.IsAlive || string.IsNullOrEmpty(strBipHead))
            return false;

        m_Target = target;
        m_Head = target.FindDescendantsByName(strBipHead);
        m_fLookStartDelay = fLookStartDelay;
        m_fLookStartTick = 0;
        return m_Head.IsAlive;
    }

    public void AddApplyAnimation(string strAnimation) => m_listApplyAnimation.AddNotOverlap(strAnimation);

    /// <summary>Puts the head back into its last pose, after the model's parts were swapped.</summary>
    public void ForceUpdate() => m_Head.IfAlive?.LocalAngles = m_vHeadLocalEulerAngles;

    protected override void OnLateUpdate()
    {
        if (!m_Camera.IsAlive || !m_Head.IsAlive || !m_Target.IsAlive)
            return;
        if (m_Target.Node.Parent?.Get<CActorAnimation>() is not { } animation)
            return;

        bool playing = PlaysAnyApplied(animation);
        if (Turn(playing, m_Target, m_Camera.Transform.Position))
            m_Head.LocalAngles += m_vHeadLookAtOffset;
        m_vHeadLocalEulerAngles = m_Head.LocalAngles;
    }

    /// <summary>By a plain loop: a lambda that took the animation would make garbage in every frame.</summary>
    private bool PlaysAnyApplied(CActorAnimation animation)
    {
        foreach (string name in m_listApplyAnimation)
        {
            if (animation.IsAnimationPlaying(name))
                return true;
        }
        return false;
    }

    /// <summary>Steps the head's offset; false when the animation's own pose stands in this frame.</summary>
    private bool Turn(bool playing, Transform model, Vector3 eye)
    {
        if (playing && m_blEnable)
        {
            if (m_fLookStartTick < m_fLookStartDelay)
            {
                m_fLookStartTick = Math.Min(m_fLookStartTick + Clock.Delta, m_fLookStartDelay);
                return false;
            }
            if (GoalFor(model, eye) is { } goal)
            {
                m_vHeadLookAtOffset = Vector3.LerpClamped(m_vHeadLookAtOffset, goal, Clock.Delta * m_fLookSpeed);
                return true;
            }
        }

        if (m_vHeadLookAtOffset.LengthSquared() < RestingSquared)
        {
            if (!playing)
                m_fLookStartTick = 0;
            return false;
        }
        m_vHeadLookAtOffset = Vector3.MoveTowards(
            m_vHeadLookAtOffset,
            Vector3.Zero,
            ReturnDegreesPerSecond * Clock.Delta
        );
        return true;
    }

    /// <summary>The turn in the head bone's own angles, whose x runs along the neck; none for a camera behind.</summary>
    private Vector3? GoalFor(Transform model, Vector3 eye)
    {
        var head = model.Position + Vector3.Up * (m_fHeadHeight * model.LocalScale.Y);
        var toEye = (eye - head).Normalized;
        var angle = MathF.Acos(Maths.Clamp(Vector3.Dot(model.Forward, toEye), -1f, 1f)) * Maths.ToDegrees;
        if (angle >= m_fLimitDegree)
            return null;

        var side = Quaternion.Euler(0, -model.Angles.Y, 0).Rotate((toEye - model.Forward).Normalized);
        return new Vector3(-side.X, 0, side.Y) * Math.Min(angle, m_fDotDegree);
    }
}
