/*
 * Picks the sprite name for a target while a monarch, domain or siege war is on. Of finds the
 * object by type and uid, then hands its team, NPC data or table index to the helper for its kind.
 * CUIRaiderHUDSlot depends on the two kinds of empty result: null lets it keep the sprite it was
 * given, while an empty string leaves the row without an icon.
 */
using static Qel.GameDefine.ENpcActionSubType;
using static Qel.GameDefine.ETDestroySubType;
using static Qel.HudContext;

namespace Qel;

/// <summary>The icons that stand for teams and war objects in the nearby-target list.</summary>
internal static class WarSprites
{
    /// <summary>Null outside a war; empty for what has no icon in it.</summary>
    public static string? Of(EObjectBaseType type, uint uid)
    {
        if (!InMonarchWar && !InDomainOrSiegeWar)
            return null;

        // The target is null when Res is null or the lookup finds nothing; both paths below then
        // give an empty string, not null.
        CObjectBase? target = Res?.FindObject(type, uid);
        if (InMonarchWar)
            return target is CActorPlayer ? GetMonarchWarPlayerTeamMarkSpriteName(target.m_nTeam) : "";

        // Goes by the type of the object found, not by the type argument. The guarded player case
        // must stay ahead of the plain one, so that players on a siege map get siege marks and
        // others domain marks.
        return target?.m_eObjectType switch
        {
            EObjectBaseType.OT_ACTOR_PLAYER when Data.SiegeWarManager.m_bMapIn => GetSiegeWarPlayerTeamMarkSpriteName(
                target.m_nTeam
            ),
            EObjectBaseType.OT_ACTOR_PLAYER => GetDomainPlayerTeamMarkSpriteName(target.m_nTeam),
            EObjectBaseType.OT_ACTOR_NPC_ACTION => GetDomainActionNpcSpriteName(((CActorNpcAction)target).NpcData),
            EObjectBaseType.OT_OBJECT_INTERACTION => GetDomainInteractionObjectSpriteName(target.TableIndex),
            EObjectBaseType.OT_OBJECT_DESTROY => GetDomainDestroyObjectSpriteName(target.TableIndex),
            _ => "",
        };
    }

    private static string GetDomainPlayerTeamMarkSpriteName(int team) => CGameUtility.GetDomainTeamMark(team);

    private static string GetSiegeWarPlayerTeamMarkSpriteName(int team) => CGameUtility.GetSiegeTeamMark(team);

    /// <summary>
    /// Teams other than 21 and 22 get no icon.
    /// </summary>
    private static string GetMonarchWarPlayerTeamMarkSpriteName(int team) =>
        team switch
        {
            21 => "UI_Fx_OverLord_Mark_Blue",
            22 => "UI_Fx_OverLord_Mark_Red",
            _ => "",
        };

    private static string GetDomainActionNpcSpriteName(CGameTable.SNpcActionData npc)
    {
        // Team membership is tested before the subtype: a guard tower NPC with team 0 gets no
        // icon, and neither does one whose action type is not NAT_TEAM.
        if (npc is not { Npc_Action_Type: ENpcActionType.NAT_TEAM, Npc_Action_Team: > 0 })
            return "";

        return npc.NpcActionSubType switch
        {
            E_DOMAIN_GUARD_TOWER => "UI_DomainWar_Icon_GuardTower",
            E_DOMAIN_COST or E_SIEGEWAR_COST => "UI_DomainWar_Icon_Cost",
            E_SIEGEWAR_MANAGER => "UI_SiegeWar_Icon_Keeper",
            E_SIEGEWAR_TELEPORT_NPC => "UI_SiegeWar_Icon_Portal",
            _ => "",
        };
    }

    /// <summary>
    /// The icon depends on the table row alone, so it is the same for every team. Interaction types
    /// other than these two give an empty string, which also suppresses the caller's sprite.
    /// </summary>
    private static string GetDomainInteractionObjectSpriteName(uint index) =>
        CGameTable.s_ObjectDataInteraction.GetValue(index).InteractionType switch
        {
            EInteractionEventType.E_CATAPULT => "UI_MainSearch_Domain_Catapult",
            EInteractionEventType.E_MAGIC_SQUARE => "UI_MainSearch_Domain_Magic",
            _ => "",
        };

    /// <summary>
    /// Here the subtype in the table row carries the side, so the object's own m_nTeam is not read:
    /// E_DOMAIN_C_TEAM gives the green guard stone whatever that field holds. The three portal
    /// subtypes share one icon, as do the three castle gates.
    /// </summary>
    private static string GetDomainDestroyObjectSpriteName(uint index) =>
        CGameTable.s_ObjectDataDestroy.GetValue(index).DestroySubType switch
        {
            E_SIEGEWAR_DEFENSE => "UI_MainSearch_Siege_GuardTower_Defense",
            E_SIEGEWAR_ATTACK_1_TEAM => "UI_MainSearch_Siege_GuardTower_Attack1",
            E_SIEGEWAR_ATTACK_2_TEAM => "UI_MainSearch_Siege_GuardTower_Attack2",
            E_SIEGEWAR_ATTACK_3_TEAM => "UI_MainSearch_Siege_GuardTower_Attack3",
            E_DOMAIN_A_TEAM => "UI_MainSearch_Domain_GuardStone_Blue",
            E_DOMAIN_B_TEAM => "UI_MainSearch_Domain_GuardStone_Orange",
            E_DOMAIN_C_TEAM => "UI_MainSearch_Domain_GuardStone_Green",
            E_DOMAIN_D_TEAM => "UI_MainSearch_Domain_GuardStone_Purple",
            E_DOMAIN_E_TEAM => "UI_MainSearch_Domain_GuardStone_Red",
            E_DOMAIN_F_TEAM => "UI_MainSearch_Domain_GuardStone_Yellow",
            E_DOMAIN_BARRICADE => "UI_MainSearch_Domain_Barricade",
            E_SIEGEWAR_ONLY_DEFENSE_TEAM_PORTAL or E_SIEGEWAR_NORMAL_MAP_PORTAL_A or E_SIEGEWAR_NORMAL_MAP_PORTAL_B =>
                "UI_MainSearch_Siege_Portal",
            E_SIEGEWAR_ALDMOOR_COMMON_CASTLE_GATE
            or E_SIEGEWAR_CORVALE_COMMON_CASTLE_GATE
            or E_SIEGEWAR_ALDMOOR_DEFENSE_CASTLE_GATE => "UI_MainSearch_Siege_Gate",
            _ => "",
        };
}
