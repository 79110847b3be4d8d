/*
 * Decides whether a scene object gets a minimap icon, and with which template, sprite and size.
 * ChooseIcon picks a branch by the object's component and passes it to the For method of its kind,
 * where null means no icon. AddObject turns the resulting Choice into an image. The choice rests
 * on the state at that moment, such as party, shop hours or portal state, so a later change shows
 * only when the object is added again.
 */
using static Qel.HudContext;

namespace Qel;

// Which objects get an icon, and which icon.
public sealed partial class CUIMinimap
{
    private static readonly Vector2 NpcSize = new(34, 41);
    private static readonly Vector2 SiegePortalSize = new(35, 36);
    private static readonly Vector2 GuardTowerSize = new(29, 41);
    private static readonly Vector2 GuardStoneSize = new(38, 38);
    /// <summary>
    /// The order follows the team numbers, from 1 here and from 5 in DomainTeams, because
    /// ForWarObject uses the team number as an index.
    /// </summary>
    private static readonly string[] SiegeTeams = ["Defense", "AttackTeam1", "AttackTeam2", "AttackTeam3"];
    private static readonly string[] DomainTeams = ["Blue", "Orange", "Green", "Purple", "Red", "Yellow"];

    // A template's name is both its pool's key and the end of its sprite's name.
    private Image m_iconEnemyPlayer;
    private Image m_iconEnemyPlayerOutside;
    private Image m_iconGuildPlayer;
    private Image m_iconPartyPlayer;
    private Image m_iconNpc;
    private Image m_iconBossMonster;
    private Image m_iconPortal_Dungeon;
    private Image m_iconPortal_Zone;

    private static Choice Plain(Image template) => new(template, template.Node.Name);

    /// <summary>
    /// A store missing from the table counts as open. Both bounds are exclusive, so a shop opening
    /// at 10:00 is still shut at exactly 10:00, and a default closing time means that it does not
    /// close.
    /// </summary>
    private static bool IsStoreOpen(uint storeID)
    {
        if (!CGameTable.s_NpcStore.IsKey(storeID))
            return true;

        CGameTable.SNpcStore store = CGameTable.s_NpcStore.GetValue(storeID);
        DateTime now = GameTimer.GetServerTimeToDateTime();
        return store.Open_Time < now && (store.Closing_Time == default || store.Closing_Time > now);
    }

    /// <summary>
    /// Applies only in the guild's own map and once some raid state is known. An exit map without
    /// an entry yields the enum's default value, and is shut unless that is RST_Proceeding.
    /// </summary>
    private static bool IsShutRaidGate(uint exitMap) =>
        Map?.IsCurMapGuildAgit() == true
        && Data.m_dicGuildRaidState.Count > 0
        && Data.m_dicGuildRaidState.GetValueOrDefault((int)exitMap) != CNetData.EGuildRaidStateType.RST_Proceeding;

    /// <summary>
    /// Hides everything beside m_iconNpc, so the templates are expected under one parent. Clones
    /// are put under their template's parent too, so this must run before icons are shown.
    /// </summary>
    private void HideIconTemplates()
    {
        foreach (SceneObject template in m_iconNpc.Node.Parent!.Children)
            template.SetActive(false);
    }

    /// <summary>
    /// The first matching arm wins. CActorMyPlayer stands before CActorPlayer so that the player,
    /// who has a fixed mark of his own, gets no second icon. Objects without a CObjectBase are
    /// tried as placements.
    /// </summary>
    private Choice? ChooseIcon(SceneObject obj) =>
        obj.Get<CObjectBase>() switch
        {
            null => ForPlacement(obj),
            CActorMyPlayer => null,
            CActorPlayer { m_ePlayerType: CActorPlayer.EPlayerType.PT_PLAYER } player => ForPlayer(player),
            CActorMonster monster => ForMonster(monster),
            CActorNpcNormal npc when npc.IsQustObject() => ForQuestGiver(npc),
            CActorNpcAction npc when npc.IsAlive() => ForNpc(
                Map?.FindNpcAction(npc.BatchIndex)?.m_npcProperties.m_nIconType
            ),
            CObjectDestroy target when CGameUtility.IsBattleMap() && target.IsAlive() => ForWarObject(target),
            _ => null,
        };

    /// <summary>
    /// A quest giver shows the mark of his placement. When the placement shows that mark already, as a shop's does, the
    /// same mark again would lie on it, so he keeps the one.
    /// </summary>
    private Choice? ForQuestGiver(CActorNpcNormal npc)
    {
        // The placement is judged as it stands now: an open shop already has its icon and gives
        // null here, while a closed one has none, so the quest giver shows the mark himself.
        var placed = Map?.FindNpc(npc.BatchIndex);
        if (placed is not null && ForPlacement(placed.Node) is not null)
            return null;
        return ForNpc(placed?.m_npcProperties.m_nIconType);
    }

