/*
 * Runs an actor's life from set-up to reuse. InitActor gives it an agent, a collider and a name
 * plate, then applies what the server's record in m_cEnterActor says about its arrival, debuffs
 * and quests, so that record has to be set beforehand. OnUpdate then ends finished attacks and
 * reactions, moves the body and picks the gait, in that order. ClearObject strips the actor so
 * that its next user inherits nothing. Selection and quest changes also decide anew whether it
 * blocks the local player's way.
 */
namespace Qel;

/// <summary>The base of everything that lives: players, monsters, NPCs and pets.</summary>
public partial class CActorBase : CObjectBase
{
    protected static readonly Color DeadColor = new(0.5f, 0.5f, 0.5f);

    private const int PartyTargetMarks = 5;
    private const int NoMark = -1;

    public CActorAnimation? m_ActorAnimation;
    public Collider? m_Collider;

    /// <summary>The record of an actor that the server sent.</summary>
    [Transient]
    public CEnterActor? m_cEnterActor;

    private int m_nPartyTargetNum = NoMark;
    private int m_nTeamBattleGuildTargetMark = NoMark;

    public CEnterActor? EnterActor
    {
        get => m_cEnterActor;
        set => m_cEnterActor = value;
    }

    public override ESelect SelectObject
    {
        set
        {
            base.SelectObject = value;
            // A selected actor must not be an obstacle, or the player could not find a way up to
            // it.
            RefreshNavAgent();
        }
    }

    /// <summary>Only actors in view feel each other.</summary>
    public override bool InViewport
    {
        set
        {
            base.InViewport = value;
            m_Collider.IfAlive?.IsTrigger = value;
        }
    }

    public int PartyTargetNum
    {
        get => m_nPartyTargetNum;
        set
        {
            // An unchanged number does not touch the plate, which is why CreateHud shows the mark
            // on a new plate itself.
            if (value == m_nPartyTargetNum)
                return;
            m_nPartyTargetNum = value;
            ShowPartyTargetMark();
        }
    }

    public int TeamBattleGuildTargetMark
    {
        get => m_nTeamBattleGuildTargetMark;
        set
        {
            if (value == m_nTeamBattleGuildTargetMark)
                return;

            // Kept even when there is no plate or the map is of another kind; only the showing
            // depends on those.
            m_nTeamBattleGuildTargetMark = value;
            if (HudUnitManager is null)
                return;
            if (CNetData.s_Instance.DomainManager.m_bMapIn || CNetData.s_Instance.SiegeWarManager.m_bMapIn)
                ShowMark(
                    CHudUnitManager.EHUD_TYPE.HT_DOMAIN_GUILD_TARGET_MARK,
                    value < 0 ? null : "UI_HUD_Icon_Stigma0_Guild" + value
                );
        }
    }

    public void InitActor(string id, string name, string jobName, EObjectBaseType type, bool isLocalObject)
    {
        InitBase(id, name, EObjectKind.OK_ACTOR, type, isLocalObject);
        // Has to come before CreateHud, which takes the plate's height from the agent.
        InitNavAgent();
        InitCollider();
        if (CDevBox.s_blEnableActorObstacle && StandsInTheWay())
            m_blEnableNavObstacle = true;
        InitNavObstacle();
        CreateHud();
        Res?.AdjustCollision(this);

        if (m_cEnterActor?.m_ObjData is { } record)
            ShowArrival(record);
        if (m_cEnterActor?.m_ObjData is CNetData.CNPCData npc && CQuestManager.HasInstance)
            MarkQuestObject(CQuestManager.s_Instance, npc);
        // After CreateHud, so that the mark has a plate to go on.
        if (PartyHud is { } party)
            PartyTargetNum = party.GetPartyTargetNum(m_nID);
    }

    /// <summary>
    /// Once there is a server record its health alone decides, and zero counts as dead.
    /// </summary>
    public override bool IsAlive() => m_cEnterActor is null ? base.IsAlive() : m_cEnterActor.CurHP > 0;

    /// <summary>The line over the name.</summary>
    public virtual string GetJobName() => "";

    public Collider? GetCollider() => m_Collider.IfAlive;

    public override void SetQustObject(uint quest)
    {
        base.SetQustObject(quest);
        RefreshNavAgent();
    }

    public override void CreateHud()
    {
        base.CreateHud();
        if (HudUnitManager is not { } label)
            return;

        // An agent 1.8 high puts the plate at 2.2, and without an agent it hangs at 1.4.
        // UpdateResource sets the offset again from the model's crown.
        float height = (m_NavAgent.IfAlive?.Height ?? 1) + 0.4f;
        bool isMine = IsMyPlayer || this is CActorPet { IsMyPet: true };
        var kind = isMine ? EObjectBaseType.OT_MY_EXCEPTION : m_eObjectType;
        label.Init(this, height, GetName(), GetJobName(), TextAlignment.Center, true, kind);
        SetLabelColor();

        // The plate goes back with the model, so a new one must show the mark again.
        if (m_nPartyTargetNum != NoMark)
            ShowPartyTargetMark();
    }

    public override Color GetDefaultColor()
    {
        // Tested before the type, so that a dead NPC turns grey instead of keeping its own colour.
        if (!IsAlive())
            return DeadColor;

        return m_eObjectType switch
        {
            EObjectBaseType.OT_ACTOR_NPC_NORMAL => Color.Green,
            EObjectBaseType.OT_ACTOR_NPC_ACTION => Color.FromBytes(255, 195, 0),
            _ => base.GetDefaultColor(),
        };
    }

    public override void SetLabelColor() => ReadyLabel?.SetLabelColor(GetDefaultColor());

