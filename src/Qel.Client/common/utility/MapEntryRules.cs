/*
 * Decides whether the player may enter a map, by comparing the map's row and an optional warp
 * entry with the player's data. FindObjection runs the rules in a fixed order and stops at the
 * first one that objects, so that order decides which message the player reads. A null result
 * means that no rule objects.
 */
namespace Qel;

/// <summary>What keeps the player out of a map. Each rule gives its objection in the player's words, or null.</summary>
internal static class MapEntryRules
{
    private static CNetData Data => CNetData.s_Instance;

    public static string? FindObjection(CGameTable.SMapData map, CGameTable.SWarpData? warp)
    {
        // A ticket to another world stands in for the level.
        var usesTicket = warp?.CostType == EPropertType.ITEM && map.Cross_World == 1;
        // Honor and cost come before the same-map test, so a warp within the current map must
        // still be affordable, while the later rules are skipped for it.
        if (warp is { } paid && (CheckHonor(map) ?? CheckCost(paid, usesTicket)) is { } objection)
            return objection;
        if (map.Index == CNetHandler.s_Instance.MapID)
            return null;

        // With a warp, honor has already passed above; this check matters for entry without one.
        return CheckHonor(map)
            ?? CheckWarpGroup(map, warp)
            ?? (usesTicket ? null : CheckLevel(map))
            ?? CheckAlignment(map)
            ?? CheckParty(map)
            ?? CheckAllowance(map.Map_Group_Index);
    }

    /// <summary>
    /// The text is looked up only when the condition fails.
    /// </summary>
    private static string? Unless(bool isMet, string key) => isMet ? null : CLocalization.GetValue(key);

    private static string? CheckHonor(CGameTable.SMapData map) =>
        Unless(Data.m_PropertyData.HonorCoin >= map.HonorMin, "msg_failed_dungeon_enter_not_enough_honor");

    private static string? CheckCost(CGameTable.SWarpData warp, bool usesTicket) =>
        Unless(
            Data.m_PropertyData.PropertyCheck(warp.CostType, warp.CostValue),
            usesTicket ? "msg_not_enough_item" : "Text_Buy_NotEnoughMaterial"
        );

    /// <summary>
    /// A map in group 0 is open to every warp, and entry without a warp is not bound to a group.
    /// </summary>
    private static string? CheckWarpGroup(CGameTable.SMapData map, CGameTable.SWarpData? warp) =>
        Unless(warp is null || map.WarpGroup == 0 || map.WarpGroup == warp?.WarpGroup, "ERR_NO_WARP_GROUP");

    private static string? CheckLevel(CGameTable.SMapData map)
    {
        // Both limits are inclusive: with 20 and 40, levels 20 and 40 pass, 19 gets the minimum
        // message and 41 the maximum one.
        var level = Data.GetMyPlayerLevel();
        if (level < map.Level_Min)
            return CLocalization.Format("msg_not_join_min_level", map.Level_Min);

        return level > map.Level_Max ? CLocalization.Format("msg_not_join_max_level", map.Level_Max) : null;
    }

    private static string? CheckAlignment(CGameTable.SMapData map)
    {
        // The comparison relies on the numeric order of EPlayerAlignment, so reordering its
        // members would change who is admitted.
        var alignment = (EPlayerAlignment)Data.m_MyPlayer.m_byAlignment;
        return Unless(alignment >= map.Alignment_Min && alignment <= map.Alignment_Max, "msg_not_join_alignment");
    }

    /// <summary>A map that hides who is who admits no parties.</summary>
    private static string? CheckParty(CGameTable.SMapData map)
    {
        var hasCompany =
            CUIPartyHUD.HasInstance && (CUIPartyHUD.s_Instance.IsParty() || CUIPartyHUD.s_Instance.IsJoinPanelShown);
        return Unless(map.Player_Info_Check != 1 || !hasCompany, "msg_not_join_party");
    }

    /// <summary>
    /// A limit applies only if the map's group has a row and that row's time or count is not 0. The
    /// player's remaining allowance is then required: a missing entry counts as nothing left and is
    /// refused, just like 0.
    /// </summary>
    private static string? CheckAllowance(uint groupIndex)
    {
        if (!CGameTable.MapGroup.IsKey(groupIndex))
            return null;

        var left = Data.m_dicMapLimitList.GetValueOrDefault(groupIndex);
        return CGameTable.MapGroup.GetValue(groupIndex) switch
        {
            { CheckType: MapGroupCheckType.E_MAP_CHECK_TIME, Play_Time: not 0 } => Unless(
                left?.RemainTime() is not (null or 0),
                "msg_not_join_remaintime"
            ),
            { CheckType: MapGroupCheckType.E_MAP_CHECK_COUNT, Play_Count: not 0 } => Unless(
                left?.nPlayCount is not (null or 0),
                "msg_not_join_remaincount"
            ),
            _ => null,
        };
    }
}
