/*
 * Decides on each call of UpdateAutoUse what the client uses on the player's behalf. The potion or
 * quest item comes first and does not depend on the automatic buff mode, which then gates the map
 * skill and the bar's slots. Skills pass through TrySkill and consumables through MayUse and
 * IsNeeded, all judged by the player's present state, the options and the running cool-downs.
 * While HoldQuickSlotBtns is set, skills that would have been cast are collected instead of used.
 */
using static Qel.GameDefine.EEffectOptionType;
using static Qel.GameDefine.EItemConsumptionType;

namespace Qel;

// Twice a second: a health potion if need be, or else an item that a quest asks for; then the slots whose automatic use
// is on.
public sealed partial class CUIQuickSlotManager
{
    private const float AutoUseSeconds = 0.5f;
    private const float ActiveForSeconds = 30;
    /// <summary>
    /// The most soul that an automatic charge may lead to: from 68,500 a charge of 500 is used, one
    /// of 501 is not.
    /// </summary>
    private const int SoulLimit = 69_000;

    /// <summary>
    /// The buttons whose skills were held back. As a set, it keeps a button once however many
    /// rounds hold it back.
    /// </summary>
    private readonly HashSet<QuickSlotButton> m_listHoldQuickSlotBtns = [];

    /// <summary>Holds skills back while the player works an object.</summary>
    public bool HoldQuickSlotBtns
    {
        get;
        set
        {
            // Any assignment empties the set, even one that repeats the present value.
            field = value;
            m_listHoldQuickSlotBtns.Clear();
        }
    }

    /// <summary>Whether a living player stands on a map that has started.</summary>
    internal static bool IsPlaying =>
        CGameManager.s_blInGameStart && Player?.IsAlive() == true && CMapManager.HasInstance && CMapManager.IsMapStart;

    private static CActorMyPlayer? Player => CActorMyPlayer.s_Instance.IfAlive;

    private static CTimeContentManager Clocks => CGameManager.s_Instance.TimeContentManager;

    private static CNetData.CPlayerGameData Me => CNetData.s_Instance.m_MyPlayer;

    private static bool IsHurt => Me.m_nHP < Me.m_Ability.m_nMaxHP;

    private static bool LacksMana => Me.m_nMP < Me.m_Ability.m_nMax_MP;

    public static bool IsMinimumMpValueOptionSet()
    {
        // Multiplied as a long against overflow, and rounded down: 309 of 1000 is 30, which a
        // minimum of 30 still counts as reached. Without a mana pool the share is 0, not a
        // division by zero.
        var percent = Me.m_Ability.m_nMax_MP == 0 ? 0 : Me.m_nMP * 100L / Me.m_Ability.m_nMax_MP;
        return COption.MPUseMinimumSetting && COption.MPuseMinimumGauge >= percent;
    }

    public void RemoveHoldQuickBtn(QuickSlotButton button) => m_listHoldQuickSlotBtns.Remove(button);

    public void UpdateAutoUse()
    {
        if (!m_bInit || !IsPlaying || CSceneLoadManager.s_blLoading || !CNetHandler.s_Instance.IsLogin())
            return;

        // IsPlaying has just found a living player, so this is not null.
        var player = Player!;
        if (NeedsPotion(player))
        {
            if (ItemWindows.PlayerInfo?.m_blDisableUsePotion == true)
            {
                CNotice.Show(CLocalization.GetValue("msg_err_potion_over_limit"));
                // The whole round ends here, so the skills and items of the slots are not used
                // either.
                return;
            }
            DrinkPotion();
        }
        else
        {
            UseItemForQuest(player);
        }

        if (!ModeAllowsAutoUse(player))
            return;

        // The map skill goes ahead of the bar and keeps a mana flag of its own, so its lack of
        // mana does not hold back the bar's skills.
        UpdateMapSkillAutoUse(player);
        var isShortOfMana = false;
        // Lower slots come first, which gives them the first claim on mana.
        for (var slot = 0; slot < MAX_QUICK_SLOT_COUNT; slot++)
        {
            var button = m_aQuickSlotButton[slot];
            if (!IsReady(button))
                continue;

            if (button.Skill is { } skill)
                TrySkill(player, button, skill, ref isShortOfMana);
            else if (button.Item is CGameTable.SItemDataConsumption item && MayUse(player, item) && IsNeeded(item))
                button.Use(false);
        }
    }