    private Choice? ForPlayer(CActorPlayer player)
    {
        bool atWorldBoss = WorldBossManager.s_Instance.m_bMapIn;
        // A map that hides player information gives no player icons, except at the world boss.
        if (!atWorldBoss && Map is { IsNotPlayerInfo: true })
            return null;
        // Party comes before the world boss and guild cases. The slot index ends the sprite's
        // name, as in slot 2 adding "2", while the pool key stays the template's name. A member
        // without a slot falls through.
        if (player.IsPartyMember && PartyHud?.FindPartyPlayerSlot(player.m_nID) is { } slot)
            return new Choice(m_iconPartyPlayer, m_iconPartyPlayer.Node.Name + slot.SlotIndex);
        if (atWorldBoss)
            return Plain(m_iconEnemyPlayer);
        return player.IsGuildMember ? Plain(m_iconGuildPlayer) : null;
    }

    private Choice? ForMonster(CActorMonster monster)
    {
        // Quest monsters pass even when the option is off.
        if (!monster.IsQustObject() && !COption.OutputMonsterShowOnMinimap)
            return null;

        return monster.MonsterType switch
        {
            EMonsterType.MT_NONE or EMonsterType.MT_ELITE => Plain(m_iconEnemyPlayerOutside),
            EMonsterType.MT_BOSS => Plain(m_iconBossMonster),
            _ => null,
        };
    }

    private Choice? ForNpc(UI_MINIMAP_ICON? icon) =>
        icon is null or UI_MINIMAP_ICON.None ? null : new Choice(m_iconNpc, icon.Value.ToString(), NpcSize);

    private Choice? ForWarObject(CObjectDestroy target)
    {
        int team = target.Team;
        // The team ranges in the patterns keep the array indexes valid: siege team 1 takes
        // SiegeTeams[0], "Defense", and domain team 10 takes DomainTeams[5], "Yellow". Other teams
        // get no icon.
        return (target.ObjectDataDestroy.DestroyType, team) switch
        {
            (EDestroyObjectType.E_SIEWAR_PORTAL, > 0) => ForSiegePortal(target.ObjectDataDestroy.DestroySubType),
            (EDestroyObjectType.E_SIEWAR_PROTECT_STONE, >= 1 and <= 4) => new Choice(
                m_iconNpc,
                $"UI_SiegeWar_Icon_GuardTower_{SiegeTeams[team - 1]}",
                GuardTowerSize,
                IsFullName: true
            ),
            (EDestroyObjectType.E_DOMAIN_PROTECT_STONE, >= 5 and <= 10) => new Choice(
                m_iconNpc,
                $"UI_DomainWar_Icon_GuardStone_{DomainTeams[team - 5]}",
                GuardStoneSize,
                IsFullName: true
            ),
            _ => null,
        };
    }

    private Choice ForSiegePortal(ETDestroySubType kind)
    {
        string? sprite = kind switch
        {
            ETDestroySubType.E_SIEGEWAR_NORMAL_MAP_PORTAL_A => "Siege_Portal_A",
            ETDestroySubType.E_SIEGEWAR_NORMAL_MAP_PORTAL_B => "Siege_Portal_B",
            ETDestroySubType.E_SIEGEWAR_ONLY_DEFENSE_TEAM_PORTAL => "Siege_Portal",
            _ => null,
        };
        // A null sprite still makes a Choice, but GetIconRes returns null for it, so other portal
        // kinds end without an icon.
        return new Choice(m_iconNpc, sprite, SiegePortalSize);
    }

    private Choice? ForPlacement(SceneObject obj)
    {
        // A portal component settles the matter alone; the NPC test below is not tried even if the
        // portal gives no icon.
        if (obj.Get<CEditorPortal>() is { } portal)
            return ForPortal(portal);
        // The comparison goes by the enum's numeric order, so only icon types after Npc_Quest are
        // shown for placements.
        if (
            obj.Get<CEditorNpc>()?.m_npcProperties is { m_nIconType: > UI_MINIMAP_ICON.Npc_Quest } npc
            && IsStoreOpen(npc.m_nStoreID)
        )
            return ForNpc(npc.m_nIconType);
        return null;
    }

    private Choice? ForPortal(CEditorPortal portal)
    {
        uint exitMap = portal.m_portalProperties.m_nExitMapID;
        bool isExit = portal.m_portalProperties.m_ePortalType != CEditorDefine.PortalType.PT_STARTPOSITION;
        // The key test must stay ahead of the GetValue below, which relies on the exit map being
        // in the table.
        if (!portal.On || !isExit || IsShutRaidGate(exitMap) || !CGameTable.s_MapData.IsKey(exitMap))
            return null;

        bool toDungeon = CGameTable.s_MapData.GetValue(exitMap).MapType == EMapType.MT_DUNGEON;
        return Plain(toDungeon ? m_iconPortal_Dungeon : m_iconPortal_Zone);
    }

    /// <param name="Size">Null for the sprite's own.</param>
    private readonly record struct Choice(
        Image Template,
        string? Sprite,
        Vector2? Size = null,
        bool IsFullName = false
    );
}
