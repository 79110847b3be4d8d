/*
 * Decides which skill the hero uses next and when an attack follows the last one without a new
 * press. AddNextSkill fills the single slot m_sNextSkill and starts the attack at once if it can;
 * otherwise ApproachSkillTarget walks into range, or CheckNextAttack picks the skill up when the
 * running attack ends. TakeNextSkillID prefers the slot and otherwise advances m_nBasicSkillIndex
 * through m_listBasicSkill. The change skills in m_dicNormalSkillChangeOn decide whether that list
 * is read whole or by halves.
 */
namespace Qel;

// The one skill that waits for its turn, and the chain of basic attacks that runs otherwise.
public sealed partial class CActorMyPlayer
{
    [Transient]
    public readonly SNextSkill m_sNextSkill = new();

    [Transient]
    private readonly List<uint> m_listBasicSkill = [];

    /// <summary>
    /// The count matters as well as the values: a single entry, even at 0, makes TakeNextSkillID
    /// treat the basic list as two halves.
    /// </summary>
    [Transient]
    private readonly Dictionary<uint, byte> m_dicNormalSkillChangeOn = [];

    /// <summary>The step of the basic chain; 0 while none runs.</summary>
    private int m_nBasicSkillIndex;
    private bool m_blNormalSkillChange;

    public bool NormalSkillChangeOn => m_blNormalSkillChange;

    /// <summary>With a change skill, the list holds the plain attacks and then as many changed ones.</summary>
    public static uint BasicSkillAt(IReadOnlyList<uint> skills, int step, bool hasChangeSkill, bool isChanged)
    {
        // With six skills and a change skill, half is 3: step 4 gives index 1 when plain and 3 + 1
        // = 4 when changed; without a change skill, step 7 gives 7 % 6 = 1. A list of one has half
        // 0 and is read whole, which avoids a division by zero. The list must not be empty, which
        // TakeNextSkillID checks beforehand.
        int half = skills.Count / 2;
        if (!hasChangeSkill || half == 0)
            return skills[step % skills.Count];

        return skills[(isChanged ? half : 0) + step % half];
    }

    public bool IsNextSkill() => m_sNextSkill.On;

    /// <param name="userInput">False for automatic use, which never aims at the selection.</param>
    public bool AddNextSkill(uint skillID, QuickSlotButton? button, bool userInput)
    {
        if (skillID == 0 || !button.IsAlive)
            return false;

        // Clears the previous button's NextSkill flag while the slot still refers to it; a later
        // Reset would reach the new button instead.
        m_sNextSkill.Reset();
        m_sNextSkill.m_nNextSkillID = skillID;
        m_sNextSkill.m_blNextSkillUserInput = userInput;
        m_sNextSkill.m_QuickSlotButton = button;
        button.NextSkill = true;
        Log.Info($"Queued skill {skillID}");
        if (CanAttack())
            OnAttackBegin();
        // True means that the skill was queued, not that its attack has begun.
        return true;
    }

    public void CheckNormalSkillChangeIndex()
    {
        foreach (uint index in CGameTable.s_PlayerSkill.GetKeyEnumerator())
        {
            var skill = CGameTable.s_PlayerSkill.GetValue(index);
            if (
                skill
                is not {
                    Skill_Type: ESkillType.ST_Change,
                    Skill_Atk_Series: ESkillAttackSeries.SAS_SPELL_SKILL,
                    Use_Level: > 0
                }
            )
                continue;

            if (
                CGameUtility.IsUseClass(m_ePlayerClass, skill.Use_Class)
                && CGameUtility.IsUseClassPrivate(m_ePlayerClass, skill.Use_Class)
            )
                m_dicNormalSkillChangeOn[index] = 0;
        }
    }

    public void SetNormalSkillChangeValue(uint skillIndex, byte value)
    {
        m_dicNormalSkillChangeOn[skillIndex] = value;
        bool isChanged = value != 0;
        // The icon switches when zero turns to nonzero or back; going from 1 to 2 leaves it alone.
        // The flag is shared by the change skills, so the latest call decides.
        if (isChanged != m_blNormalSkillChange)
            QuickSlots?.SwitchNormalSkillChangeIcon(skillIndex, isChanged);
        m_blNormalSkillChange = isChanged;
    }