    private static bool IsReady(QuickSlotButton button) =>
        button is { AutoUse: true, RealEquip: true, Disabled: false, CoolTime: false };

    /// <summary>
    /// The comparison is strict and in floating point: with the setting at 50, a player at 499 of
    /// 1000 drinks and one at 500 does not. A maximum of 0 gives no number below the setting, so
    /// nothing is drunk.
    /// </summary>
    private static bool NeedsPotion(CActorMyPlayer player)
    {
        var potion = COption.HpPotionAutoUseIndex;
        return !CMapManager.s_Instance.IsNotPotion
            && CGameTable.s_ItemData.IsKey(potion)
            && Me.m_nHP * 100.0 / Me.m_Ability.m_nMaxHP < COption.HpPotionAutoUsePercent
            && !player.StateItemUseBlockConsumptionType(ICT_HP)
            && !Clocks.IsItemCoolTime(potion);
    }

    private static void DrinkPotion()
    {
        var data = CNetData.s_Instance;
        if (data.m_dicInvenItem.GetValueOrDefault(data.FirstHpPotionUID) is not { } stack)
        {
            // The remembered stack is no longer in the bag. With the high potion option on, the
            // panel is asked to look again, and nothing is drunk this round.
            if (COption.HighPotionAutoUse)
                ItemWindows.PlayerInfo?.UpdatePotionCount(true);
            return;
        }

        // Its turn comes again in half a second; the panel's cool-down would run for a potion never drunk.
        if (CNetHandler.s_Instance.IsAwaitingItemAnswer(stack.m_item_uid))
            return;

        // The panel's dial runs only for a use that went out and started the potion's cool-down.
        uint index = COption.HpPotionAutoUseIndex;
        // NeedsPotion found no cool-down running, so one that runs after this call was started by
        // it.
        CUIManager.s_Instance.UseWithCheck(stack, 0, blAutoUse: true);
        if (
            Clocks.IsItemCoolTime(index)
            && CGameTable.s_ItemData.GetValue(index) is CGameTable.SItemDataConsumption potion
        )
            ItemWindows.PlayerInfo?.SetPotionCoolTime(potion.Cool_Time_Value);
    }

    /// <summary>
    /// Under motion detection, either an automatic process or recent movement is enough: after a
    /// move at second 100, automatic use stays allowed up to and including second 130.
    /// </summary>
    private static bool ModeAllowsAutoUse(CActorMyPlayer player) =>
        COption.UseAutomaticBuff switch
        {
            COption.EUseAutomaticBuff.OFF => false,
            COption.EUseAutomaticBuff.MOTIONDETECTION => player.ProcessAuto != CActorMyPlayer.EAutoType.AT_NONE
                || player.LastMoveInputTime + ActiveForSeconds >= GameTimer.CurrentTime,
            _ => true,
        };

    private static bool MayUse(CActorMyPlayer player, CGameTable.SItemDataConsumption item) =>
        item.Auto_Use
        && Me.m_bLevel >= item.Use_Level
        && !player.StateItemUseBlockConsumptionType(item.Consumption_Type);

