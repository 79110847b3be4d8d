namespace Qel;

// The move step, and moving freely along a direction.
public partial class CActorBase
{
    public const float c_fRotDamping = 4 * MathF.PI;

    public NavAgent? m_NavAgent;

    private readonly BlockedStepWatch m_BlockedStepWatch = new();

    /// <summary>It never moves: a siege tower or a gate.</summary>
    public bool m_blNotActor;
    public bool m_blIsMoved;
    public Vector3 m_vIsMovedDir;
    public float m_fMoveAinSpeed = 1;
    public float m_fMoveSpeed;
    public EMoveMode m_eMoveMode;

    /// <summary>The direction of a free move; zero while there is none.</summary>
    public Vector3 m_vMoveDir;

    /// <summary>The direction that the actor faces or is turning to.</summary>
    public Vector3 m_vKeepDir = Vector3.Forward;
    public bool m_blDash;
    public float m_fDashPreSpeed;
    public bool m_blSetLinkedSkill;
    public uint m_nLinkedSkill_TargetOID;

    [Transient]
    private Routine? m_StartNavAgent;

    [Transient]
    private readonly AgentStart m_AgentStart = new();

    public enum EMoveMode
    {
        Walk,
        Run,
        Grab,
    }

    /// <summary>A moving actor uses its agent; a standing one gives it up and may become an obstacle.</summary>
    public bool NavAgent
    {
        get => m_NavAgent.IsAlive && m_NavAgent.IsOnGround;
        set
        {
            if (value)
                StartNavAgent();
            else
                StopNavAgent();
            NavObstacle = !value && MayBlockOthers();
        }
    }

    public bool IsMoving => !m_vMoveDir.IsNear(Vector3.Zero);

    /// <summary>Neither moving freely nor on the way to a point.</summary>
    public bool IsStanding => !IsMoving && !IsTargetMoving;
    public Vector3 IsMovedDir => m_vIsMovedDir;
    public bool IsGrab => m_blDash && (m_blSetLinkedSkill || m_nLinkedSkill_TargetOID != 0);

    /// <summary>The last move step moved the actor.</summary>
    public bool IsMoved
    {
        get => m_blIsMoved;
        set
        {
            m_blIsMoved = value;
            if (!value)
                m_vIsMovedDir = Vector3.Zero;
            else if (InViewport)
                CDevBox.s_blPhysicsSimulate = true;
        }
    }

    public virtual float MoveSpeed
    {
        get => m_fMoveSpeed;
        set => m_fMoveSpeed = value;
    }

    /// <summary>The playback speed of the run and walk clips.</summary>
    public virtual float MoveAinSpeed
    {
        get => m_fMoveAinSpeed;
        set => m_fMoveAinSpeed = value;
    }

    public EMoveMode MoveMode
    {
        get => m_eMoveMode;
        set => m_eMoveMode = value;
    }

    public bool NotActor
    {
        get => m_blNotActor;
        set => m_blNotActor = value;
    }

    public bool IsDash
    {
        get => m_blDash;
        set => m_blDash = value;
    }

    public bool SETLINKED_SKILL
    {
        set => m_blSetLinkedSkill = value;
    }

    public uint LINKED_TARGETOID
    {
        get => m_nLinkedSkill_TargetOID;
        set
        {
            m_nLinkedSkill_TargetOID = value;
            if (value == 0)
                m_blSetLinkedSkill = false;
        }
    }

    private bool IsAgentStarting => m_StartNavAgent is { IsDone: false };

    public virtual void OnActorMove(Vector3 dir)
    {
        EndRunningAction();
        m_vMoveDir = dir;
        if (IsMoving)
            m_vKeepDir = dir;
    }

    public virtual void OnActorStop()
    {
        m_vMoveDir = Vector3.Zero;
        StandStill();
    }

    public virtual void StopDashMoving() => m_blDash = false;

    public override void SetRotation(float yawDegrees)
    {
        m_vKeepDir = Vector3.FromYaw(yawDegrees);
        base.SetRotation(yawDegrees);
    }

    /// <summary>Faces a point at once.</summary>
    public void LookAtTarget(Vector3 target)
    {
        LookAtTargetDir(target);
        Transform.Rotation = Quaternion.Facing(m_vKeepDir);
    }

    /// <summary>Turns to a point over the next frames.</summary>
    public void LookAtTargetDir(Vector3 target)
    {
        Vector3 direction = (target - Transform.Position).Flat.Normalized;
        if (direction != Vector3.Zero)
            m_vKeepDir = direction;
    }

    public virtual void UpdateMove(float deltaTime)
    {
        bool isOperating = m_sActionInfo.m_eOn == EActionType.AT_OPERATION;
        if (!CGameManager.s_blInGameStart || isOperating || !float.IsFinite(deltaTime))
            return;

        float seconds = MathF.Min(deltaTime, CDevBox.c_fMaxDeltaTime);
        if (m_eTargetMoving == ETargetMoving.TM_NONE)
            StepFreely(seconds);
        else if (m_eTargetMoving == ETargetMoving.TM_PATH && NavAgent)
            StepAlongPath(seconds);
        else if (NavAgent)
            FollowAgent(m_NavAgent!);
        m_vReposOffset = Vector3.Zero;
    }

    /// <summary>Keeps the agent as it is, and decides anew whether the actor is an obstacle.</summary>
    private void RefreshNavAgent() => NavAgent = NavAgent || IsAgentStarting;

