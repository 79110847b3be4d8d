namespace Qel;

/// <summary>A summoned pet that keeps near its owner, or the model in the pet window.</summary>
public sealed class CActorPet : CActorBase
{
    /// <summary>How far from its owner a following pet stops.</summary>
    public const float c_fPlayerPetRange = 2;

    /// <summary>How far its owner may go before it follows.</summary>
    public const float c_fPlayerPetCheckRange = 3;

    /// <summary>From further away than this, the pet jumps to its owner.</summary>
    private const float LongestWalk = 15;

    /// <summary>How far the owner must get from where the pet is heading before a new path is worth its search.</summary>
    private const float ReplanDistance = 0.5f;

    public uint m_nOwnerOID;
    public CActorPlayer? m_OwnerPlayer;

    [Transient]
    public CGameTable.SPetData m_sPetData;

    [Transient]
    public CEnterPet? m_cEnterPet;

    // Where the pet stood, and its owner, when a plan found it no way nearer, as at a wall between them.
    private bool m_blHasNoWayOn;
    private Vector3 m_vNoWayAt;
    private Vector3 m_vNoWayGoal;

    public CGameTable.SPetData TablePetIndex => m_sPetData;
    public CActorPlayer? OwnerPlayer => m_OwnerPlayer.IfAlive;
    public uint PetIndex => (uint)(m_cEnterPet?.m_ObjData?.m_nIndex ?? 0);
    public bool IsMyPet => m_nOwnerOID == CActorMyPlayer.MyUID;

    public CEnterPet? EnterPet
    {
        get => m_cEnterPet;
        set => m_cEnterPet = value;
    }

    public int Level
    {
        get => m_cEnterPet?.m_ObjData?.m_nLevel ?? 0;
        set => m_cEnterPet?.m_ObjData?.m_nLevel = value;
    }

    public override bool InViewport
    {
        set
        {
            if (!value && m_Resource.IsAlive && !IsMyPet)
                RestoreResource();
            else if (value && !m_Resource.IsAlive && !m_blInLoading && IsOwnerShownInFull && m_cEnterPet is { } enter)
                Res?.AddObjectLoading(this, enter.m_strResPath, false);
            base.InViewport = value;
        }
    }

    private bool IsOwnerShownInFull => OwnerPlayer is { InViewport: true, PlayerDummy: null };
    private bool HasLivingOwner => OwnerPlayer?.IsAlive() ?? false;

    public void InitPet(string strID, string strName, bool blIsLocalObject, uint nOwnerOID)
    {
        m_nOwnerOID = nOwnerOID;
        m_sPetData = CGameTable.m_sPetData.GetValue(m_nTableIndex);
        m_OwnerPlayer = Res?.FindPlayer(nOwnerOID);
        if (m_OwnerPlayer is null)
        {
            Res?.DeletePet(uint.TryParse(strID, out uint id) ? id : 0, true);
            return;
        }

        m_OwnerPlayer.SetPet(this);
        InitActor(strID, strName, GetJobName(), EObjectBaseType.OT_ACTOR_PET, blIsLocalObject);
    }

    public override string GetJobName() => OwnerPlayer is { } owner ? $"<{owner.GetName()}>" : "";

    public override Color GetDefaultColor() => OwnerPlayer?.GetDefaultColor() ?? base.GetDefaultColor();

    /// <summary>Follows the owner once it is some way off.</summary>
    public void SetUpdateOwnerPosition()
    {
        if (!Inited || OwnerPlayer is not { } owner)
            return;

        Vector3 goal = owner.Transform.Position;
        float distance = Vector3.Distance(goal, Transform.Position);
        if (distance <= c_fPlayerPetCheckRange)
        {
            m_blHasNoWayOn = false;
            return;
        }

        bool isLeftBehind = distance > LongestWalk;
        if (isLeftBehind || owner.IsMoved || owner.IsTargetMoving)
            EndRunningAction();
        if (isLeftBehind && IsAttacking)
            OnAttackEnd();
        if (IsActing || IsAttacking)
            return;

        LookAtTarget(goal);
        if (isLeftBehind || !WalkTo(goal))
            JumpTo(owner);
    }

