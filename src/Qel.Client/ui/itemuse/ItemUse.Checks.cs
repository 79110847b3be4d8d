/*
 * Decides whether an item may be used now. IsReady holds the tests common to all items, namely
 * level, cooldown and lock, and IsAllowed picks the further test for the item's consumption type.
 * The checks return true to let the use go on; most refusals go through RefuseInLog or
 * RefuseInToast, which show a message and return false. A few refuse without a message.
 */
using static Qel.CGameTable;
using static Qel.GameDefine.EItemConsumptionType;

namespace Qel;

// Why an item may not be used now. Each check tells the player itself.
internal sealed partial class ItemUse
{
    private const int MaxNormalSouls = 89000;

    private static CMapManager Map => CMapManager.s_Instance;

    /// <summary>
    /// The result is false in every case, so that a check can show its message and refuse in one
    /// expression. After an || it runs only when the test before it has failed.
    /// </summary>
    private static bool RefuseInLog(string key)
    {
        CNotice.Log(CLocalization.GetValue(key));
        return false;
    }

    private static bool RefuseInToast(string key)
    {
        CNotice.Show(CLocalization.GetValue(key), false);
        return false;
    }

    private static SBuffData? BuffOf(SItemDataConsumption row) =>
        row is SItemDataConsumptionBuff scroll && BuffData.IsKey(scroll.m_Buff_Id)
            ? BuffData.GetValue(scroll.m_Buff_Id)
            : null;

    private bool IsReady(SItemDataConsumption row)
    {
        if (Data.GetMyPlayerLevel() < row.m_Use_Level)
            return RefuseInLog("msg_err_item_use_level");
        if (Timers.IsItemCoolTime(row.m_Index))
            return RefuseInLog("msg_cooltiem_not_use");
        // A locked item is refused without a message.
        return !item.m_blLock;
    }

    /// <summary>
    /// An arm that names a row class matches only when the row is of that class; a soul item with
    /// another kind of row falls through to the last arm and is allowed. The teleport arm covers
    /// every type numbered between its two ends, so the order of the enum matters.
    /// </summary>
    private bool IsAllowed(SItemDataConsumption row) =>
        (row.Consumption_Type, row) switch
        {
            (ICT_HP, _) => MayDrink(row),
            (ICT_SOUL, SItemDataConsumptionSpecial souls) => SoulsFit(souls.m_Add_Soul),
            (>= ICT_TELEPORT and <= ICT_TELEEPORT_POINT, _) => CGameUtility.IsUseLimitIgnore(row) || MayTeleport(row),
            (ICT_RESET_AP, _) => false,
            (ICT_BUFF, _) => BuffOf(row) is not { } buff || IsNotOutranked(buff),
            (ICT_SKILLBOOK or ICT_PET_SKILLBOOK, SItemDataConsumptionSpecial book) => KnowsSkill(book.m_Need_Skill_ID),
            (ICT_DISSOLVE_CHARGE, SItemDataConsumptionSpecial charge) => ChargeFits(charge.m_Add_Soul),
            _ => true,
        };

    private bool MayDrink(SItemDataConsumption potion)
    {
        // Only the potions listed in the configuration are held back by the player window's flag;
        // others go on to the health test.
        if (
            windows.UIPlayerInfo is { m_blDisableUsePotion: true }
            && s_GameConfig.HP_POTION_AUTO_INDEX.Contains(potion.m_Index)
        )
            return RefuseInToast("msg_err_potion_over_limit");
        if (Data.m_MyPlayer.m_nHP >= Data.m_MyPlayer.m_Ability.m_nMaxHP)
            return RefuseInLog("msg_hp_full");
        return !Map.IsNotPotion;
    }

    /// <summary>
    /// The limit itself is still allowed: 88,500 souls plus 500 make 89,000 and fit, while 501 more
    /// are refused.
    /// </summary>
    private static bool SoulsFit(int added) =>
        Data.m_PropertyData.NormalSoul + added <= MaxNormalSouls || RefuseInToast("ERR_MAX_PURI_SOUL");

    /// <summary>
    /// Without the dissolve window the comparison is null != false, which is true, so the charge is
    /// allowed.
    /// </summary>
    private bool ChargeFits(int added) =>
        windows.UIAutoDissolveInfo?.CheckEnableUseAutoDissolveChargeItem(added) != false
        || RefuseInToast("ERR_OVER_MAX_CHARGE");

    private static bool MayTeleport(SItemDataConsumption scroll)
    {
        if (
            scroll.Consumption_Type == ICT_TELEPORT_AGIT
            && Map.MapType is EMapType.MT_GUILD_AGIT or EMapType.MT_CASTLE_AGIT
        )
            return RefuseInToast("msg_err_agit_warp_in_agit");

        // The plain teleport has its own map flag and is also barred in the cross-world lobby; the
        // other scrolls follow the warp flag.
        var mapForbids =
            scroll.Consumption_Type == ICT_TELEPORT ? Map.IsNotTeleport || Map.IsCrossWorldLobby : Map.IsNotWarp;
        if (mapForbids || CGameUtility.IsMapUseOnly(scroll) == EItemUseLimitType.UL_LIMIT)
            return RefuseInToast("Text_CantNotUseTeleportItem");
        return true;
    }

    private static bool IsNotOutranked(SBuffData buff)
    {
        // A buff that is already running may be used again, whatever its grade.
        if (Timers.DicBuff.ContainsKey(buff.Index))
            return true;

        var rival = Timers.DicBuff.Values.FirstOrDefault(active => active.GroupID == buff.Buff_Group_ID);
        // Only a lower grade is refused: grade 2 fails against a running grade 3 of the same
        // group, but another grade 3 passes.
        if (rival is not null && buff.Buff_Grade < BuffData.GetValue(rival.Index).Buff_Grade)
            return RefuseInLog("msg_buff_not_use_hi_grade");
        return true;
    }

    private static bool KnowsSkill(uint skill)
    {
        // Zero means that the book needs no earlier skill.
        if (skill == 0 || Data.m_dicSkillList.ContainsKey(skill))
            return true;

        if (PlayerSkill.IsKey(skill))
            CNotice.Log(CLocalization.Format("msg_no_need_skill", PlayerSkill.GetValue(skill)!.Name));
        return false;
    }
}
