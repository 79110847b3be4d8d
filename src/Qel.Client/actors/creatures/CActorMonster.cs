/*
 * Drives a monster on the client from its set-up to its death. InitMonster fetches the table row
 * for m_nTableIndex, and targeting, turning, talk, name colour and the boss mark are all answered
 * from that row. OnAttackBegin plays the monster's own blows; OnReactBegin takes a blow against
 * it, scores it, and then either ends the monster or notes the attacker. Those notes are what
 * IsAttackPublicTarget judges by; OnUpdate prunes them, and death and ClearObject empty them,
 * since the pooled shell will serve another monster.
 */
namespace Qel;

/// <summary>A monster: its row, its marks, its attacks, and who has been hitting it.</summary>
public sealed partial class CActorMonster : CActorCreature
{
    // How many levels above the player a monster's name turns orange, and red.
    private const int StrongLevels = 4;
    private const int DeadlyLevels = 7;

    public static readonly Color s_cMonsterLevel1 = Color.FromBytes(255, 127, 0);
    public static readonly Color s_cMonsterLevel2 = Palette.PureRed;

    [Transient]
    public CGameTable.SMonsterData m_sMonsterData;

    /// <summary>
    /// A typed view of the shared m_cEnterActor field. It reads null once ClearObject has dropped
    /// the record, or if the record is of another kind.
    /// </summary>
    public CEnterMonster? EnterMonster
    {
        get => m_cEnterActor as CEnterMonster;
        set => m_cEnterActor = value;
    }

    public CNetData.CMonsterData? MonsterData => EnterMonster?.MonsterData;
    public uint AttackTargetObjectID => m_nAttackTargetObjectID;
    public EMonsterType MonsterType => m_sMonsterData.Grade;
    public EMonsterKind MonsterKind => m_sMonsterData.Monster_Kind;
    public bool AttackFirst => m_sMonsterData.Tendency;

    public override ESelect SelectObject
    {
        set
        {
            base.SelectObject = value;
            // The pattern takes in both values before the && applies, so either kind of selection
            // needs an active plate to get an icon.
            if (value is ESelect.ST_SELECT or ESelect.ST_ATTACK_TARGET && HudUnitManager is { Active: true } label)
                label.SetRandomMonsterIcon();
        }
    }

    /// <summary>
    /// Null without a spawn record, and then coming into view loads no model.
    /// </summary>
    protected override (string Path, bool IsBatch)? Model =>
        EnterMonster is { } enter ? (enter.m_strResPath, enter.m_blIsBatchRes) : null;

    protected override uint TalkId => m_sMonsterData.Talk_Id;

    private static CPerformanceChecker? Checker =>
        CDevBox.s_blEnablePerformanceCheck ? CDevBox.s_PerformanceChecker.IfAlive : null;

    public void InitMonster(string id, string name, bool isLocalObject)
    {
        // The row is looked up by m_nTableIndex, so SetTableIndex must have run before this.
        m_sMonsterData = CGameTable.s_MonsterData.GetValue(m_nTableIndex);
        // A ratio of 0 or less leaves the scale as it was.
        if (m_sMonsterData.Model_Size_Ratio > 0)
            m_fLocalScale = m_sMonsterData.Model_Size_Ratio;
        // The pattern also fails on null, so a hand-placed monster without a spawn record keeps
        // its place in the scene. One that is hidden here reads as not Inited until it gets a real
        // position.
        if (MonsterData is { m_isStop: false })
            HideUntilPlaced();

        InitActor(id, name, "", EObjectBaseType.OT_ACTOR_MONSTER, isLocalObject);
        // Without a matching placement on the map, ShowType keeps its earlier value.
        if (Map?.FindMonster(BatchIndex) is { } placement)
            ShowType = (EShowType)placement.m_monsterProperties.m_nShowType;
    }

    public override bool IsTargeting() => m_sMonsterData.Is_Target;

    public override bool IsRotation() => m_sMonsterData.Is_Rotation;

    /// <summary>A corpse has no plate: its marks would hang over it while it dissolves.</summary>
    public override void CreateHud()
    {
        // CObjectBase.OnUpdate asks for a plate whenever none is ready, so without this test the
        // one dropped on death would come back.
        if (!IsAlive())
            return;

        base.CreateHud();
        if (MonsterType == EMonsterType.MT_BOSS)
            ShowMark(CHudUnitManager.EHUD_TYPE.HT_BOSS_MARK, "UI_Main_Icon_QuestMonsterBoss");
        if (IsQustObject() && IsAlive())
            ShowQuestMark();
    }

    public override void SetQustObject(uint questIndex)
    {
        base.SetQustObject(questIndex);
        ShowQuestMark();
    }