    /// <summary>True while the attack goes on, or when the next one follows at once.</summary>
    public override bool CheckNextAttack(float dt)
    {
        bool isRunning = base.CheckNextAttack(dt);
        // Asked after the base call, so a block ends even an attack that is still running.
        if (StateSkillUseBlock)
            return false;
        if (isRunning)
            return true;

        m_sAttackInfo.m_fAniLength = 1;
        if (HasMoveMarker || m_sOperateInfo.On || m_sPickUpInfo.On || HasMoveInput || HoldsAttackForWindUp())
            return false;

        // A queued skill takes the chain's place even when it is out of range: the chain then does
        // not go on, and ApproachSkillTarget can close the distance.
        if (!IsAttackRequested && (m_sNextSkill.On ? IsQueuedSkillInRange() : ContinuesChain()))
        {
            m_sAttackInfo.Reset();
            OnAttackBegin();
            return true;
        }

        if (!HaveAttackTarget() && IsAutoPlaying)
            OnProcessAuto();
        return false;
    }

    /// <summary>
    /// The index is 0 after a queued skill was taken or a hit made the hero react, so neither leads
    /// back into the chain by itself.
    /// </summary>
    private bool ContinuesChain() => IsAttacking && m_nBasicSkillIndex != 0 && AttackTargetObject?.IsAlive() == true;

    private bool IsQueuedSkillInRange() =>
        !m_sNextSkill.HasTarget || CheckValidTarget(m_sNextSkill.m_NextSkillTarget, m_sNextSkill.Range);

    /// <summary>The queued skill, or else the next basic attack; 0 when there is neither.</summary>
    private uint TakeNextSkillID()
    {
        if (m_sNextSkill.On)
        {
            // The slot is not emptied here; the skill stays queued until Reset.
            m_nBasicSkillIndex = 0;
            return m_sNextSkill.m_nNextSkillID;
        }

        return m_listBasicSkill.Count == 0
            ? 0
            : BasicSkillAt(
                m_listBasicSkill,
                m_nBasicSkillIndex++,
                m_dicNormalSkillChangeOn.Count > 0,
                m_blNormalSkillChange
            );
    }

    private void ApproachSkillTarget()
    {
        if (!m_sNextSkill.HasTarget || !IsFreeToAct || !IsStanding || m_sPickUpInfo.On || m_sOperateInfo.On)
            return;

        // One call either walks or attacks; the attack waits for a later call that finds the
        // target in range.
        if (!IsQueuedSkillInRange())
            MoveToTargetRange(m_sNextSkill.m_NextSkillTarget, m_sNextSkill.Range);
        else if (CanAttack())
            OnAttackBegin();
    }

    public sealed class SNextSkill
    {
        public uint m_nNextSkillID;
        public bool m_blNextSkillUserInput;
        public CObjectBase? m_NextSkillTarget;
        public QuickSlotButton? m_QuickSlotButton;

        /// <summary>
        /// A queued id stops counting once its button is gone, even before Reset clears it.
        /// </summary>
        public bool On => m_nNextSkillID != 0 && m_QuickSlotButton.IsAlive;

        public bool HasTarget => m_NextSkillTarget.Exists;

        /// <summary>
        /// 0 when the table has no such skill.
        /// </summary>
        public float Range => CGameTable.s_PlayerSkill.GetValue(m_nNextSkillID)?.Attack_Range ?? 0;

        public void Reset()
        {
            // Has to come before the reference is dropped, or the button would stay flagged as
            // queued.
            m_QuickSlotButton.IfAlive?.NextSkill = false;
            m_QuickSlotButton = null;
            m_nNextSkillID = 0;
            m_blNextSkillUserInput = false;
            m_NextSkillTarget = null;
        }
    }
}