    /// <summary>Finds free ground near a player; failing that it gives the player's own position, and false.</summary>
    public bool FindSpotBeside(CActorPlayer owner, out Vector3 spot) =>
        CGameUtility.GetArroundPos(
            owner.Transform.Position,
            out spot,
            c_fPlayerPetCheckRange,
            m_fBBoxRadius + owner.BBoxRadius
        );

    public override void OnAttackBegin(
        uint nSkillID,
        float fAttackSpeed,
        EObjectBaseType eTargetType,
        uint nTargetObjectID
    )
    {
        if (!HasLivingOwner || IsAttacking)
            return;

        base.OnAttackBegin(nSkillID, fAttackSpeed, eTargetType, nTargetObjectID);
        if (PlayAttack(nSkillID, ClipName(EAnimation.Active), 1))
            Speak(m_sAttackInfo.m_fAniLength);
    }

    public override void OnActionBegin(EActionType type, uint nIndex)
    {
        if (!HasLivingOwner || IsActing || !IsMyPet)
            return;

        m_sActionInfo.Reset();
        string clip = ClipName(EAnimation.Social);
        if (type != EActionType.AT_SOCIAL || !PlayOnce(clip))
            return;

        m_sActionInfo.m_eOn = type;
        m_sAttackInfo.m_strCurAni = clip;
        m_sAttackInfo.m_fAniLength = LengthOf(clip);
        Speak(LengthOf(clip));
        SetCallBackEndAni(nameof(OnActionEnd), Transform);
    }

    /// <summary>Destroys the pet window's model, which is no pool's.</summary>
    public void RemovePetUI()
    {
        if (m_Resource.IsAlive)
        {
            ClearVisualStates();
            RestoreSimpleShadow();
            StopMaterialFx();
            DropAnimation();
            m_Resource.DestroyNow();
        }

        ForgetModel();
    }

    // Once pooled, this may become another player's pet, and the old owner must not go on setting its speed.
    public override void ClearObject()
    {
        if (OwnerPlayer is { } owner && ReferenceEquals(owner.m_Pet, this))
            owner.m_Pet = null;
        m_OwnerPlayer = null;
        m_blHasNoWayOn = false;
        base.ClearObject();
    }

    protected override void OnUpdate()
    {
        SetUpdateOwnerPosition();
        base.OnUpdate();
    }

    /// <summary>False when no walk could start, and the pet should rather jump.</summary>
    private bool WalkTo(Vector3 goal)
    {
        if (IsTargetMoving && Vector3.Distance(m_vUpdateMoveTargetPosition, goal) < ReplanDistance)
            return true;

        // A pet keeps its owner's pace, and one that has had none yet, as after it came into a map beside its standing
        // owner, would set off and stop where it stands, in every frame anew.
        if (m_fMoveSpeed < CGameUtility.s_fEpsilon || IsStillWithoutWay(goal))
            return true;

        m_blHasNoWayOn = false;
        if (MoveTargetPosition(goal, c_fPlayerPetRange, false) == ETargetMoving.TM_NONE)
            return false;

        // A way that ends where the pet stands would be planned again in every frame, and end there each time.
        if (m_eTargetMoving == ETargetMoving.TM_PATH && GetTargetMovingRemainDist() < ReplanDistance)
            (m_blHasNoWayOn, m_vNoWayAt, m_vNoWayGoal) = (true, Transform.Position, goal);
        return true;
    }

    /// <summary>Neither the pet nor its owner has moved since a plan found no way nearer.</summary>
    private bool IsStillWithoutWay(Vector3 goal) =>
        m_blHasNoWayOn
        && Vector3.Distance(m_vNoWayGoal, goal) < ReplanDistance
        && Vector3.Distance(m_vNoWayAt, Transform.Position) < ReplanDistance;

    private void JumpTo(CActorPlayer owner)
    {
        if (!FindSpotBeside(owner, out Vector3 spot))
            return;

        if (IsTargetMoving)
            StopTargetMoving();
        if (IsMoving)
            OnActorStop();
        SetPosition(spot with { Y = owner.Transform.Position.Y });
    }

    private void Speak(float seconds)
    {
        if (!IsMyPet || !COption.OutputPetSpeechBubble)
            return;

        string text = m_sPetData.GetBallonData(Level);
        if (text != "")
            HudUnitManager?.SetSpeechBubbleText(text, Color.Black, seconds);
    }
}
