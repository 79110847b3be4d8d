/*
 * Runs an NPC that can fight, be destroyed and, as a siege keeper, offer a service. InitNpc
 * fetches the row for m_nTableIndex first, because the scale, obstacle, job name and targeting all
 * come from it. Attacks are played from the NPC skill table, and death goes through SetDead, which
 * also refreshes the minimap icon of a siege manager. A tap or the service button leads to
 * OnOpenNpcShop, which checks the keeper, the team and the manager role before it asks the server
 * for anything.
 */
namespace Qel;

/// <summary>An NPC that fights and dies: a guard, or a tower, gate or keeper of a siege.</summary>
public sealed class CActorNpcAction : CActorNpc
{
    private const int DefendingTeam = 1;

    [Transient]
    public CGameTable.SNpcActionData m_sNpcData;

    public CEnterNpcAction? EnterNpc
    {
        get => m_cEnterActor as CEnterNpcAction;
        set => m_cEnterActor = value;
    }

    public CGameTable.SNpcActionData NpcData => m_sNpcData;

    protected override (string Path, bool IsBatch)? Model =>
        EnterNpc is { } enter ? (enter.m_strResPath, enter.m_blIsBatchRes) : null;

    protected override uint TalkId => m_sNpcData.Talk_Id;

    /// <summary>
    /// Looked up in the map at each use, and null without a map or a matching placement; the NPC
    /// then does not count as a siege keeper.
    /// </summary>
    private CNpcActionProperties? Placed => Map?.FindNpcAction(BatchIndex)?.m_npcProperties;
    private bool IsSiegeKeeper => Placed?.m_nIconType == UI_MINIMAP_ICON.Npc_SiegeKeeper;
    private bool IsSiegeManager => m_sNpcData.NpcActionSubType == ENpcActionSubType.E_SIEGEWAR_MANAGER;

    public override void InitNpc(string id, string name, bool isLocalObject)
    {
        m_sNpcData = CGameTable.s_NpcActionData.GetValue(m_nTableIndex);
        if (m_sNpcData.Model_Size_Ratio > 0)
            m_fLocalScale = m_sNpcData.Model_Size_Ratio;
        RefreshManagerIcon();

        m_blEnableNavObstacle = m_sNpcData.EnableNavObstacle;
        NotActor = IsSiegeObject();
        // Only siege objects take their obstacle shape from the row; others keep the one they
        // have.
        if (NotActor)
            m_eNavMeshObstacleShape = (NavObstacleShape)m_sNpcData.Collider_Shape;
        // Missing spawn data does not match, so a hand-placed NPC stays where the scene put it.
        if (EnterNpc?.NpcData is { m_isStop: false })
            HideUntilPlaced();

        InitActor(id, name, GetJobName(), EObjectBaseType.OT_ACTOR_NPC_ACTION, isLocalObject);
        if (Placed is { } placed)
            ShowType = (EShowType)placed.m_nShowType;
        // An NPC that its row rules out as a target has its collider switched off, if it has one.
        if (!IsTargeting())
            GetCollider()?.Enabled = false;
    }

    public bool IsSiegeObject() =>
        m_sNpcData.Npc_Action_Type
            is ENpcActionType.NAT_SIEGEWARFARE_TOWER
                or ENpcActionType.NAT_SIEGEWARFARE_DOOR
                or ENpcActionType.NAT_SIEGEWARFARE_PORTAL;

    public override bool IsTargeting() => m_sNpcData.Is_Target;

    public override bool IsRotation() => m_sNpcData.Is_Rotation;

    public override string GetJobName() => m_sNpcData.JobName ?? "";

    public override void CreateHud()
    {
        base.CreateHud();
        if (HudUnitManager is not null && IsSiegeKeeper)
            AddShopButton(UI_MINIMAP_ICON.Npc_SiegeKeeper);
    }

    public override void SetDead()
    {
        base.SetDead();
        RefreshManagerIcon();
    }

    public override void OnAttackBegin(uint skill, float attackSpeed, EObjectBaseType targetType, uint targetID)
    {
        // The base call runs even for a skill that has no row; only the animation is skipped.
        base.OnAttackBegin(skill, attackSpeed, targetType, targetID);
        if (!CGameTable.s_NpcActionSkill.IsKey(skill))
            return;

        var row = CGameTable.s_NpcActionSkill.GetValue(skill);
        PlayAttack(skill, row.Ani_Name, row.Ani_Speed * attackSpeed);
    }

    public override void OnOpenTalk()
    {
        if (CQuestManager.HasInstance)
            base.OnOpenTalk();
    }

    public override void OnPicking()
    {
        base.OnPicking();
        OnOpenNpcShop();
    }

    /// <summary>The siege keeper shows the defenders what can be rebuilt.</summary>
    public override void OnOpenNpcShop()
    {
        // Without spawn data there is no service, so hand-placed NPCs stop here.
        if (EnterNpc?.NpcData is null || !IsSiegeKeeper)
            return;
        // A missing local player has no team, which also differs from 1, and is refused as well.
        if (Me?.Team != DefendingTeam)
        {
            RefuseOtherTeam((int)m_sNpcData.Npc_Action_Team);
            return;
        }

        // A keeper whose row lacks the manager subtype ends here without a notice.
        if (!IsSiegeManager)
            return;

        TakePlayersAttention();
        // The request goes out only when the panel that shows the list is alive and the player is
        // no mercenary.
        bool hasPanel = Hud.Main?.UISiegeWarSituationManage.IfAlive is not null;
        if (hasPanel && !CNetData.s_Instance.SiegeWarMercenarySoldierManager.IsMercenary)
            CNetHandler.s_Instance.cs_guild_siegewarfare_obj_regen_list_req();
        else
            CNotice.Show(CLocalization.GetValue("msg_not_use_mercenary"), CNotice.ENoticeType.None);
    }

    private void RefreshManagerIcon()
    {
        // Depends on the row, so InitNpc calls this only after fetching it; for other subtypes it
        // does nothing.
        if (IsSiegeManager)
            Hud.Main?.UIMinimap.IfAlive?.UpdateOjbect(Node);
    }
}