    private static bool IsNeeded(CGameTable.SItemDataConsumption item)
    {
        var data = CNetData.s_Instance;
        // Null for an item that is not of the special kind. A comparison with null is false, so
        // such an item is not needed in the soul and dissolve cases below.
        var charge = (item as CGameTable.SItemDataConsumptionSpecial)?.Add_Soul;
        return item.Consumption_Type switch
        {
            ICT_HP => !CMapManager.s_Instance.IsNotPotion && IsHurt,
            ICT_MP => LacksMana,
            ICT_SOUL => data.m_PropertyData.NormalSoul + charge <= SoulLimit,
            ICT_BUFF => item is CGameTable.SItemDataConsumptionBuff buff && !Clocks.IsBuffCoolTime(buff.Buff_Id),
            ICT_SUMMON_PET or ICT_ORDERSUMMON_PET => data.MyPetIndex == 0,
            ICT_DISSOLVE_CHARGE => data.AutoDissolveOption.m_lRemainTime + charge
                <= CUIAutoDissolveInfo.AUTOUSE_LIMIT_AUTODISSOLVECHARGETIME,
            _ => true,
        };
    }

    /// <summary>
    /// Nothing is queued while the last skill's request is on its way: its cool-down starts only with the server's
    /// answer, so it would be queued again and refused as not ready when its turn came.
    /// </summary>
    private static bool CanCast(CActorMyPlayer player, CGameTable.SSkillData skill) =>
        !player.StateSkillUseBlock
        && !player.IsNextSkill()
        && !player.IsAttackRequested
        && (!player.StateMagicSkillUseBlock || skill.Skill_Atk_Series == ESkillAttackSeries.SAS_BASE_SKILL);

    private static bool IsNeeded(CActorMyPlayer player, CGameTable.SSkillData skill)
    {
        var isOnSelf =
            skill.Target_Type == ESkillTargetType.STT_SELF
            || (player.SelfOn && skill.IsInSkill_ApplayTarget_Type(ESkillApplayTargetType.SATT_SELF));
        // A skill aimed at others needs a target, whatever buff or healing it also brings.
        if (!isOnSelf)
            return player.HaveAttackTarget();
        // A buff skill is judged by its buff's cool-down alone, before the health and mana tests.
        if (CGameTable.s_BuffData.IsKey(skill.Buff_ID))
            return !Clocks.IsBuffCoolTime(skill.Buff_ID);

        // Both halves must hold: a skill that counts as restoring health and mana waits until both
        // are below their maximum.
        return (IsHurt || !skill.IsInEffectType(EOT_Recovery_HP_Potion, EOT_Recovery_HP_Skill))
            && (LacksMana || !skill.IsInEffectType(EOT_Recovery_MP_Potion, EOT_Recovery_MP_Skill));
    }

    private void UpdateMapSkillAutoUse(CActorMyPlayer player)
    {
        var isShortOfMana = false;
        if (IsReady(m_aMapSkillSlotButton) && m_aMapSkillSlotButton.Skill is { } skill)
            TrySkill(player, m_aMapSkillSlotButton, skill, ref isShortOfMana);
    }

    /// <summary>Once a skill lacks mana, cheaper ones further along do not use up what it is waiting for.</summary>
    private void TrySkill(
        CActorMyPlayer player,
        QuickSlotButton button,
        CGameTable.SSkillData skill,
        ref bool isShortOfMana
    )
    {
        // A skill that costs no mana is never held back for its sake.
        var mustSaveMana = skill.Use_MP > 0 && (isShortOfMana || IsMinimumMpValueOptionSet());
        // Returning before the flag is set keeps a skill that is not wanted now from making later
        // ones wait.
        if (!CanCast(player, skill) || mustSaveMana || !IsNeeded(player, skill))
            return;

        // With 40 mana, a skill costing 50 sets the flag, and a later one costing 10 is then
        // skipped while a free one may still go. It is set before the check below, whose return
        // would otherwise lose it.
        isShortOfMana |= Me.m_nMP < skill.Use_MP;
        if (QuickSlotButton.LackFor(skill) is not null)
            return;

        if (HoldQuickSlotBtns)
        {
            // The button is noted for the hold and its cool-down ended, without the skill being
            // used.
            m_listHoldQuickSlotBtns.Add(button);
            button.EndCoolTime();
        }
        else if (skill.Auto_Type)
        {
            button.Use(false);
        }
    }
}