    private void InitNavAgent()
    {
        m_NavAgent = Node.GetOrAdd<NavAgent>();
        m_NavAgent.Radius = m_fBBoxRadius;
        m_NavAgent.Height = m_fBBoxHeight;
        NavAgent = false;
        m_eTargetMoving = ETargetMoving.TM_NONE;
    }

    private void StartNavAgent()
    {
        if (m_NavAgent is not { IsDestroyed: false, Enabled: false } agent || IsAgentStarting || !Node.IsActiveInScene)
            return;

        var steps = m_AgentStart.For(agent);
        m_StartNavAgent = m_StartNavAgent is { } done ? RunAgain(done, steps) : Run(steps);
    }

    /// <summary>The routine is kept, done, to run again at the next start.</summary>
    private void StopNavAgent()
    {
        m_StartNavAgent?.Stop();
        m_NavAgent.IfAlive?.Enabled = false;
    }

    /// <summary>Whatever the local player may want to walk up to must not block its path.</summary>
    private bool MayBlockOthers() =>
        IsAlive()
        && Me is { } me
        && !me.IsAttackTarget(this)
        && !me.IsAttackerMonster(this)
        && !me.IsSelectedObject(this)
        && !me.IsQuestTarget(this);

    /// <summary>Forgets the last step as well, or the next frame's gait would run for a frame.</summary>
    private void StandStill()
    {
        IsMoved = false;
        if (IsAlive())
            PlayIdle();
    }

    private void StepFreely(float seconds)
    {
        if (InViewport && m_Resource.IsAlive)
            TurnTowards(m_vKeepDir, seconds);

        Vector3 asked = m_vMoveDir * (seconds * m_fMoveSpeed);
        Vector3 catchUp = CatchUp(seconds);
        Vector3 move = asked + PushOut(seconds) + catchUp;
        IsMoved = move != Vector3.Zero;
        bool hasAgent = NavAgent;
        if (hasAgent != IsMoved)
            NavAgent = IsMoved;

        Vector3 before = Transform.Position;
        if (IsPlausible(move))
        {
            bool keepsToFreeGround = KeepsToFreeGround(hasAgent);
            Apply(move, throughAgent: (hasAgent && InViewport) || keepsToFreeGround, keepsBodyClear: keepsToFreeGround);
        }
        WatchForBlock(hasAgent, before, catchUp, asked.Length(), seconds);
    }

    /// <summary>
    /// Tells the local player when his walk is held up, a push straight back out of another actor too: the push and the
    /// step cancel out, and he would run on the spot. A catch-up with the server's place, after a knock-back or a dash,
    /// is set aside, or its pull against the walk would stop him for the lock's whole length.
    /// </summary>
    private void WatchForBlock(bool hasAgent, Vector3 before, Vector3 catchUp, float asked, float seconds)
    {
        if (!hasAgent || !IsMyPlayer || asked == 0)
        {
            m_BlockedStepWatch.Forget();
            return;
        }

        if (m_BlockedStepWatch.Step(before, Transform.Position, catchUp, asked, seconds) is { } isBlocked)
            Me?.OnActorMoveLock(isBlocked);
    }

    /// <summary>
    /// The local player's agent is enabled a frame or two after a walk sets off. His first steps keep to free ground all
    /// the same, or a step from a standstill would carry him into a wall, and at a low frame rate through a fence. Where
    /// he walks where he is steered, his side stops at a wall, not his middle, so that he is not seen half inside it.
    /// </summary>
    private bool KeepsToFreeGround(bool hasAgent) =>
        IsMyPlayer && (hasAgent || m_NavAgent.IfAlive is { HasFooting: true });

    /// <summary>A step of a whole second's length would be seen as a jump.</summary>
    private bool IsPlausible(Vector3 move) => move.Length() > CGameUtility.s_fEpsilon && move.Length() < m_fMoveSpeed;

    private void Apply(Vector3 move, bool throughAgent, bool keepsBodyClear = false)
    {
        m_vIsMovedDir = move.Normalized;
        if (throughAgent)
        {
            m_NavAgent!.Move(move, keepsBodyClear);
            return;
        }

        // Nothing stops an unseen actor, but it keeps to the ground so that it is not found hovering.
        Vector3 position = Transform.Position + move;
        Transform.Position =
            Navigation.Grid is { } grid && grid.IsGround(position) ? grid.OnGround(position) : position;
    }

    private void TurnTowards(Vector3 direction, float seconds)
    {
        // Most actors stand and face their way already; turning them would move all their bones for nothing.
        if (direction == Vector3.Zero || Transform.Forward.IsNear(direction))
            return;
        Transform.Rotation = Quaternion.SlerpClamped(
            Transform.Rotation,
            Quaternion.Facing(direction),
            seconds * c_fRotDamping
        );
    }

    /// <summary>A pooled actor must not walk on where its last user left off.</summary>
    private void ResetMovement()
    {
        StopNavAgent();
        m_NavAgent = null;
        ResetTargetMove();
        ClearWaypoints();
        m_listCorners.Clear();
        m_vCorrectPos = Vector3.Zero;
        m_vReposOffset = Vector3.Zero;
        IsMoved = false;
        m_blNotActor = false;
        m_blDash = false;
        m_fDashPreSpeed = 0;
        LINKED_TARGETOID = 0;
    }
}