    public override Color GetDefaultColor()
    {
        if (!IsAlive())
            return DeadColor;

        // The higher bound must be tested first, as a gap of 7 also meets the bound of 4. Against
        // a level 20 player, a level 27 monster is red, levels 24 to 26 are orange, and 23 or less
        // is white.
        return (m_sMonsterData.Level - CNetData.s_Instance.GetMyPlayerLevel()) switch
        {
            >= DeadlyLevels => s_cMonsterLevel2,
            >= StrongLevels => s_cMonsterLevel1,
            _ => Color.White,
        };
    }

    public override void OnAttackBegin(uint skill, float attackSpeed, EObjectBaseType targetType, uint targetID)
    {
        base.OnAttackBegin(skill, attackSpeed, targetType, targetID);
        if (!CGameTable.s_MonsterSkill.IsKey(skill))
            return;

        var row = CGameTable.s_MonsterSkill.GetValue(skill);
        // The two speeds multiply: a row speed of 0.5 at an attack speed of 1.2 plays at 0.6.
        PlayAttack(skill, row.Ani_Name, row.Ani_Speed * attackSpeed);
        CGameUtility.ShowTalk(row.Talk_Id, this, isWarning: true);
        // The warning goes by the row's speed alone, so a row speed of 0.8 still warns when an
        // attack speed of 1.5 makes it play at 1.2. With no local player the id comparison is
        // false, which keeps the call below from a null Me.
        if (IsWarned(row) && targetType == EObjectBaseType.OT_ACTOR_PLAYER && targetID == Me?.m_nID)
            Me.NoteWindUp(this, skill);
        if (Checker is { } checker && targetID == CNetData.s_Instance.GetMyPlayerUID())
            checker.UpdateMonsterAttack(m_nID, BatchIndex, m_nTableIndex, m_strName, skill);
    }

    /// <summary>Whether it is still swinging a warned blow of this skill at this target.</summary>
    public bool IsWindingUp(uint skill, uint targetID) =>
        IsAlive() && IsAttacking && m_sAttackInfo.m_nSkillID == skill && m_nAttackTargetObjectID == targetID;

    /// <summary>A blow that is shouted and slowed down, so that its target sees it coming and may step away.</summary>
    private static bool IsWarned(CGameTable.SMonsterSkillData row) => row.Talk_Id != 0 && row.Ani_Speed is > 0 and < 1;

    protected override CObjectBase? OnReactBegin(ReactHit hit)
    {
        var attacker = base.OnReactBegin(hit);
        // Hit points are set from the server's remaining value, not worked out from the damage.
        bool isDeadly = TakeHP(hit.CurHP);
        // Scored before the death is handled, so the killing blow counts too.
        if (attacker is CActorPlayer && hit.AttackerID != 0)
            Score(attacker, hit.Damage);
        if (Checker is { } checker && hit.AttackerID == CNetData.s_Instance.GetMyPlayerUID())
            checker.UpdateMonsterReact(
                m_nID,
                BatchIndex,
                m_nTableIndex,
                m_strName,
                hit.AttackerSkillID,
                hit.Damage,
                hit.CurHP
            );

        // A dead monster is nobody's prey, so its attackers are dropped instead of noted. A null
        // attacker or one that is not a player is not noted either.
        if (isDeadly)
        {
            SetDead();
            m_dicAttackerPlayer.Clear();
        }
        else if (attacker is CActorPlayer)
        {
            Remember(attacker);
        }

        return attacker;
    }

    public override void SetDead()
    {
        base.SetDead();
        Checker?.UpdateMonsterDead(m_nID, BatchIndex, m_nTableIndex, m_strName);
    }

    // The row goes last: the selection can only be cleared while the row says that it can be targeted.
    public override void ClearObject()
    {
        m_dicAttackerPlayer.Clear();
        m_fAttackerPlayertime = 0;
        base.ClearObject();
        m_sMonsterData = default;
    }

    protected override void InitHandPlaced(uint id) => InitMonster(id.ToString(), $"Monster_{id}", true);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        ForgetOldAttackers();
    }

    private static void Score(CObjectBase attacker, int damage)
    {
        if (!CUIManager.HasInstance)
            return;

        int divisor = CGameTable.s_GameConfig.ColosseoScore;
        // Whole-number division: with a divisor of 100, 250 damage gives 2 points and 99 gives
        // none. The zero test guards the division.
        if (Map?.MapType == EMapType.MT_COLOSSEUM_DUNGEON && divisor != 0)
            Hud.Main?.UIDungeonInfo.IfAlive?.AddPoint(attacker.GetID(), attacker.GetName(), damage / divisor);
        else if (Map?.MapType == EMapType.MT_WORLDBOSS)
            CNetData.s_Instance.WorldBoss.AddDamage(attacker.GetID(), damage);
    }

    /// <summary>
    /// A quest index of 0 passes a null icon, so setting and clearing the quest share this one
    /// call.
    /// </summary>
    private void ShowQuestMark() =>
        ShowMark(CHudUnitManager.EHUD_TYPE.HT_QUEST_MARK, IsQustObject() ? "UI_Main_Icon_QuestMonster" : null);
}
