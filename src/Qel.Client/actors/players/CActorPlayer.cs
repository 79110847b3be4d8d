namespace Qel;

/// <summary>A player's character: another player, the base of the local one, or a model in a window.</summary>
public partial class CActorPlayer : CActorBase
{
    public EWorldBossRank m_rank;
    public EPlayerType m_ePlayerType;
    public EPlayerClass m_ePlayerClass = EPlayerClass.PC_MAX;
    public CActorPet? m_Pet;

    [Transient]
    public CGameTable.SPlayerData m_sPlayerData;

    /// <summary>The real time at which a player without a server next does something.</summary>
    private float m_fLastProcessLocalAI;

    public enum EPlayerType
    {
        PT_PLAYER,
        PT_MYPLAYER,
        PT_PLAYER_UI,
    }

    public CEnterPlayer? EnterPlayer
    {
        get => m_cEnterActor as CEnterPlayer;
        set => m_cEnterActor = value;
    }

    public EWorldBossRank Rank => m_rank;

    /// <summary>Outside the world there are only models in windows, and those count as seen.</summary>
    public override bool InViewport
    {
        get => m_blInViewport || !IsInGameStep;
        set
        {
            if (m_ePlayerType == EPlayerType.PT_PLAYER)
                LoadOrReleaseLook(value);
            if (Me is { } me && me.m_nGuildTargetUID == m_nID && CGameUtility.IsBattleMap())
                MarkAsGuildTarget(value);
            base.InViewport = value;
        }
    }

    /// <summary>The pet keeps pace, and the legs follow the speed, though not that of a dash just ended.</summary>
    public override float MoveSpeed
    {
        set
        {
            m_fMoveSpeed = value;
            if (value < CGameUtility.s_fEpsilon)
                return;

            GetPet()?.MoveSpeed = value;
            MoveAinSpeed = ClipSpeedFor(value);
            if (m_fDashPreSpeed <= 0 || value <= m_fDashPreSpeed || m_blDash)
                return;

            Log.Info($"[CActorPlayer][MoveSpeed] value {value} MoveSpeed {MoveSpeed} MoveAinSpeed {MoveAinSpeed}");
            MoveAinSpeed = ClipSpeedFor(m_fDashPreSpeed);
        }
    }

    private float RunSpeed => m_sPlayerData.PlayerStat.Run_Speed;

    public virtual void InitPlayer(string strID, string strName, EPlayerClass ePlayerClass, bool blIsLocalObject)
    {
        m_ePlayerClass = ePlayerClass;
        m_sPlayerData = CGameTable.s_PlayerData.GetValue((int)ePlayerClass);
        ResetPlayerPartIndex();
        RestoreRankEffect();
        RestorePowerEffect();
        m_strBaseResPath = "";
        if (blIsLocalObject)
            MoveSpeed = RunSpeed;

        InitActor(strID, strName, "", EObjectBaseType.OT_ACTOR_PLAYER, blIsLocalObject);
        SetWorldRankEffect();
    }

    public EPlayerClass GetPlayerClass() => m_ePlayerClass;

    public EPlayerType GetPlayerType() => m_ePlayerType;

    public CGameTable.SPlayerData GetPlayerData() => m_sPlayerData;

    public CActorPet? GetPet() => m_Pet.IfAlive;

    /// <summary>A pet that has no place yet is put beside its owner.</summary>
    public virtual void SetPet(CActorPet? pet)
    {
        if (ReferenceEquals(m_Pet, pet))
            return;

        m_Pet = pet;
        if (!pet.Exists)
            return;

        pet.MoveSpeed = m_fMoveSpeed;
        Vector3 here = Transform.Position;
        if (Vector3.Distance(pet.Transform.Position, here) <= 0.9f * CGameUtility.s_vInvalidPos.Length())
            return;

        pet.FindSpotBeside(this, out Vector3 spot);
        pet.SetPosition(spot);
        pet.LookAtTargetDir(here);
    }

    public virtual void DashTargetPosition(uint nSkillID, float fDashSpeed, ulong lDashTime)
    {
        m_fDashPreSpeed = m_fMoveSpeed;
        MoveSpeed = fDashSpeed;
    }

    public override void StopDashMoving()
    {
        // Without a dash before it there is no speed to go back to, and 0 would root the player.
        if (m_fDashPreSpeed > 0)
            MoveSpeed = m_fDashPreSpeed;
        base.StopDashMoving();
    }

    public override void StopTargetMoving()
    {
        base.StopTargetMoving();
        m_fLastProcessLocalAI = Clock.RealTime + (InViewport ? 3 : 1);
    }

    public override void ClearObject()
    {
        ReleaseFootsteps();
        RestoreRankEffect();
        RestorePowerEffect();
        RestoreWorldRankEffect();
        m_Pet = null;
        m_nLastMask = 0;
        m_cEnterActor = null;
        base.ClearObject();
    }

    protected override void OnUpdate()
    {
        if (m_blIsLocalObject && m_ePlayerType == EPlayerType.PT_PLAYER)
            ProcessLocalAI();
        base.OnUpdate();
    }

    private float ClipSpeedFor(float moveSpeed) => RunSpeed > 0 ? moveSpeed / RunSpeed : 1;

    private void MarkAsGuildTarget(bool isSeen)
    {
        TeamBattleGuildTargetMark = isSeen ? 0 : -1;
        if (!isSeen)
            Hud.Main?.m_BattleControl.IfAlive?.m_DomainGuildLeaderTarget = null;
    }

    /// <summary>Without a server, other players swing at the air now and then.</summary>
    private void ProcessLocalAI()
    {
        bool isFree = !IsTargetMoving && CanMove() && !m_blInLoading && m_Resource.IsAlive;
        if (!isFree || Clock.RealTime < m_fLastProcessLocalAI || !CMainCamera.HasInstance)
            return;

        uint skill = m_sPlayerData.Normal_Skill?.RandomElement() ?? 0;
        if (skill != 0)
            OnAttackBegin(skill, 1, EObjectBaseType.OT_NONE, 0);

        bool isOnItsWay = IsTargetMoving && m_fMoveSpeed > 0;
        float pause = isOnItsWay ? GetTargetMovingRemainDist() * m_fMoveSpeed + 1 : Dice.Range(0.5f, 2f);
        m_fLastProcessLocalAI = Clock.RealTime + pause;
    }
}
