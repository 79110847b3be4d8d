namespace Qel;

// Being hit.
public sealed partial class CActorMyPlayer
{
    private const float AttackerMemory = 2;

    /// <summary>How long a monster's blow counts it as a foe on the hero: longer than the pause between its swings.</summary>
    private const float FoeMemory = 4;

    private CObjectBase? m_AttackerMonster;
    private float m_fAttackerMonstertime;

    /// <summary>The real time of each monster's last blow on the hero.</summary>
    [Transient]
    private readonly Dictionary<CActorMonster, float> m_Strikers = [];

    /// <summary>The real time of the hero's last swing at a monster.</summary>
    private float m_fLastSwingAtMonster = float.NegativeInfinity;

    /// <summary>The real time of the last blow that a monster landed on the hero.</summary>
    private float m_fLastBlowFromMonster = float.NegativeInfinity;

    /// <summary>Until then a hit does not stagger, or a pack could hold the player for ever.</summary>
    private float m_fReactTypeTime;

    public bool IsAttackerMonster(CObjectBase? target) => target.Exists && ReferenceEquals(m_AttackerMonster, target);

    /// <summary>A monster that still stands has struck the hero within the last few seconds.</summary>
    public bool IsUnderAttack
    {
        get
        {
            float now = Clock.RealTime;
            foreach (var (striker, lastBlow) in m_Strikers)
            {
                if (!striker.Exists || !striker.IsAlive() || now - lastBlow >= FoeMemory)
                    m_Strikers.Remove(striker);
            }
            return m_Strikers.Count > 0;
        }
    }

    /// <summary>He has swung at a monster in the last few seconds: he fights back, and is not only struck.</summary>
    public bool IsFightingBack => Clock.RealTime - m_fLastSwingAtMonster < FoeMemory;

    private void NoteSwingAtMonster() => m_fLastSwingAtMonster = Clock.RealTime;

    /// <summary>Whether he has struck a monster, or been struck by one, since that real time.</summary>
    public bool HasFoughtSince(float realTime) => m_fLastSwingAtMonster > realTime || m_fLastBlowFromMonster > realTime;

    protected override CObjectBase? OnReactBegin(ReactHit hit)
    {
        if (hit.CurHP < 1)
            Log.Info("OnReactBegin CurHp : " + hit.CurHP);

        hit = hit with { ReactType = Throttle(hit.ReactType) };
        CancelOperation();
        if (hit.ReactType != EReactType.RT_NONE)
        {
            CancelPickUp();
            NoteWalkCutShort();
        }

        var attacker = base.OnReactBegin(hit);
        NoteBlowLanded(attacker, hit.AttackerSkillID);
        if (attacker is CActorMonster monster)
            NoteMonsterHit(monster, hit.AttackerSkillID, hit.Damage, hit.CurHP);
        else if (attacker is CActorPlayer { IsMyPlayer: false } player)
            NotePlayerHit(player);

        AnswerHit(attacker);
        PlayerInfo?.UpdateHP(hit.CurHP);
        if (Data.GetMyPlayer().m_Ability.m_nMaxHP is var maxHP and > 0)
            COption.PlayAlramBelowOptionHealth(hit.CurHP * 100f / maxHP);
        RefreshOccluders();
        return attacker;
    }

    public override void OnReactEnd()
    {
        base.OnReactEnd();
        m_sProcessAuto.NextTime = 0;
    }

    public override bool CheckNextReact(float dt)
    {
        bool goesOn = base.CheckNextReact(dt);
        if (!goesOn && !HaveAttackTarget() && IsAutoPlaying)
            OnProcessAuto();
        return goesOn;
    }

    private EReactType Throttle(EReactType reaction)
    {
        if (reaction == EReactType.RT_NONE || m_fReactTypeTime >= Now)
            return EReactType.RT_NONE;

        m_fReactTypeTime = Now + Dice.Range(0.5f, 2f);
        return reaction;
    }

    private void NoteMonsterHit(CActorMonster monster, uint skill, int damage, int curHP)
    {
        m_AttackerMonster = monster;
        m_fAttackerMonstertime = AttackerMemory;
        m_Strikers[monster] = Clock.RealTime;
        m_fLastBlowFromMonster = Clock.RealTime;
        PerformanceChecker?.UpdateMyPlayerReact(
            monster.m_nID,
            monster.BatchIndex,
            monster.TableIndex,
            monster.GetName(),
            skill,
            damage,
            curHP
        );
    }

    private void NotePlayerHit(CActorPlayer player)
    {
        m_sPkInfo.React = true;
        if (SetPkPlayer(EPK_STATE.PS_REACT, player.m_nID))
            player.SetLabelColor();
        if (IsAutoPlaying && !CGameUtility.IsBattleMap())
            COption.PlayAlramAutoBattleAttackToMeOtherUser();
        if (CGameTable.s_GameConfig.Sleepmode_Playerattack_Option == 1)
            OpenSleepScreen?.SetSleepOff();
    }

    private void AnswerHit(CObjectBase? attacker)
    {
        if (IsAlive())
        {
            if (IsReacting)
                m_sProcessAuto.NextTime = m_sReactInfo.m_fAniLength;

            bool hitsBack = COption.AutoReact_Monster && !CDevBox.s_blDevMode && !m_sPickUpInfo.On;
            if (hitsBack && attacker is CActorMonster && !HaveAttackTarget() && !HasGivenUp(attacker))
                SetAttackTarget(attacker, false);
        }
        else
        {
            m_sPkInfo.Reset();
            ForgetAttackerMonster();
        }

        if (!IsReacting)
            return;

        m_nBasicSkillIndex = 0;
        m_fSendAttackReqDelay = 0;
        m_sNextSkill.Reset();
    }

    private void ForgetAttackerMonster()
    {
        m_AttackerMonster = null;
        m_fAttackerMonstertime = 0;
    }

    private void CountDownAttackerMonster()
    {
        if (!m_AttackerMonster.Exists)
            return;

        m_fAttackerMonstertime -= Clock.Delta;
        if (m_fAttackerMonstertime <= 0 || !m_AttackerMonster.IsAlive())
            ForgetAttackerMonster();
    }
}