    /// <param name="playerTeam">Whether the local player spares its party, guild and team.</param>
    public bool IsEnemy(CObjectBase? other, bool playerTeam)
    {
        if (!other.Exists || ReferenceEquals(other, this))
            return false;
        // Among actors of one type only players can be enemies, so monsters never count each
        // other. The playerTeam flag matters only when this actor is the local player.
        if (other.m_eObjectType == m_eObjectType)
            return other is CActorPlayer player && !player.InSafeZone && !(playerTeam && IsMyPlayer && IsAlly(player));

        // The answer depends on who asks: a monster is an enemy to a player, but a player asked
        // about by a monster falls through to false. Team mates are spared here only on a battle
        // map.
        return other.m_eObjectType switch
        {
            EObjectBaseType.OT_ACTOR_MONSTER => true,
            EObjectBaseType.OT_ACTOR_NPC_ACTION when !other.IsTargeting() => false,
            EObjectBaseType.OT_ACTOR_NPC_ACTION or EObjectBaseType.OT_OBJECT_DESTROY => !(
                CGameUtility.IsBattleMap() && IsTeamMate(other)
            ),
            _ => false,
        };
    }

    public override void ClearObject()
    {
        DropAnimation();
        ResetMovement();
        ResetDoings();
        // Switched off but left on the node, where InitCollider finds it again and enables it.
        m_Collider.IfAlive?.Enabled = false;
        m_Collider = null;
        RestoreSimpleShadow();
        base.ClearObject();
        ClearBuffs();
        m_blBattleMode = false;
        m_fBattleTime = 0;
        // Written to the fields, not through the properties, so that no mark is sent to a plate.
        m_nPartyTargetNum = NoMark;
        m_nTeamBattleGuildTargetMark = NoMark;
    }

    protected override void OnCreate()
    {
        ResetDoings();
        // Starts from the present facing, or the first free step would turn the actor towards the
        // field's default direction.
        m_vKeepDir = Transform.Forward;
        base.OnCreate();
    }

    protected override void OnUpdate()
    {
        MarkInited();
        float seconds = Clock.Delta;
        // Attacks and reactions are ended by their own checks below, so the clip's end callback
        // waits until neither is running.
        if (!IsAttacking && !IsReacting)
            m_ActorAnimation?.CallBackEndAni();
        if (IsAttacking && !CheckNextAttack(seconds))
            OnAttackEnd();
        if (IsReacting && !CheckNextReact(seconds))
            OnReactEnd();

        // The dead take no step, but the rest of the update still runs for them.
        if (m_NavAgent.IsAlive && IsAlive())
            UpdateMove(seconds);

        // After the step, so that the legs start and stop with the body.
        if (CanMove())
        {
            CountDownBattleMode(seconds);
            SelectGait();
        }
        // Measured from the place after the step, and at most one corner goes per frame.
        DropPassedCorner();
        base.OnUpdate();
    }

    /// <summary>Without a sprite, the mark is taken away.</summary>
    protected void ShowMark(CHudUnitManager.EHUD_TYPE mark, string? sprite)
    {
        if (sprite is null)
            HudUnitManager?.RemoveMark(mark);
        else
            HudUnitManager?.AddMark(mark, sprite);
    }

    /// <summary>
    /// Numbers 0 to 4 have a sprite: 2 gives "UI_HUD_Icon_Stigma2", while 5 or NoMark takes the
    /// mark away.
    /// </summary>
    private void ShowPartyTargetMark() =>
        ShowMark(
            CHudUnitManager.EHUD_TYPE.HT_PARTY_TARGET_MARK,
            m_nPartyTargetNum is >= 0 and < PartyTargetMarks ? "UI_HUD_Icon_Stigma" + m_nPartyTargetNum : null
        );

    /// <summary>
    /// Team 0 means no team, so two actors that both have 0 are not mates.
    /// </summary>
    private bool IsTeamMate(CObjectBase other) => m_nTeam != 0 && m_nTeam == other.m_nTeam;

    private bool IsAlly(CActorPlayer other) => other.IsPartyMember || other.IsGuildMember || IsTeamMate(other);

    /// <summary>
    /// Pets never block and monsters follow their own switch. Of the rest, only the local player is
    /// left out, as he would be an obstacle to himself.
    /// </summary>
    private bool StandsInTheWay() =>
        m_eObjectType switch
        {
            EObjectBaseType.OT_ACTOR_PET => false,
            EObjectBaseType.OT_ACTOR_MONSTER => CDevBox.s_blCheckMonsterCollision,
            _ => !IsMyPlayer,
        };

    private void ShowArrival(CNetData.CCreatureData record)
    {
        if (record.m_bAppearType != 0)
            PlayFxHere(ArrivalEffect, 2, attached: false);
        record.m_vecDebuff?.ForEach(AddBuff);
        // Emptied once handed over, so that the same record does not add its debuffs twice.
        record.m_vecDebuff?.Clear();
    }

    private void MarkQuestObject(CQuestManager quests, CNetData.CNPCData record)
    {
        // Monsters are looked up by m_nIndex but NPCs by m_nBatchIdx, so the two lookups cannot be
        // merged. Other types get no quest.
        if (m_eObjectType == EObjectBaseType.OT_ACTOR_MONSTER)
            SetQustObject(quests.GetQustMonsterIndexOfObject(record.m_nIndex));
        else if (m_eObjectType is EObjectBaseType.OT_ACTOR_NPC_NORMAL or EObjectBaseType.OT_ACTOR_NPC_ACTION)
            SetQustObject(quests.GetQustIndexOfObject(record.m_nBatchIdx));
    }
}
