namespace Qel;

// What the player checks every frame. Each rule tests its own condition.
public sealed partial class CActorMyPlayer
{
    /// <summary>In the game, able to move, and not on the way to a tapped point.</summary>
    private bool IsFreeToAct => IsPlaying && !HasMoveMarker && CanNoStateMove();

    /// <summary>A pick-up, an operation or an aimed skill has first claim on the player's legs.</summary>
    private bool HasErrand => m_sPickUpInfo.On || m_sOperateInfo.On || m_sNextSkill.HasTarget || IsSteppingOutOfWindUp;

    /// <summary>The order matters: a target is dropped, for one, before automatic play looks at it.</summary>
    private void StartRules()
    {
        Action[] rules =
        [
            ReportPath,
            ReportStanding,
            ResumeWalkToMarker,
            ApproachOperation,
            AdvanceOperation,
            ApproachPickUp,
            AdvancePickUp,
            ApproachSkillTarget,
            KeepUpTargets,
            ShowTargetRing,
            TickAutoPlay,
            StopInAttackRange,
            CountDownAttackRequest,
            ReplanStuckPath,
            ForgetOldPkPlayers,
            CountDownAttackerMonster,
            ChooseRoamingGoal,
            LetPetPlay,
            EndIdlePkState,
            CountDownDash,
            StopDashPastGoal,
        ];
        foreach (var rule in rules)
            this.EachFrame().Subscribe(_ => rule());
    }

    private void KeepUpTargets()
    {
        if (!IsPlaying || MainCamera is null)
            return;

        m_sAttackTarget.Update();
        if (m_sPickUpInfo.On && IsLost(m_sPickUpInfo.m_Target))
            OnPickUpEnd();
        if (m_sOperateInfo.On && IsLost(m_sOperateInfo.m_Target))
            OnOperateEnd();
        if (m_sNextSkill.HasTarget && IsLost(m_sNextSkill.m_NextSkillTarget))
            m_sNextSkill.Reset();
        TraceAttackTarget();
    }

    private bool IsLost(CObjectBase? target) =>
        !target.Exists || !target.IsAlive() || CalcTargetDist(target) > m_sPlayerData.PlayerStat.Target_Reset_Range;

    private void LetPetPlay()
    {
        if (GetPet() is not { } pet || m_bPetSocialPlay || !IsPlaying)
            return;
        if (Now - m_fLastMoveInputTime <= CGameTable.s_GameConfig.Pet_Social_Time)
            return;

        m_bPetSocialPlay = true;
        pet.OnActionBegin(EActionType.AT_SOCIAL, 0);
    }
}
